using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Shell;

/// <summary>
/// A panel window built as the scene builds one, on a 1080 x 1920 screen: a full-screen background and a 600 x 600 panel
/// (at a scale other than 1, so that a reset to 1 shows) with a button on it. Counts the window's events.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    public static readonly Vector3 DefaultScale = new(1.1f, 1.1f, 1f);
    public static readonly Vector2 OnBackground = new(20, 20);
    public static readonly Vector2 OnPanel = new(540, 700);
    public static readonly Vector2 OnButton = new(540, 1160);

    public WindowFixture()
    {
        var screen = new SceneObject(Host.World, "screen");
        screen.Transform.Size = new Vector2(1080, 1920);
        Panel = Ui.Window(screen, "window", new Vector2(600, 600));
        Window = Panel;
        Canvas = Panel.SceneObject.GetComponent<Canvas>()!;
        Panel._panel!.LocalScale = DefaultScale;
        Ui.Button(Panel._panel.SceneObject, "windowButton", "OK", new Vector2(0, 200), new Vector2(300, 100),
            Palette.Accent, Palette.AccentInk, 40, () => ButtonPresses++);
        Window.OnOpen += () => Opens++;
        Window.OnClose += () => Closes++;
        Host.Frames();
    }

    public TestHost Host { get; } = new();

    /// <summary>The window as its callers see it.</summary>
    public Window Window { get; }

    public PanelWindow Panel { get; }
    public Canvas Canvas { get; }
    public Vector3 PanelScale => Panel._panel!.LocalScale;
    public int Opens { get; private set; }
    public int Closes { get; private set; }
    public int ButtonPresses { get; private set; }

    /// <summary>At rest: open and shown, or closed and hidden, either way at the default scale.</summary>
    public void AssertAtRest(bool open)
    {
        Assert.Equal(open, Window.IsOpen);
        Assert.Equal(open, Canvas.Enabled);
        Assert.Equal(DefaultScale, PanelScale);
    }

    public void TapAt(Vector2 point) => Host.TapAt(point);

    public void Dispose() => Host.Dispose();
}
