namespace Quillo.Game.Scenes;

/// <summary>The grid screen's way home, and the statistics button of daily games.</summary>
public static class GridScreenControls
{
    public static void Build(Controllers c)
    {
        var gridlo = c.Gridlo;
        var panel = gridlo.gridloGamePanel;
        TopBar.Button(panel, "gridloHomeButton", "Home", -1, c.UIManager.BackHomeButton);
        // Shown in daily games only.
        gridlo.dailyStatsButtonObject = TopBar.Button(panel, "dailyStatsButtonObject", "Stats", 1, gridlo.DailyStatsPanelOpen).SceneObject;
        gridlo.dailyStatsButtonObject.SetActive(false);
    }
}
