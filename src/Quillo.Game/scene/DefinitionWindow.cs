using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The definitions window: the word, up to three definitions, a spinner while the reply is awaited and a notice
/// when it failed; the dictionary web site one button away.
/// </summary>
public static class DefinitionWindow
{
    private const float Height = 1320;
    private const float TextWidth = 760;
    private const float DefinitionHeight = 240;
    private const int SpinnerDots = 8;

    public static PanelWindow Build(SceneObject windows, Controllers c)
    {
        var wordnik = c.Wordnik;
        var window = Ui.Window(windows, "wordnikWindow", new Vector2(900, Height));
        var box = window._panel!.SceneObject;
        var top = -Height / 2;
        wordnik.wordText = Ui.Label(box, "wordText", "", new Vector2(0, top + 110), new Vector2(TextWidth, 100), TypeScale.Title, Palette.Ink);
        Ui.Label(box, "wordnikSourceText", "Definitions from Wiktionary", new Vector2(0, top + 185), new Vector2(TextWidth, 50),
            TypeScale.Caption, Palette.SoftInk);

        var first = top + 240 + (DefinitionHeight / 2);
        wordnik.wordDefinition1 = Definition(box, 1, first);
        wordnik.wordDefinition2 = Definition(box, 2, first + DefinitionHeight + 20);
        wordnik.wordDefinition3 = Definition(box, 3, first + (2 * (DefinitionHeight + 20)));
        // The notice stays up while the next look-up loads, so the two keep apart: the notice where the first
        // definition would stand, the spinner below it.
        wordnik.loadingObject = Spinner(box, first + DefinitionHeight + 20);
        wordnik.errorTextObject = Ui.Label(box, "errorTextObject", "The definitions could not be loaded.\nCheck the connection and try again.",
            new Vector2(0, first), new Vector2(TextWidth, 160), TypeScale.Body, Palette.SoftInk).SceneObject;
        wordnik.errorTextObject.SetActive(false);

        var buttons = (Height / 2) - 135;
        Ui.Button(box, "wordnikWebsiteButton", "Dictionary site", new Vector2(-200, buttons), new Vector2(380, 130),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, c.Gridlo.DictionaryWebsiteLookup);
        Ui.Button(box, "wordnikCloseButton", "Close", new Vector2(200, buttons), new Vector2(380, 130),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, window.Close);
        window.backgroundClickAction.Add(window.Close);
        wordnik.wordnikWindow = window;
        return window;
    }

    private static TextLabel Definition(SceneObject box, int slot, float y)
    {
        var label = Ui.Label(box, "wordDefinition" + slot, "", new Vector2(0, y), new Vector2(TextWidth, DefinitionHeight),
            TypeScale.Body, Palette.Ink);
        label.alignment = TextAlign.Left;
        label.wrap = true;
        return label;
    }

    // A ring of dots fading round, turned a little every frame, over its caption.
    private static SceneObject Spinner(SceneObject box, float y)
    {
        var loading = Ui.Place(box, "loadingObject", new Vector2(0, y), new Vector2(TextWidth, 260));
        var ring = Ui.Place(loading, "loadingSpinner", new Vector2(0, -40), new Vector2(120, 120));
        for (var i = 0; i < SpinnerDots; i++)
        {
            var angle = i * MathF.Tau / SpinnerDots;
            var alpha = (i + 1f) / SpinnerDots;
            var dot = Ui.Box(ring, "loadingDot" + i, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 48, new Vector2(22, 22),
                Palette.Accent with { A = alpha });
            dot.GetComponent<Image>()!.sprite = "circle";
        }
        var turn = ring.AddComponent<Rotate>();
        turn.rotateSpeed = 6;
        turn.rotateDirection = 1;
        Ui.Label(loading, "loadingText", "Loading...", new Vector2(0, 90), new Vector2(TextWidth, 60), TypeScale.Caption, Palette.SoftInk);
        loading.SetActive(false);
        return loading;
    }
}
