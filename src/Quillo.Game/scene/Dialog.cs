using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>
/// The shell's questions and notices: a title, a few lines of text and one or two buttons on a white box over the
/// shaded screen, the box sized to its text. Windows for the prompts that open and close; plain panels for those
/// the game simply shows and hides.
/// </summary>
public static class Dialog
{
    private const float Width = 900;
    private const float Padding = 72;
    private const float TitleHeight = 100;
    private const float TitleGap = 28;
    private const float LineHeight = 58;
    private const float ButtonGap = 64;
    private const float ButtonHeight = 130;

    public static PanelWindow Window(SceneObject windows, string name, string title, string text, params DialogChoice[] choices)
    {
        var window = Ui.Window(windows, name, new Vector2(Width, Height(text)));
        Fill(window._panel!.SceneObject, name, title, text, choices, window.Close);
        window.backgroundClickAction.Add(window.Close);
        return window;
    }

    /// <summary>A panel over every screen, hidden until the game shows it.</summary>
    public static SceneObject Panel(SceneObject windows, string name, string title, string text, params DialogChoice[] choices)
    {
        var panel = Ui.Box(windows, name, Vector2.Zero, windows.Transform.Size, Palette.Shade);
        var box = Ui.Box(panel, name + "Box", Vector2.Zero, new Vector2(Width, Height(text)), Palette.Surface, 36);
        Fill(box, name, title, text, choices, () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    private static float Lines(string text) => text.Split('\n').Length;

    private static float Height(string text) =>
        (2 * Padding) + TitleHeight + TitleGap + (Lines(text) * LineHeight) + ButtonGap + ButtonHeight;

    private static void Fill(SceneObject box, string name, string title, string text, DialogChoice[] choices, Action close)
    {
        var top = -Height(text) / 2;
        Ui.Label(box, name + "Title", title, new Vector2(0, top + Padding + (TitleHeight / 2)),
            new Vector2(Width - (2 * Padding), TitleHeight), TypeScale.Title, Palette.Ink);
        var textTop = top + Padding + TitleHeight + TitleGap;
        var textHeight = Lines(text) * LineHeight;
        Ui.Label(box, name + "Text", text, new Vector2(0, textTop + (textHeight / 2)),
            new Vector2(Width - (2 * Padding), textHeight), TypeScale.Body, Palette.SoftInk);

        var y = (Height(text) / 2) - Padding - (ButtonHeight / 2);
        var buttonWidth = choices.Length == 1 ? 420f : (Width - (2 * Padding) - 40) / 2;
        for (var i = 0; i < choices.Length; i++)
        {
            var choice = choices[i];
            var x = choices.Length == 1 ? 0 : (i == 0 ? -1 : 1) * ((buttonWidth / 2) + 20);
            Ui.Button(box, choice.Name, choice.Caption, new Vector2(x, y), new Vector2(buttonWidth, ButtonHeight),
                choice.Primary ? Palette.Accent : Palette.ButtonNeutral, choice.Primary ? Palette.AccentInk : Palette.Ink,
                TypeScale.Button, choice.Closes ? [.. choice.Actions, close] : choice.Actions);
        }
    }
}
