using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The letter wheel's two panels over the screens: the rankings, and the random puzzle's continue-or-new question.</summary>
public static class WheelPanels
{
    public static void Build(SceneObject windows, Controllers c)
    {
        c.UIManager.rankingsPanel = Rankings(windows, c.UIManager);
        c.UIManager.randomPuzzlePanel = RandomPuzzle(windows, c.UIManager);
    }

    // A dark card: the rows are white, the current ranking's row orange.
    private static SceneObject Rankings(SceneObject windows, UIManager ui)
    {
        var panel = Ui.Box(windows, "rankingsPanel", Vector2.Zero, windows.Transform.Size, Palette.Shade);
        // A light rim, so the dark card stands apart from the dark boxes of the wheel screen under the shade.
        var rim = Ui.Box(panel, "rankingsPanelRim", Vector2.Zero, new Vector2(836, 1136), Palette.Surface, 48);
        var box = Ui.Box(rim, "rankingsPanelBox", Vector2.Zero, new Vector2(820, 1120), Palette.Ink, 40);
        Ui.Label(box, "rankingsTitle", "Rankings", new Vector2(0, -470), new Vector2(700, 90), TypeScale.Title, Colour.White);
        ui.rankingsPanelRankRequirementsText = new TextLabel[Main.Rankings];
        for (var i = 0; i < Main.Rankings; i++)
        {
            ui.rankingsPanelRankRequirementsText[i] =
                Ui.Label(box, "rankingsPanelRankRequirementsText" + i, "", new Vector2(0, -360 + (i * 78)), new Vector2(700, 70), TypeScale.Body, Colour.White);
        }
        Ui.Label(box, "rankingsScoreCaption", "Your score", new Vector2(0, 335), new Vector2(700, 56), TypeScale.Caption, Palette.TileLightGrey);
        ui.rankingsPanelCurrentScoreText = Ui.Label(box, "rankingsPanelCurrentScoreText", "", new Vector2(0, 395), new Vector2(700, 70), TypeScale.Button, Colour.White);
        Ui.Button(box, "rankingsCloseButton", "Close", new Vector2(0, 490), new Vector2(360, 100),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RankingsPanelClose);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject RandomPuzzle(SceneObject windows, UIManager ui)
    {
        var panel = Ui.Box(windows, "randomPuzzlePanel", Vector2.Zero, windows.Transform.Size, Palette.Shade);
        var box = Ui.Box(panel, "randomPuzzlePanelBox", Vector2.Zero, new Vector2(860, 760), Palette.Surface, 36);
        Ui.Label(box, "randomPuzzleTitle", "Random Wheel", new Vector2(0, -290), new Vector2(760, 90), TypeScale.Title, Palette.Ink);
        Ui.Label(box, "randomPuzzleText", "Carry on with your puzzle,\nor start a new one?", new Vector2(0, -170),
            new Vector2(760, 130), TypeScale.Body, Palette.SoftInk);
        Ui.Button(box, "randomPuzzleContinueButton", "Continue", new Vector2(0, -20), new Vector2(600, 120),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, ui.LoadRandomPuzzle);
        Ui.Button(box, "randomPuzzleNewButton", "New Puzzle", new Vector2(0, 125), new Vector2(600, 120),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RandomPuzzleNewButton);
        Ui.Button(box, "randomPuzzleCancelButton", "Cancel", new Vector2(0, 270), new Vector2(600, 110),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, ui.RandomPuzzlePanelClose);
        panel.SetActive(false);
        return panel;
    }
}
