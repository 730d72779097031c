using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The help window: how a row is guessed and what the colours mean.</summary>
public static class HelpWindow
{
    public static PanelWindow Build(SceneObject root)
    {
        var window = Ui.Window(root, "helpPanel", new Vector2(900, 1000));
        var box = window._panel!.SceneObject;
        Ui.Label(box, "helpTitle", "How to play", new Vector2(0, -380), new Vector2(800, 120), 76, Palette.Ink);
        Ui.Label(box, "helpBody",
            "Guess the hidden word row by row.\nGreen: right letter, right spot.\nOrange: in the word, elsewhere.\nGrey: not in the word.",
            new Vector2(0, -60), new Vector2(800, 420), 44, Palette.SoftInk);
        Ui.Button(box, "helpCloseButton", "Close", new Vector2(0, 360), new Vector2(420, 130),
            Palette.Accent, Palette.AccentInk, 54, window.Close);
        window.backgroundClickAction.Add(window.Close);
        return window;
    }
}
