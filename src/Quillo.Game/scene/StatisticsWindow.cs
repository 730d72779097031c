/*
 * Builds the statistics window from a title, a StatisticsBlock and a Close button, and stores the
 * labels and bars in Gridlo fields for the game to fill. A click on the background closes it just
 * as the button does. The block is the one the daily result window uses, so a change to its layout
 * shows in both.
 */
using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The daily game's statistics, opened from the grid screen's statistics button.</summary>
public static class StatisticsWindow
{
    private const float Height = 1160;

    public static PanelWindow Build(SceneObject windows, Gridlo gridlo)
    {
        var window = Ui.Window(windows, "dailyStatsPanel", new Vector2(900, Height));
        var box = window._panel!.SceneObject;
        // The top edge is -580, so the block runs from -390 to 310 and the button, centred on 445,
        // starts at 380.
        var top = -Height / 2;
        Ui.Label(box, "dailyStatsPanelTitle", "Statistics", new Vector2(0, top + 110), new Vector2(760, 100), TypeScale.Title, Palette.Ink);
        var parts = StatisticsBlock.Build(box, "dailyStatsPanel", top + 190);
        (gridlo.dailyStatsPanelGamesPlayedText, gridlo.dailyStatsPanelWinPercentText, gridlo.dailyStatsPanelCurrentStreakText,
            gridlo.dailyStatsPanelMaxStreakText) = (parts.GamesPlayed, parts.WinPercent, parts.CurrentStreak, parts.MaxStreak);
        gridlo.dailyStatsPanelDistributionText = parts.Distribution;
        gridlo.dailyStatsPanelDistributionSlider = parts.Bars;
        Ui.Button(box, "dailyStatsPanelCloseButton", "Close", new Vector2(0, (Height / 2) - 135), new Vector2(420, 130),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, window.Close);
        window.backgroundClickAction.Add(window.Close);
        gridlo.dailyStatsPanel = window;
        return window;
    }
}
