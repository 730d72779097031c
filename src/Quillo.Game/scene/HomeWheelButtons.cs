/*
 * Fills one row of the home screen with two equal buttons that start the daily and the random
 * letter-wheel game. Build sizes and places them, WheelButton makes each one and lifts its
 * caption, and Details adds the labels beneath. Those labels are handed to UIManager's fields,
 * through which their texts can be changed later.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The home screen's two letter-wheel buttons side by side: caption, the started puzzle's letters (middle first), score and ranking.</summary>
public static class HomeWheelButtons
{
    /// <summary>
    /// The text offsets below are fixed numbers that fit this height, so changing it does not move
    /// them.
    /// </summary>
    public const float RowHeight = 200;
    private const float Gap = 24;

    public static void Build(SceneObject row, Controllers c)
    {
        var ui = c.UIManager;
        var size = new Vector2((row.Transform.Size.X - Gap) / 2, row.Transform.Size.Y);
        // In a 760 wide row each button is 368 wide and centred 196 from the middle, which leaves
        // the 24 gap.
        var offset = (size.X + Gap) / 2;
        var daily = WheelButton(row, "dailyWheelButton", "Daily Wheel", new Vector2(-offset, 0), size, ui.DailyPuzzleButton);
        (ui.homePanelDailyPuzzleLettersText, ui.homePanelDailyPuzzleScoreText, ui.homePanelDailyPuzzleRankText) = Details(daily, "homePanelDailyPuzzle", size);
        var random = WheelButton(row, "randomWheelButton", "Random Wheel", new Vector2(offset, 0), size, ui.RandomPuzzleButton);
        (ui.homePanelRandomPuzzleLettersText, ui.homePanelRandomPuzzleScoreText, ui.homePanelRandomPuzzleRankText) = Details(random, "homePanelRandomPuzzle", size);
    }

    private static SceneObject WheelButton(SceneObject row, string name, string caption, Vector2 position, Vector2 size, Action action)
    {
        var button = Ui.Button(row, name, caption, position, size, Palette.ButtonNeutral, Palette.Ink, TypeScale.Body, action);
        // Relies on the caption being the button's first child; it moves up to make room for three
        // lines.
        var label = button.SceneObject.Children[0];
        label.Transform.LocalPosition = new Vector2(0, -58);
        label.Transform.Size = new Vector2(size.X, 60);
        return button.SceneObject;
    }

    // Until a puzzle is started its button invites a click; the letters, score and ranking come once one is.
    private static (TextLabel[] Letters, TextLabel Score, TextLabel Rank) Details(SceneObject button, string prefix, Vector2 size)
    {
        var letters = new TextLabel[Main.WheelButtons];
        for (var i = 0; i < letters.Length; i++)
        {
            // Index 3 lands on the centre, so seven letters run evenly from -120 to 120; the
            // first, leftmost one is orange.
            letters[i] = Ui.Label(button, prefix + "LettersText" + i, "", new Vector2((i - 3) * 40, -10), new Vector2(40, 46), TypeScale.Caption,
                i == 0 ? Palette.TileOrange : Palette.Ink);
        }
        var score = Ui.Label(button, prefix + "ScoreText", UIManager.PlayInvitation, new Vector2(0, 32), new Vector2(size.X - 40, 34), TypeScale.Small, Palette.SoftInk);
        var rank = Ui.Label(button, prefix + "RankText", "", new Vector2(0, 64), new Vector2(size.X - 40, 34), TypeScale.Small, Palette.Ink);
        return (letters, score, rank);
    }
}
