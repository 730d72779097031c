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
    private const float ButtonDiameter = 190;
    private const float WheelRadius = 232;
    private const float CircleGap = 100;
    private const int FoundColumns = 5;
    private const float FoundRowHeight = 27.5f;
    private static readonly Vector2 WheelCentre = new(0, 530);
    private static readonly Vector2 BandCentre = new(0, -690);
    private static readonly Vector2 FoundBoxCentre = new(0, -268);
    private static readonly Vector2 FoundBoxSize = new(1000, 590);

    public static SceneObject Build(SceneObject screens, Controllers c)
    {
        var main = c.Main;
        main.orangeColor = Palette.TileOrange;
        main.smallCircleInactiveColor = Palette.TileGrey;

        var panel = Ui.Box(screens, "gamePanel", Vector2.Zero, screens.Transform.Size, Palette.Background);
        c.UIManager.gamePanel = panel;
        Ui.Button(panel, "wheelHomeButton", "Home", new Vector2(-390, -862), new Vector2(220, 96),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, c.UIManager.WheelPuzzleLeave, c.UIManager.BackHomeButton);
        Ui.Label(panel, "wheelTitle", "Letter Wheel", new Vector2(0, -862), new Vector2(500, 100), TypeScale.Title, Palette.Ink);
        Ui.Button(panel, "wheelRankingsButton", "Ranks", new Vector2(390, -862), new Vector2(220, 96),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, c.UIManager.RankingsPanelOpen);

        BuildScoreBand(panel, main);
        BuildFoundWords(panel, main);
        main.currentWordText = Ui.Label(panel, "currentWordText", "", new Vector2(0, 90), new Vector2(1000, 100), TypeScale.Title, Palette.Ink);
        main.errorText = Ui.Label(panel, "wheelErrorText", "", new Vector2(0, 160), new Vector2(1000, 54), TypeScale.Body, Palette.SoftInk);
        BuildWheel(panel, main);

        main.deleteButton = Ui.Button(panel, "wheelDeleteButton", "Delete", new Vector2(-330, 905), new Vector2(280, 100),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, main.DeleteButton);
        Ui.Button(panel, "wheelMixButton", "Mix", new Vector2(0, 905), new Vector2(220, 100),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, main.MixLetters);
        main.enterButton = Ui.Button(panel, "wheelEnterButton", "Enter", new Vector2(330, 905), new Vector2(280, 100),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, main.EnterButton);
        panel.SetActive(false);
        return panel;
    }

    // A dark band: the ranking's name and the score on top, the nine circles with the marker below; the points rise here.
    private static void BuildScoreBand(SceneObject panel, Main main)
    {
        var band = Ui.Box(panel, "scoreBand", BandCentre, new Vector2(1000, 220), Palette.Ink, 40);
        main.scoreBarRankingText = Ui.Label(band, "scoreBarRankingText", "", new Vector2(-170, -50), new Vector2(580, 70), TypeScale.Button, Colour.White);
        main.scoreBarRankingText.alignment = TextAlign.Left;

        var bar = band.AddChild("scoreBar");
        bar.Transform.LocalPosition = new Vector2(0, 52);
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

        main.scoreText = Ui.Label(band, "scoreText", "0", new Vector2(330, -50), new Vector2(300, 80), TypeScale.Title, Colour.White);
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
        var obj = label.SceneObject;
        var floating = obj.AddComponent<FloatingText>();
        floating.animator = obj.AddComponent<TextFadeAnimator>();
        floating.unitSize = 3;
        obj.SetActive(false);
        return floating;
    }

    // Found words on a dark box, so the white words and the orange pangrams both read.
    private static void BuildFoundWords(SceneObject panel, Main main)
    {
        var box = Ui.Box(panel, "foundWordsBox", FoundBoxCentre, FoundBoxSize, Palette.Ink, 36);
        var columnWidth = (FoundBoxSize.X - 40) / FoundColumns;
        var top = (-FoundBoxSize.Y / 2) + 20 + (FoundRowHeight / 2);
        main.foundWordsText = new TextLabel[Main.FoundWordSlots];
        for (var i = 0; i < Main.FoundWordSlots; i++)
        {
            var x = (-FoundBoxSize.X / 2) + 20 + (columnWidth * ((i % FoundColumns) + 0.5f));
            var y = top + (FoundRowHeight * (i / FoundColumns));
            main.foundWordsText[i] = Ui.Label(box, "foundWordsText" + i, "", new Vector2(x, y), new Vector2(columnWidth, FoundRowHeight), TypeScale.Small, Colour.White);
        }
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

    private static SceneObject Circle(SceneObject parent, string name, Vector2 position, float diameter, Colour colour)
    {
        var circle = Ui.Box(parent, name, position, new Vector2(diameter), colour);
        var image = circle.GetComponent<Image>()!;
        image.sprite = "circle";
        image.RaycastTarget = false;
        return circle;
    }
}
