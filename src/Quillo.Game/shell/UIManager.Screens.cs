namespace Quillo.Game;

// Showing and hiding the screens, and the home screen's daily status line.
public sealed partial class UIManager
{
    public void HomePanelOpen()
    {
        homePanel.SetActive(true);
        HomePanelUpdate();
    }

    public void HomePanelClose() => homePanel.SetActive(false);

    public void HomePanelUpdate()
    {
        gridlo.inProgressText.text = (gridlo.gameOverBoolDaily, gridlo.winBoolDaily, gridlo.dailyStarted) switch
        {
            (true, true, _) => "Successfully Completed",
            (true, false, _) => "Failed",
            (false, false, true) => "In Progress",
            _ => "",
        };
    }

    public void GamePanelOpen() => gamePanel.SetActive(true);

    public void GamePanelClose() => gamePanel.SetActive(false);
}
