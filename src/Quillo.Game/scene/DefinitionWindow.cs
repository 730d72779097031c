using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The definitions window: the word, up to three definitions stacked at one size, a spinner while the reply is
/// awaited and a notice when it failed; the dictionary web site one button away. It is as tall as what it shows.
/// </summary>
public static class DefinitionWindow
{
    private const float Width = 940;
    private const float MaxHeight = 1440;
    private const float TextWidth = 800;
    private const float ButtonHeight = 130;
    private const float DefinitionGap = 28;
    private const float SpinnerHeight = 260;
    private const int SpinnerDots = 8;

    private const string NotSetUpText = "No definitions to show here.\nClick Dictionary site to read\nwhat the word means.";

    private const string NoAnswerText = "The definitions did not load.\nCheck your internet connection\nand try again.";

    public static PanelWindow Build(SceneObject windows, Controllers c)
    {
        var wordnik = c.Wordnik;
        var window = Ui.Window(windows, "wordnikWindow", new Vector2(Width, MaxHeight));
        var box = window._panel!.SceneObject;
        wordnik.wordText = Ui.Label(box, "wordText", "", Vector2.Zero, new Vector2(TextWidth, 100), TypeScale.Title, Palette.Ink);
        var credit = Ui.Label(box, "wordnikSourceText", "Definitions from Wiktionary", Vector2.Zero, new Vector2(TextWidth, 50),
            TypeScale.Caption, Palette.SoftInk).SceneObject;
        // Laid out from its top edge down, in the space the tallest window leaves it.
        var content = Ui.Place(box, "wordnikContent", Vector2.Zero, new Vector2(TextWidth, 0));

        var definitions = Ui.Place(content, "wordnikDefinitions", Vector2.Zero, new Vector2(TextWidth, 0));
        var lines = box.AddComponent<DefinitionLines>();
        (lines.top, lines.bottom, lines.gap) = (0, MaxHeight - DefinitionWindowFit.Header - DefinitionWindowFit.Footer(ButtonHeight), DefinitionGap);
        lines.slots = [Definition(definitions, 1), Definition(definitions, 2), Definition(definitions, 3)];
        lines.shown = [.. lines.slots.Select(s => s.SceneObject.Children[0].GetComponent<TextLabel>()!)];
        (wordnik.wordDefinition1, wordnik.wordDefinition2, wordnik.wordDefinition3) = (lines.slots[0], lines.slots[1], lines.slots[2]);

        // The notice stays up while the next look-up loads, so the two stand one under the other.
        var notice = Ui.Label(content, "errorTextObject", NoAnswerText, Vector2.Zero, new Vector2(TextWidth, 0), TypeScale.Body, Palette.SoftInk);
        notice.wrap = true;
        wordnik.errorTextObject = notice.SceneObject;
        wordnik.errorTextObject.SetActive(false);
        wordnik.loadingObject = Spinner(content);
        var says = box.AddComponent<DefinitionNotice>();
        (says.wordnik, says.notice, says.credit) = (wordnik, notice, credit);
        (says.notSetUpText, says.noAnswerText) = (NotSetUpText, NoAnswerText);

        var website = Ui.Button(box, "wordnikWebsiteButton", "Dictionary site", new Vector2(-200, 0), new Vector2(380, ButtonHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, c.Gridlo.DictionaryWebsiteLookup);
        var close = Ui.Button(box, "wordnikCloseButton", "Close", new Vector2(200, 0), new Vector2(380, ButtonHeight),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, window.Close);

        var fit = box.AddComponent<DefinitionWindowFit>();
        (fit.title, fit.credit, fit.content, fit.definitions) = (wordnik.wordText.SceneObject, credit, content, definitions);
        (fit.loading, fit.notice, fit.lines) = (wordnik.loadingObject, notice, lines);
        (fit.buttons, fit.gap, fit.maxHeight) = ([website.SceneObject, close.SceneObject], DefinitionGap, MaxHeight);
        fit.Update();
        window.backgroundClickAction.Add(window.Close);
        wordnik.wordnikWindow = window;
        return window;
    }

    // The slot's own label holds the game's text and draws nothing; its child draws the lines laid out for it.
    private static TextLabel Definition(SceneObject definitions, int slot)
    {
        var name = "wordDefinition" + slot;
        var label = Ui.Label(definitions, name, "", Vector2.Zero, new Vector2(TextWidth, 0), TypeScale.Body, Colour.Clear);
        var shown = Ui.Label(label.SceneObject, name + "Shown", "", Vector2.Zero, new Vector2(TextWidth, 0), TypeScale.Body, Palette.Ink);
        shown.alignment = TextAlign.Left;
        return label;
    }

    // A ring of dots fading round, turned a little every frame, over its caption.
    private static SceneObject Spinner(SceneObject content)
    {
        var loading = Ui.Place(content, "loadingObject", Vector2.Zero, new Vector2(TextWidth, SpinnerHeight));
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
