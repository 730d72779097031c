using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>Builds the whole scene in code, on the 1080 x 1920 reference screen.</summary>
public static class SceneBuilder
{
    /// <summary>
    /// Positions count from the centre, so x runs from -540 to 540 and y from -960 at the top to
    /// 960 at the bottom.
    /// </summary>
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    /// <param name="settings">What the host read of the dictionary service and the store; none in most tests.</param>
    public static GameScene Build(World world, GameSettings? settings = null)
    {
        var root = new SceneObject(world, "Root");
        root.Transform.Size = new(ReferenceWidth, ReferenceHeight);
        root.AddComponent<Canvas>();
        root.AddComponent<Image>().color = Palette.Background;

        var controllers = Controllers.Build(root);
        controllers.Main.settings = settings ?? new GameSettings();
        var screens = Layer(root, "Screens");
        var windows = Layer(root, "Windows");

        var home = HomeScreen.Build(screens, controllers);
        GridScreen.Build(screens, controllers.Gridlo);
        GridScreenControls.Build(controllers);
        WheelScreen.Build(screens, controllers);
        SettingsScreen.Build(screens, controllers.UIManager);

        var help = HelpWindow.Build(windows);
        controllers.Gridlo.helpPanel = help;
        DifficultyWindow.Build(windows, controllers.Gridlo);
        ResultWindows.Build(windows, controllers);
        StatisticsWindow.Build(windows, controllers.Gridlo);
        DefinitionWindow.Build(windows, controllers);
        ShellPrompts.Build(windows, controllers);
        WheelPanels.Build(windows, controllers);
        TrackShown(world.Shown, controllers);
        return new GameScene(root, controllers, home, help);
    }

    // The screens and plain panels that the back chain, the key poll and the painter ask about; windows report themselves.
    private static void TrackShown(ShownRegistry shown, Controllers c)
    {
        // A new screen or plain panel needs its own entry here, with the kind that fits it.
        shown.Track(c.UIManager.homePanel, ShownKind.Screen);
        shown.Track(c.UIManager.gamePanel, ShownKind.Screen);
        shown.Track(c.Gridlo.gridloGamePanel, ShownKind.Screen);
        shown.Track(c.UIManager.rankingsPanel, ShownKind.Screen);
        shown.Track(c.UIManager.settingsPanel, ShownKind.Screen);
        shown.Track(c.Gridlo.rateGamePanel, ShownKind.Panel);
        shown.Track(c.Gridlo.UpdateNotesPanel, ShownKind.Panel);
        shown.Track(c.Gridlo.dailyWordErrorPanel, ShownKind.Panel);
        shown.Track(c.Gridlo.dailyWordError2Panel, ShownKind.Panel);
        shown.Track(c.UIManager.randomPuzzlePanel, ShownKind.Panel);
    }

    private static SceneObject Layer(SceneObject root, string name)
    {
        var layer = root.AddChild(name);
        // Screens such as the home and settings ones take their own size from their layer, so it
        // must be set before they are built.
        layer.Transform.Size = root.Transform.Size;
        return layer;
    }
}

/// <summary>The objects of the built scene that the host and tests reach for.</summary>
public sealed record GameScene(SceneObject Root, Controllers Controllers, SceneObject HomePanel, PanelWindow HelpWindow);
