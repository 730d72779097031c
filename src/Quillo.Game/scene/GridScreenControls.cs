using System.Numerics;

namespace Quillo.Game.Scenes;

/// <summary>The grid screen's way home, and the statistics button of daily games.</summary>
public static class GridScreenControls
{
    public static void Build(Controllers c)
    {
        var gridlo = c.Gridlo;
        var panel = gridlo.gridloGamePanel;
        Ui.Button(panel, "gridloHomeButton", "Home", new Vector2(-415, -880), new Vector2(200, 96),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, c.UIManager.BackHomeButton);
        // Shown in daily games only.
        gridlo.dailyStatsButtonObject = Ui.Button(panel, "dailyStatsButtonObject", "Stats", new Vector2(415, -880), new Vector2(200, 96),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, gridlo.DailyStatsPanelOpen).SceneObject;
        gridlo.dailyStatsButtonObject.SetActive(false);
    }
}
