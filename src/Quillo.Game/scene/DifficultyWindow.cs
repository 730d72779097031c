/*
 * Builds the window once and hands it to the game through customGridloPanel. A size button first
 * stores its index through IntSelect, then calls the game, which has to find that number already
 * set.
 */
using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The custom game's window: six sizes, each button storing its difficulty before starting the game.</summary>
public static class DifficultyWindow
{
    /// <summary>
    /// The position here is the number stored on a tap, so reordering captions changes which
    /// difficulty each one picks.
    /// </summary>
    private static readonly string[] Sizes =
        ["5 letters, 6 rows", "6 letters, 6 rows", "7 letters, 7 rows", "8 letters, 7 rows", "9 letters, 8 rows", "10 letters, 8 rows"];

    public static PanelWindow Build(SceneObject windows, Gridlo gridlo)
    {
        var window = Ui.Window(windows, "customGridloPanel", new Vector2(860, 1320));
        var box = window._panel!.SceneObject;
        Ui.Label(box, "customGridloTitle", "Custom Game", new Vector2(0, -560), new Vector2(760, 110), TypeScale.Title, Palette.Ink);
        Ui.Label(box, "customGridloSubtitle", "Choose the size of the grid", new Vector2(0, -475), new Vector2(760, 60), TypeScale.Body, Palette.SoftInk);
        for (var n = 0; n < Sizes.Length; n++)
        {
            // Y grows downwards: centres run from -340 to 360, and 120-high buttons in 140 steps
            // leave gaps of 20. A seventh, at 500, would overlap Close, whose top edge is at 480.
            var button = Ui.Button(box, "customGridloDifficulty" + n, Sizes[n], new Vector2(0, -340 + (n * 140)),
                new Vector2(680, 120), Palette.Accent, Palette.AccentInk, TypeScale.Button);
            var select = button.SceneObject.AddComponent<IntSelect>();
            select.numberSelect = n;
            button.onClick.Add(select.NumberSelect);
            button.onClick.Add(gridlo.CustomGridloButton);
        }
        Ui.Button(box, "customGridloCloseButton", "Close", new Vector2(0, 540), new Vector2(420, 120),
            Palette.ButtonNeutral, Palette.Ink, TypeScale.Button, gridlo.CustomGridloPanelClose);
        window.backgroundClickAction.Add(gridlo.CustomGridloPanelClose);
        gridlo.customGridloPanel = window;
        return window;
    }
}
