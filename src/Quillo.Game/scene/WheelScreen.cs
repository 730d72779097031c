using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The letter wheel's screen: the score band with the ranking and its nine circles, the found words, the word being
/// typed with its error line, the seven round letter buttons, and delete, mix and enter.
/// </summary>
public static class WheelScreen
{
    private const float ButtonDiameter = 200;
    private const float WheelRadius = 250;
    private const float CircleGap = 100;
    private const float Gap = 24;
    private const float FoundBoxPadding = 24;

    // Stacked from under the top bar down: the score band, the found words, the word being typed, the error line.
    private static readonly Vector2 BandSize = new(1000, 190);
    private static readonly Vector2 BandCentre = new(0, -812 + (BandSize.Y / 2));
    private static readonly Vector2 FoundBoxSize = new(1000, 400);
    private static readonly Vector2 FoundBoxCentre = Below(BandCentre, BandSize, FoundBoxSize);
    private static readonly Vector2 CurrentWordSize = new(1000, 100);
    private static readonly Vector2 CurrentWordCentre = Below(FoundBoxCentre, FoundBoxSize, CurrentWordSize);
    private static readonly Vector2 ErrorLineSize = new(720, 84);
    private static readonly Vector2 ErrorLineCentre = new(0, CurrentWordCentre.Y + (CurrentWordSize.Y / 2) + 4 + (ErrorLineSize.Y / 2));

    private const float ButtonRowY = 850;
    private static readonly Vector2 ButtonSize = new(300, 120);

    // Midway between the error line and the button row, with the same clear space above and below.
    private static readonly Vector2 WheelCentre = new(0,
        (ErrorLineCentre.Y + (ErrorLineSize.Y / 2) + ButtonRowY - (ButtonSize.Y / 2)) / 2);

    public static SceneObject Build(SceneObject screens, Controllers c)
    {
        var main = c.Main;
        main.orangeColor = Palette.TileOrange;
        main.smallCircleInactiveColor = Palette.TileGrey;

        var panel = Ui.Box(screens, "gamePanel", Vector2.Zero, screens.Transform.Size, Palette.Background);
        c.UIManager.gamePanel = panel;
        TopBar.Button(panel, "wheelHomeButton", "Home", -1, c.UIManager.WheelPuzzleLeave).onClick.Add(c.UIManager.BackHomeButton);
        TopBar.Title(panel, "wheelTitle", "Letter Wheel");
        TopBar.Button(panel, "wheelRankingsButton", "Ranks", 1, c.UIManager.RankingsPanelOpen);

        BuildScoreBand(panel, main);
        BuildFoundWords(panel, main);
        main.currentWordText = Ui.Label(panel, "currentWordText", "", CurrentWordCentre, CurrentWordSize, TypeScale.Letter, Palette.Ink);
        BuildErrorLine(panel, main);
        BuildWheel(panel, main);

        main.deleteButton = Ui.Button(panel, "wheelDeleteButton", "Delete", new Vector2(-330, ButtonRowY), ButtonSize,
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, main.DeleteButton);
        Ui.Button(panel, "wheelMixButton", "Mix", new Vector2(0, ButtonRowY), ButtonSize,
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, main.MixLetters);
        main.enterButton = Ui.Button(panel, "wheelEnterButton", "Enter", new Vector2(330, ButtonRowY), ButtonSize,
            Palette.Accent, Palette.AccentInk, TypeScale.Button, main.EnterButton);
        panel.SetActive(false);
        return panel;
    }

    // A white card like the dialogs': the ranking's name and the score on top, the nine circles with the marker
    // below; the points rise here.
    private static void BuildScoreBand(SceneObject panel, Main main)
    {
        var band = Ui.Box(panel, "scoreBand", BandCentre, BandSize, Palette.Surface, 40);
        main.scoreBarRankingText = Ui.Label(band, "scoreBarRankingText", "", new Vector2(-170, -45), new Vector2(580, 70), TypeScale.Button, Palette.Ink);
        main.scoreBarRankingText.alignment = TextAlign.Left;

        var bar = band.AddChild("scoreBar");
        bar.Transform.LocalPosition = new Vector2(0, 45);
        Ui.Box(bar, "scoreBarLine", Vector2.Zero, new Vector2(CircleGap * 8, 6), Palette.TileGrey, 3);
        main.scoreBarSmallCircleObjects = new SceneObject[Main.Rankings];
        main.scoreBarSmallCircleImages = new Image[Main.Rankings];
        for (var i = 0; i < Main.Rankings; i++)
        {
            var circle = Circle(bar, "scoreBarSmallCircle" + i, new Vector2((i - 4) * CircleGap, 0), 30, main.smallCircleInactiveColor);
            main.scoreBarSmallCircleObjects[i] = circle;
            main.scoreBarSmallCircleImages[i] = circle.GetComponent<Image>()!;
        }
        main.scoreBarScoreCircleObject = Circle(bar, "scoreBarScoreCircleObject", new Vector2(-4 * CircleGap, 0), 52, Palette.TileOrange);
        Circle(main.scoreBarScoreCircleObject, "scoreBarScoreCircleCore", Vector2.Zero, 22, Colour.White);

        main.scoreText = Ui.Label(band, "scoreText", "0", new Vector2(330, -45), new Vector2(300, 80), TypeScale.Title, Palette.Ink);
        main.scoreText.alignment = TextAlign.Right;
        var location = band.AddChild("scoreTextObjectLocation");
        location.Transform.LocalPosition = new Vector2(0, -20);
        main.scoreTextObjectLocation = location.Transform;
        main.floatingTextObject = FloatingTextTemplate(band);
    }

    // Switched off, so it never starts itself; each copy is switched on once it has its text.
    private static FloatingText FloatingTextTemplate(SceneObject band)
    {
        var label = Ui.Label(band, "floatingText", "", Vector2.Zero, new Vector2(900, 70), TypeScale.Body, Colour.White);
        // On the white card the points draw in ink, and the pangram's pale gold in the deep gold of the trophy.
        label.InkMap = [(Colour.White, Palette.Ink), (FloatingText.PangramColour, Palette.GoldDeep)];
        var obj = label.SceneObject;
        var floating = obj.AddComponent<FloatingText>();
        floating.animator = obj.AddComponent<TextFadeAnimator>();
        floating.unitSize = 3;
        obj.SetActive(false);
        return floating;
    }

    // Found words on a white card, the game's white words drawn in ink and the pangrams in orange; the layout sizes
    // them to their count.
    private static void BuildFoundWords(SceneObject panel, Main main)
    {
        var box = Ui.Box(panel, "foundWordsBox", FoundBoxCentre, FoundBoxSize, Palette.Surface, 36);
        main.foundWordsText = new TextLabel[Main.FoundWordSlots];
        for (var i = 0; i < Main.FoundWordSlots; i++)
        {
            main.foundWordsText[i] = Ui.Label(box, "foundWordsText" + i, "", Vector2.Zero, Vector2.Zero, TypeScale.Body, Colour.White);
            main.foundWordsText[i].InkMap = Palette.WhiteAsInk;
        }
        var layout = box.AddComponent<WheelFoundWordsLayout>();
        layout.labels = main.foundWordsText;
        layout.area = FoundBoxSize - new Vector2(2 * FoundBoxPadding);
        layout.Update();
    }

    // A refused word says why in a dark box under the word being typed, as on the grid screen; dark only with a text.
    private static void BuildErrorLine(SceneObject panel, Main main)
    {
        var box = Ui.Box(panel, "wheelErrorTextBox", ErrorLineCentre, ErrorLineSize, Colour.Clear, ErrorLineSize.Y / 2);
        box.GetComponent<Image>()!.RaycastTarget = false;
        main.errorText = Ui.Label(box, "wheelErrorText", "", Vector2.Zero, ErrorLineSize - new Vector2(60, 0), TypeScale.Body, Colour.White);
        var show = box.AddComponent<FillWhileText>();
        (show.fill, show.label, show.colour) = (box.GetComponent<Image>()!, main.errorText, Palette.Notice);
    }

    // Six outer places round the middle, from the top clockwise; the shuffle stands the outer buttons on them.
    private static void BuildWheel(SceneObject panel, Main main)
    {
        var wheel = panel.AddChild("wheel");
        wheel.Transform.LocalPosition = WheelCentre;
        main.letterMixLocations = new Transform[Main.OuterButtons];
        for (var p = 0; p < Main.OuterButtons; p++)
        {
            var angle = p * MathF.PI / 3;
            var place = wheel.AddChild("letterMixLocation" + p);
            place.Transform.LocalPosition = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * WheelRadius;
            main.letterMixLocations[p] = place.Transform;
        }

        main.letterObjects = new SceneObject[Main.OuterButtons];
        main.buttonLetterText = new TextLabel[Main.WheelButtons];
        main.letterButtons = new Button[Main.WheelButtons];
        for (var b = 0; b < Main.WheelButtons; b++)
        {
            var middle = b == Main.WheelButtons - 1;
            var position = middle ? Vector2.Zero : main.letterMixLocations[b].LocalPosition;
            var button = LetterButton(wheel, main, b, position, middle);
            main.letterButtons[b] = button;
            main.buttonLetterText[b] = button.SceneObject.Children[0].GetComponent<TextLabel>()!;
            if (!middle) main.letterObjects[b] = button.SceneObject;
        }
    }

    // The button stores its slot as the shared index before the wheel reads it.
    private static Button LetterButton(SceneObject wheel, Main main, int slot, Vector2 position, bool middle)
    {
        var button = Ui.Button(wheel, "wheelLetter" + slot, "", position, new Vector2(ButtonDiameter),
            middle ? Palette.TileOrange : Palette.ButtonNeutral, middle ? Colour.White : Palette.Ink, TypeScale.Title);
        button.Round = true;
        button.SceneObject.GetComponent<Image>()!.sprite = "circle";
        var select = button.SceneObject.AddComponent<IntSelect>();
        select.numberSelect = slot;
        button.onClick.Add(select.NumberSelect);
        button.onClick.Add(main.TapButton);
        return button;
    }

    private static Vector2 Below(Vector2 centre, Vector2 size, Vector2 next) => new(0, centre.Y + (size.Y / 2) + Gap + (next.Y / 2));

    private static SceneObject Circle(SceneObject parent, string name, Vector2 position, float diameter, Colour colour)
    {
        var circle = Ui.Box(parent, name, position, new Vector2(diameter), colour);
        var image = circle.GetComponent<Image>()!;
        image.sprite = "circle";
        image.RaycastTarget = false;
        return circle;
    }
}
