using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The home screen: the title between the statistics and settings buttons, the date, the stack of game buttons
/// (the daily game carrying its status line), and the countdown to the next daily word.
/// </summary>
public static class HomeScreen
{
    // The title, the date and the countdown sit outside the band that the windows' boxes may fill (|y| up to
    // WindowBand), so no window's edge runs through them; the buttons between are shaded whole by any window.
    public const float WindowBand = 690;

    private const float TitleY = -815;
    private const float DateY = -725;
    private const float DateHeight = 60;
    private const float CountdownHeight = 80;
    private const float CountdownY = WindowBand + 5 + (CountdownHeight / 2);
    private const float SmallestGap = 48;

    // The single buttons as tall as the two wheel buttons beside each other.
    private const float RowHeight = HomeWheelButtons.RowHeight;

    public static SceneObject Build(SceneObject screens, Controllers c)
    {
        var home = screens.AddChild("homePanel");
        home.Transform.Size = screens.Transform.Size;
        var gridlo = c.Gridlo;
        var ui = c.UIManager;

        TileWord.Build(home, "homeTitle", "QUILLO", new Vector2(0, TitleY), 108, TypeScale.Title);
        HomeIcons.Statistics(home, new Vector2(-440, TitleY), gridlo.DailyStatsPanelOpen);
        HomeIcons.Settings(home, new Vector2(440, TitleY), ui.SettingsPanelOpen);
        ui.homePanelCurrentDailyPuzzleDateText =
            Ui.Label(home, "homeDateText", "", new Vector2(0, DateY), new Vector2(900, DateHeight), TypeScale.Body, Palette.SoftInk);

        var column = new HomeColumn(home, DateY + (DateHeight / 2), CountdownY - (CountdownHeight / 2), SmallestGap);
        Ui.Label(column.Row("homeTagline", 60), "homeTaglineText", "Guess the hidden word, one row at a time.", Vector2.Zero,
            RowButton(60), TypeScale.Body, Palette.SoftInk);
        DailyButton(column.Row("dailyGridloRow", 280), gridlo);
        Ui.Button(column.Row("customGridloRow", RowHeight), "customGridloButton", "Custom Game", Vector2.Zero, RowButton(RowHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, gridlo.CustomGridloPanelOpen);
        HomeWheelButtons.Build(column.Row("wheelRow", HomeWheelButtons.RowHeight), c);
        Ui.Button(column.Row("helpRow", RowHeight), "helpButton", "How to play", Vector2.Zero, RowButton(RowHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, gridlo.HelpPanelOpen);
        column.Layout();

        ui.homePanelNextDailyPuzzleTimeText =
            Ui.Label(home, "homeNextPuzzleText", "", new Vector2(0, CountdownY), new Vector2(900, CountdownHeight), TypeScale.Button, Palette.Ink);
        ui.homePanel = home;
        return home;
    }

    private static Vector2 RowButton(float height) => new(HomeColumn.RowWidth, height);

    // The status line rides inside the daily button, so an empty one leaves no hole in the stack.
    private static void DailyButton(SceneObject row, Gridlo gridlo)
    {
        var button = Ui.Button(row, "dailyGridloButton", "Daily Puzzle", Vector2.Zero, RowButton(row.Transform.Size.Y),
            Palette.Accent, Palette.AccentInk, TypeScale.Title, gridlo.DailyGridloButton);
        var box = button.SceneObject;
        gridlo.inProgressText = Ui.Label(box, "inProgressText", "", new Vector2(0, 48), new Vector2(HomeColumn.RowWidth - 80, 50),
            TypeScale.Caption, Palette.AccentInk);
        var follow = box.AddComponent<CaptionWithStatus>();
        follow.caption = box.Children[0].GetComponent<TextLabel>()!;
        follow.status = gridlo.inProgressText;
        follow.lift = 24;
    }
}
