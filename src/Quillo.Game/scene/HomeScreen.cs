using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The home screen: the title, the date, the daily game with its status, custom games, help and the countdown.</summary>
public static class HomeScreen
{
    public static SceneObject Build(SceneObject screens, Controllers c)
    {
        var home = screens.AddChild("homePanel");
        home.Transform.Size = screens.Transform.Size;
        Ui.Label(home, "homeTitle", "Quillo", new Vector2(0, -620), new Vector2(900, 200), 160, Palette.Ink);
        Ui.Label(home, "homeSubtitle", "A daily word puzzle", new Vector2(0, -495), new Vector2(900, 80), 50, Palette.SoftInk);
        c.UIManager.homePanelCurrentDailyPuzzleDateText =
            Ui.Label(home, "homeDateText", "", new Vector2(0, -400), new Vector2(900, 70), 44, Palette.SoftInk);

        var gridlo = c.Gridlo;
        Ui.Button(home, "dailyGridloButton", "Daily Puzzle", new Vector2(0, -200), new Vector2(720, 180),
            Palette.Accent, Palette.AccentInk, 68, gridlo.DailyGridloButton);
        gridlo.inProgressText = Ui.Label(home, "inProgressText", "", new Vector2(0, -75), new Vector2(720, 60), 42, Palette.SoftInk);
        Ui.Button(home, "customGridloButton", "Custom Game", new Vector2(0, 80), new Vector2(720, 150),
            Palette.ButtonNeutral, Palette.Ink, 58, gridlo.CustomGridloPanelOpen);
        Ui.Button(home, "helpButton", "How to play", new Vector2(0, 260), new Vector2(720, 150),
            Palette.ButtonNeutral, Palette.Ink, 58, gridlo.HelpPanelOpen);

        c.UIManager.homePanelNextDailyPuzzleTimeText =
            Ui.Label(home, "homeNextPuzzleText", "", new Vector2(0, 560), new Vector2(900, 80), 50, Palette.Ink);
        c.UIManager.homePanel = home;
        return home;
    }
}
