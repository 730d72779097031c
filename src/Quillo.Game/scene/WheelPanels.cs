using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The letter wheel's two panels over the screens: the rankings, and the random puzzle's continue-or-new question.</summary>
public static class WheelPanels
{
    // The margins and button height of the shell's dialogs.
    private const float Padding = 72;
    private const float ButtonHeight = 120;

    public static void Build(SceneObject windows, Controllers c)
    {
        c.UIManager.rankingsPanel = Rankings(windows, c.UIManager);
        c.UIManager.randomPuzzlePanel = RandomPuzzle(windows, c.UIManager);
    }

    // A white card like the other windows: the rows in ink (the game gives them white), the current ranking's row
    // orange. Spaced like them too: a title, the rows, the score, and Close at the foot.
    private static SceneObject Rankings(SceneObject windows, UIManager ui)
    {
        const float height = 1240;
        const float top = -height / 2;
        const float rowHeight = 72;
        var panel = Ui.Box(windows, "rankingsPanel", Vector2.Zero, windows.Transform.Size, Palette.Shade);
        var box = Ui.Box(panel, "rankingsPanelBox", Vector2.Zero, new Vector2(820, height), Palette.Surface, 40);
        Ui.Label(box, "rankingsTitle", "Rankings", new Vector2(0, top + Padding + 50), new Vector2(700, 100), TypeScale.Title, Palette.Ink);
        var rowsTop = top + Padding + 100 + 28;
        ui.rankingsPanelRankRequirementsText = new TextLabel[Main.Rankings];
        for (var i = 0; i < Main.Rankings; i++)
        {
            ui.rankingsPanelRankRequirementsText[i] = Ui.Label(box, "rankingsPanelRankRequirementsText" + i, "",
                new Vector2(0, rowsTop + (rowHeight * (i + 0.5f))), new Vector2(700, rowHeight), TypeScale.Body, Colour.White);
            ui.rankingsPanelRankRequirementsText[i].InkMap = Palette.WhiteAsInk;
        }
        var scoreTop = rowsTop + (rowHeight * Main.Rankings) + 36;
        Ui.Label(box, "rankingsScoreCaption", "Your score", new Vector2(0, scoreTop + 25), new Vector2(700, 50), TypeScale.Caption, Palette.SoftInk);
        ui.rankingsPanelCurrentScoreText = Ui.Label(box, "rankingsPanelCurrentScoreText", "", new Vector2(0, scoreTop + 85), new Vector2(700, 70),
            TypeScale.Button, Palette.Ink);
        Ui.Button(box, "rankingsCloseButton", "Close", new Vector2(0, (height / 2) - Padding - (ButtonHeight / 2)), new Vector2(420, ButtonHeight),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RankingsPanelClose);
        panel.SetActive(false);
        return panel;
    }

    // A white box as the shell's questions have: title, two lines, and the three choices stacked, the first one green.
    private static SceneObject RandomPuzzle(SceneObject windows, UIManager ui)
    {
        const float buttonGap = 24;
        const float height = (2 * Padding) + 100 + 28 + 116 + 64 + (3 * ButtonHeight) + (2 * buttonGap);
        const float top = -height / 2;
        var panel = Ui.Box(windows, "randomPuzzlePanel", Vector2.Zero, windows.Transform.Size, Palette.Shade);
        var box = Ui.Box(panel, "randomPuzzlePanelBox", Vector2.Zero, new Vector2(900, height), Palette.Surface, 36);
        Ui.Label(box, "randomPuzzleTitle", "Random Wheel", new Vector2(0, top + Padding + 50), new Vector2(756, 100), TypeScale.Title, Palette.Ink);
        Ui.Label(box, "randomPuzzleText", "Carry on with your puzzle,\nor start a new one?", new Vector2(0, top + Padding + 128 + 58),
            new Vector2(756, 116), TypeScale.Body, Palette.SoftInk);
        var size = new Vector2(600, ButtonHeight);
        var y = top + Padding + 128 + 116 + 64 + (ButtonHeight / 2);
        Ui.Button(box, "randomPuzzleContinueButton", "Continue", new Vector2(0, y), size,
            Palette.Accent, Palette.AccentInk, TypeScale.Button, ui.LoadRandomPuzzle);
        Ui.Button(box, "randomPuzzleNewButton", "New Puzzle", new Vector2(0, y + ButtonHeight + buttonGap), size,
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RandomPuzzleNewButton);
        Ui.Button(box, "randomPuzzleCancelButton", "Cancel", new Vector2(0, y + (2 * (ButtonHeight + buttonGap))), size,
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RandomPuzzlePanelClose);
        panel.SetActive(false);
        return panel;
    }
}
