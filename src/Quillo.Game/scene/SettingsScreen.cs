using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>The settings screen, over whatever screen opened it: what the game is, and its version.</summary>
public static class SettingsScreen
{
    private static readonly Vector2 CardSize = new(900, 580);

    public static SceneObject Build(SceneObject screens, UIManager ui)
    {
        var panel = Ui.Box(screens, "settingsPanel", Vector2.Zero, screens.Transform.Size, Palette.Background);
        // The same top bar as the grid screen's: the way back on the left, the title in the middle.
        TopBar.Title(panel, "settingsTitle", "Settings");
        TopBar.Button(panel, "settingsCloseButton", "Back", -1, ui.SettingsPanelClose);

        var card = Ui.Box(panel, "settingsAboutCard", new Vector2(0, -440), CardSize, Palette.Surface, 36);
        TileWord.Build(card, "settingsLogo", "QUILLO", new Vector2(0, -180), 84, TypeScale.Body);
        Ui.Label(card, "settingsAboutText", "Guess the hidden word, one row at a time.\nA new daily word every day at 04:00.",
            new Vector2(0, -35), new Vector2(800, 130), TypeScale.Body, Palette.SoftInk);
        Ui.Label(card, "settingsVersionCaption", "Version", new Vector2(0, 110), new Vector2(800, 50), TypeScale.Caption, Palette.SoftInk);
        ui.settingsVersionText =
            Ui.Label(card, "settingsVersionText", "", new Vector2(0, 175), new Vector2(800, 70), TypeScale.Body, Palette.Ink);

        panel.SetActive(false);
        ui.settingsPanel = panel;
        return panel;
    }
}
