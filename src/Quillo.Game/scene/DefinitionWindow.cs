using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The definitions window: the word, up to three definitions stacked at one size, a spinner while the reply is
/// awaited and a notice when it failed; the dictionary web site one button away.
/// </summary>
public static class DefinitionWindow
{
    private const float Width = 940;
    private const float Height = 1440;
    private const float TextWidth = 800;
    private const float DefinitionsTop = (-Height / 2) + 240;
    private const float ButtonHeight = 130;
    private const float ButtonsY = (Height / 2) - 70 - (ButtonHeight / 2);
    private const float DefinitionsBottom = ButtonsY - (ButtonHeight / 2) - 64;
    private const float DefinitionGap = 28;
    private const float NoticeHeight = 220;
    private const int SpinnerDots = 8;

    private const string NotSetUpText =
        "Definitions are not available\nin this copy of Quillo.\nDictionary site opens the word's page.";

    private const string NoAnswerText = "The definitions could not be loaded.\nCheck the connection and try again.";

    public static PanelWindow Build(SceneObject windows, Controllers c)
    {
        var wordnik = c.Wordnik;
        var window = Ui.Window(windows, "wordnikWindow", new Vector2(Width, Height));
        var box = window._panel!.SceneObject;
        var top = -Height / 2;
        wordnik.wordText = Ui.Label(box, "wordText", "", new Vector2(0, top + 110), new Vector2(TextWidth, 100), TypeScale.Title, Palette.Ink);
        var credit = Ui.Label(box, "wordnikSourceText", "Definitions from Wiktionary", new Vector2(0, top + 185), new Vector2(TextWidth, 50),
            TypeScale.Caption, Palette.SoftInk).SceneObject;

        var lines = box.AddComponent<DefinitionLines>();
        (lines.top, lines.bottom, lines.gap) = (DefinitionsTop, DefinitionsBottom, DefinitionGap);
        lines.slots = [Definition(box, 1), Definition(box, 2), Definition(box, 3)];
        lines.shown = [.. lines.slots.Select(s => s.SceneObject.Children[0].GetComponent<TextLabel>()!)];
        (wordnik.wordDefinition1, wordnik.wordDefinition2, wordnik.wordDefinition3) = (lines.slots[0], lines.slots[1], lines.slots[2]);

        // The notice stays up while the next look-up loads, so the two keep apart: the notice where the first
        // definition would stand, the spinner below it.
        var notice = Ui.Label(box, "errorTextObject", NoAnswerText, new Vector2(0, DefinitionsTop + (NoticeHeight / 2)),
            new Vector2(TextWidth, NoticeHeight), TypeScale.Body, Palette.SoftInk);
        notice.wrap = true;
        wordnik.errorTextObject = notice.SceneObject;
        wordnik.errorTextObject.SetActive(false);
        wordnik.loadingObject = Spinner(box, DefinitionsTop + NoticeHeight + DefinitionGap + 130);
        var says = box.AddComponent<DefinitionNotice>();
        (says.wordnik, says.notice, says.credit) = (wordnik, notice, credit);
        (says.notSetUpText, says.noAnswerText) = (NotSetUpText, NoAnswerText);

        Ui.Button(box, "wordnikWebsiteButton", "Dictionary site", new Vector2(-200, ButtonsY), new Vector2(380, ButtonHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, c.Gridlo.DictionaryWebsiteLookup);
        Ui.Button(box, "wordnikCloseButton", "Close", new Vector2(200, ButtonsY), new Vector2(380, ButtonHeight),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, window.Close);
        window.backgroundClickAction.Add(window.Close);
        wordnik.wordnikWindow = window;
        return window;
    }

    // The slot's own label holds the game's text and draws nothing; its child draws the lines laid out for it.
    private static TextLabel Definition(SceneObject box, int slot)
    {
        var name = "wordDefinition" + slot;
        var label = Ui.Label(box, name, "", new Vector2(0, DefinitionsTop), new Vector2(TextWidth, 0), TypeScale.Body, Colour.Clear);
        var shown = Ui.Label(label.SceneObject, name + "Shown", "", Vector2.Zero, new Vector2(TextWidth, 0), TypeScale.Body, Palette.Ink);
        shown.alignment = TextAlign.Left;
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
