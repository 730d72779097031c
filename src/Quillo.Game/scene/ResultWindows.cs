using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The windows that follow a finished game: the daily result and the custom result.</summary>
public static class ResultWindows
{
    public static void Build(SceneObject windows, Controllers c)
    {
        var gridlo = c.Gridlo;
        var daily = Ui.Window(windows, "winPanel", new Vector2(860, 500));
        gridlo.winPanelTitleText = Title(daily, "winPanelTitleText");
        Buttons(daily, gridlo.WinPanelClose, c.UIManager.BackHomeButton);
        gridlo.winPanel = daily;

        var custom = Ui.Window(windows, "winPanelCustom", new Vector2(860, 500));
        gridlo.winPanelCustomTitleText = Title(custom, "winPanelCustomTitleText");
        Buttons(custom, gridlo.WinPanelCustomClose, c.UIManager.BackHomeButton);
        gridlo.winPanelCustom = custom;
    }

    private static Engine.UI.TextLabel Title(PanelWindow window, string name) =>
        Ui.Label(window._panel!.SceneObject, name, "", new Vector2(0, -95), new Vector2(760, 140), 96, Palette.Ink);

    // Closing shows the finished board; Home leaves it.
    private static void Buttons(PanelWindow window, Action close, Action home)
    {
        var box = window._panel!.SceneObject;
        Ui.Button(box, window.SceneObject.Name + "CloseButton", "See board", new Vector2(-190, 110), new Vector2(340, 130),
            Palette.ButtonNeutral, Palette.Ink, 46, close);
        Ui.Button(box, window.SceneObject.Name + "HomeButton", "Home", new Vector2(190, 110), new Vector2(340, 130),
            Palette.Accent, Palette.AccentInk, 46, close, home);
    }
}
