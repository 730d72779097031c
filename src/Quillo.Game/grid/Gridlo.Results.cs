namespace Quillo.Game;

// The result windows that follow a finished game.
public sealed partial class Gridlo
{
    public void WinPanelOpen()
    {
        winPanel.Open(true);
        CalculateRowDistribution();
        winPanelTitleText.text = ResultTitle;
    }

    public void WinPanelCustomOpen()
    {
        winPanelCustom.Open(true);
        winPanelCustomTitleText.text = ResultTitle;
    }

    public void WinPanelClose() => winPanel.Close(true);

    public void GameOverPanelClose() => winPanel.Close(true);

    public void WinPanelCustomClose() => winPanelCustom.Close(true);

    private string ResultTitle => winBool ? "Victory!" : "Game Over!";
}
