namespace Quillo.Game;

// The back key (Escape on the desktop): on the home screen it asks to quit, elsewhere it closes one thing per press.
public sealed partial class UIManager
{
    public override void Update()
    {
        if (!Input.GetKeyDown("escape")) return;
        if (Shown(homePanel) && !gridlo.exitPanel.IsOpen && !gridlo.customGridloPanel.IsOpen)
        {
            gridlo.exitPanel.Open(true);
            return;
        }
        CloseAll();
    }

    /// <summary>The back chain: the first item that is open or shown is closed, and nothing after it.</summary>
    public void CloseAll()
    {
        foreach (var (isShown, close) in BackChain())
        {
            if (!isShown()) continue;
            close();
            return;
        }
    }

    private (Func<bool> IsShown, Action Close)[] BackChain()
    {
        var g = gridlo;
        return
        [
            (() => Shown(rankingsPanel), RankingsPanelClose),
            (() => g.helpPanel.IsOpen, () => g.helpPanel.Close(true)),
            (() => g.customGridloPanel.IsOpen, () => g.customGridloPanel.Close(true)),
            (() => Shown(settingsPanel), SettingsPanelClose),
            (() => g.dailyStatsPanel.IsOpen, () => g.dailyStatsPanel.Close(true)),
            (() => Shown(g.rateGamePanel), () => g.rateGamePanel.SetActive(false)),
            (() => Shown(g.UpdateNotesPanel), () => g.UpdateNotesPanel.SetActive(false)),
            (() => wordnik.wordnikWindow.IsOpen, () => wordnik.wordnikWindow.Close(true)),
            (() => Shown(g.dailyWordErrorPanel), () => g.dailyWordErrorPanel.SetActive(false)),
            (() => Shown(g.dailyWordError2Panel), () => g.dailyWordError2Panel.SetActive(false)),
            (() => g.exitPuzzlePanel.IsOpen, () => g.exitPuzzlePanel.Close(true)),
            (() => g.exitPanel.IsOpen, () => g.exitPanel.Close(true)),
            // A result window holds the player on the board until one of its own buttons is used.
            (() => Shown(g.gridloGamePanel) && !g.winPanel.IsOpen && !g.winPanelCustom.IsOpen, BackHomeButton),
        ];
    }
}
