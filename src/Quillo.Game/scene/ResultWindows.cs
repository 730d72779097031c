/*
 * Builds the daily and custom result windows once and stores their labels, pictures and bars in
 * Gridlo fields, through which the game fills them later. Both windows go through the same steps:
 * Header lays out the top and returns the height below it, the window's own content is placed from
 * that height, and Buttons fills the bottom edge. Heights are measured from the panel's centre, so
 * the top is negative, and a taller header pushes the content towards the buttons.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The windows that follow a finished game: the daily result with its statistics and the custom result with its
/// other-players share. Each shows the solution itself, so the word can be read while the window is open.
/// </summary>
public static class ResultWindows
{
    private const float PanelWidth = 900;
    /// <summary>
    /// Leaves room for the header, StatisticsBlock.Height and the buttons: the header ends at -170,
    /// the statistics run from -140 to 560, and the buttons start at 630. A change to any of these
    /// needs this sum again.
    /// </summary>
    private const float DailyHeight = 1660;
    private const float Gap = 30;
    private const float CustomHeight = 1120;
    private const float Picture = 200;
    private const float ButtonHeight = 130;

    public static void Build(SceneObject windows, Controllers c)
    {
        var gridlo = c.Gridlo;
        gridlo.trophySprite = "trophy";
        gridlo.sadFaceSprite = "sadFace";

        var daily = Ui.Window(windows, "winPanel", new Vector2(PanelWidth, DailyHeight));
        var top = Header(daily, gridlo, "winPanel", out gridlo.winPanelImage, out gridlo.winPanelTitleText);
        // As large as the panel and centred on it, so heights from Header hold unchanged inside
        // it. Being one parent for the whole block, it lets the statistics be shown or hidden
        // together.
        var stats = Ui.Place(daily._panel!.SceneObject, "winPanelStatsObject", Vector2.Zero, new Vector2(PanelWidth, DailyHeight));
        var parts = StatisticsBlock.Build(stats, "winPanel", top + Gap);
        gridlo.winPanelStatsObject = stats;
        (gridlo.winPanelGamesPlayedText, gridlo.winPanelWinPercentText, gridlo.winPanelCurrentStreakText, gridlo.winPanelMaxStreakText) =
            (parts.GamesPlayed, parts.WinPercent, parts.CurrentStreak, parts.MaxStreak);
        gridlo.winPanelDistributionText = parts.Distribution;
        gridlo.winPanelDistributionSlider = parts.Bars;
        Buttons(daily, DailyHeight, gridlo.WinPanelClose, c.UIManager.BackHomeButton);
        gridlo.winPanel = daily;

        var custom = Ui.Window(windows, "winPanelCustom", new Vector2(PanelWidth, CustomHeight));
        // Reuses top, so whatever is placed from the daily window's header has to come before this
        // line. Here it becomes 100: the panel starts at -560 and the header takes 660.
        top = Header(custom, gridlo, "winPanelCustom", out gridlo.winPanelCustomImage, out gridlo.winPanelCustomTitleText);
        var box = custom._panel!.SceneObject;
        gridlo.winPanelCustomOtherPlayersPercentText = Ui.Label(box, "winPanelCustomOtherPlayersPercentText", "",
            new Vector2(0, top + 80), new Vector2(600, 100), TypeScale.Title, Palette.Accent);
        Ui.Label(box, "winPanelCustomOtherPlayersCaption", "of players found a word of this size",
            new Vector2(0, top + 160), new Vector2(760, 50), TypeScale.Caption, Palette.SoftInk);
        Buttons(custom, CustomHeight, gridlo.WinPanelCustomClose, c.UIManager.BackHomeButton);
        gridlo.winPanelCustom = custom;
    }

    /// <summary>The picture, the title, the solution and its look-up at the top of the panel; returns the height below them.</summary>
    private static float Header(PanelWindow window, Gridlo gridlo, string prefix, out Image picture, out TextLabel title)
    {
        // Everything below is placed from the panel's top edge, which is minus half its height, so
        // one layout serves both windows whatever their heights.
        var box = window._panel!.SceneObject;
        var top = -box.Transform.Size.Y / 2;
        picture = Ui.Box(box, prefix + "Image", new Vector2(0, top + 70 + (Picture / 2)), new Vector2(Picture), Palette.Surface)
            .GetComponent<Image>()!;
        // Keeps the picture from catching pointer input, as it is only decoration.
        picture.RaycastTarget = false;
        title = Ui.Label(box, prefix + "TitleText", "", new Vector2(0, top + 350), new Vector2(760, 100), TypeScale.Title, Palette.Ink);
        Ui.Label(box, prefix + "SolutionWasText", "The word was", new Vector2(0, top + 440), new Vector2(760, 50),
            TypeScale.Caption, Palette.SoftInk);
        var word = Ui.Label(box, prefix + "SolutionText", "", new Vector2(0, top + 505), new Vector2(760, 80), TypeScale.Letter, Palette.Ink);
        // The label starts empty, and SolutionCopy writes Gridlo.wordToGuess into it on each
        // Update, so a new round's word appears without rebuilding the window.
        window.SceneObject.AddComponent<SolutionCopy>().Follow(gridlo, word);
        Ui.Button(box, prefix + "DefinitionButton", "What does it mean?", new Vector2(0, top + 605), new Vector2(460, 86),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Caption, gridlo.LookUpDefinition);
        return top + 660;
    }

    // See board shows the finished grid; Home leaves it.
    private static void Buttons(PanelWindow window, float height, Action close, Action home)
    {
        var box = window._panel!.SceneObject;
        // Puts the buttons' lower edge 70 above the panel's bottom: a height of 1120 gives 560 -
        // 70 - 65 = 425 for their centre.
        var y = (height / 2) - 70 - (ButtonHeight / 2);
        Ui.Button(box, window.SceneObject.Name + "CloseButton", "See board", new Vector2(-200, y), new Vector2(360, ButtonHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, close);
        // Home is given both actions because leaving for the home screen must also close this
        // window; See board only closes it.
        Ui.Button(box, window.SceneObject.Name + "HomeButton", "Home", new Vector2(200, y), new Vector2(360, ButtonHeight),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, close, home);
    }
}
