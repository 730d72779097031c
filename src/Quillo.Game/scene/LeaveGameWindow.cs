/*
 * Builds the window that confirms leaving a custom game and stores it in Gridlo.exitPuzzlePanel.
 * Stay and a click on the background both just close it, while Leave runs a UIManager action.
 * Positions are offsets from the box's centre, with y growing downwards.
 */
using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>Asks before a custom game in progress is left.</summary>
public static class LeaveGameWindow
{
    public static PanelWindow Build(SceneObject windows, Controllers c)
    {
        var window = Ui.Window(windows, "exitPuzzlePanel", new Vector2(860, 560));
        var box = window._panel!.SceneObject;
        Ui.Label(box, "exitPuzzleTitle", "Leave this game?", new Vector2(0, -150), new Vector2(760, 110), 70, Palette.Ink);
        Ui.Label(box, "exitPuzzleText", "This grid will be lost.", new Vector2(0, -55), new Vector2(760, 60), 42, Palette.SoftInk);
        Ui.Button(box, "exitPuzzleStayButton", "Stay", new Vector2(-190, 130), new Vector2(340, 130),
            Palette.ButtonNeutral, Palette.Ink, 50, window.Close);
        // Leave is not given window.Close, so closing the window is up to the handler.
        Ui.Button(box, "exitPuzzleLeaveButton", "Leave", new Vector2(190, 130), new Vector2(340, 130),
            Palette.Accent, Palette.AccentInk, 50, c.UIManager.CustomGridloPuzzleClose);
        window.backgroundClickAction.Add(window.Close);
        c.Gridlo.exitPuzzlePanel = window;
        return window;
    }
}
