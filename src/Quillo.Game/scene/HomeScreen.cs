using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The home screen: the title and the buttons that lead into the games.</summary>
public static class HomeScreen
{
    public static SceneObject Build(SceneObject root, PanelWindow helpWindow)
    {
        var home = root.AddChild("homePanel");
        home.Transform.Size = root.Transform.Size;
        Ui.Label(home, "homeTitle", "Quillo", new Vector2(0, -560), new Vector2(900, 200), 150, Palette.Ink);
        Ui.Label(home, "homeSubtitle", "A daily word puzzle", new Vector2(0, -440), new Vector2(900, 80), 50, Palette.SoftInk);
        Ui.Button(home, "helpButton", "How to play", new Vector2(0, 200), new Vector2(640, 150),
            Palette.Accent, Palette.AccentInk, 58, helpWindow.Open);
        return home;
    }
}
