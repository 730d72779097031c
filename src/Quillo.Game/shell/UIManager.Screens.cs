namespace Quillo.Game;

// Showing and hiding the screens, the home screen's daily status line, the version and quitting.
public sealed partial class UIManager
{
    public void HomePanelOpen()
    {
        homePanel.SetActive(true);
        main.HomeClockUpdate();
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

    public void RankingsPanelClose() => rankingsPanel.SetActive(false);

    /// <summary>Shows the settings screen over the current one, with the version exactly as the platform gives it.</summary>
    public void SettingsPanelOpen()
    {
        settingsPanel.SetActive(true);
        settingsVersionText.text = World.Services.AppInfo.Version;
    }

    public void SettingsPanelClose() => settingsPanel.SetActive(false);

    /// <summary>Asks the host to quit; the save and the reminder follow from its quit path.</summary>
    public void ExitGame() => World.Services.Quitter.Quit();
}
