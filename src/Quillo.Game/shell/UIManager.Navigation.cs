namespace Quillo.Game;

// Leaving a game for the home screen, saving on the way.
public sealed partial class UIManager
{
    /// <summary>Leaves the game on screen: a daily game at once, a finished custom game too, an unfinished one only after asking.</summary>
    public void BackHomeButton()
    {
        if (Shown(gridlo.gridloGamePanel))
        {
            if (gridlo.isDailyPuzzleBool)
            {
                gridlo.DailyGridloSave();
                gridlo.isDailyPuzzleBool = false;
                gridlo.gridloGamePanel.SetActive(false);
                HomePanelOpen();
                saveLoad.Save();
            }
            else if (gridlo.gameOverBool)
            {
                CustomGridloPuzzleClose();
            }
            else
            {
                gridlo.exitPuzzlePanel.Open(true);
            }
        }
        else
        {
            saveLoad.Save();
            GamePanelClose();
            HomePanelOpen();
            main.randomPuzzleInProgressBool = false;
            main.dailyPuzzleInProgressBool = false;
        }
        RateGameCheck();
    }

    /// <summary>Leaves a custom game for the home screen.</summary>
    public void CustomGridloPuzzleClose()
    {
        gridlo.gridloGamePanel.SetActive(false);
        HomePanelOpen();
        saveLoad.Save();
        if (gridlo.exitPuzzlePanel.IsOpen) gridlo.exitPuzzlePanel.Close(true);
    }
}
