using System.Numerics;
using Quillo.Desktop;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.WindowBench;

/// <summary>
/// The game's scene run headless beside the window, given the same taps: it says where the buttons and the first tile
/// of the board sit in the window, so the benchmark follows the layout instead of hard-coding pixels.
/// </summary>
public sealed class BoardTwin : IDisposable
{
    private const double Frame = 1.0 / 60;
    private readonly HostServices _services;
    private readonly World _world;
    private readonly Letterbox _box;

    public BoardTwin(HostOptions options, int windowWidth, int windowHeight)
    {
        // The twin's log lines are not the benchmark's output.
        var console = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            _services = new HostServices(options);
            _world = new World(_services.Services);
            _world.Screen.Width = windowWidth;
            _world.Screen.Height = windowHeight;
            SceneBuilder.Build(_world);
            Run(1);
        }
        finally
        {
            Console.SetOut(console);
        }
        _box = Letterbox.Fit(windowWidth, windowHeight, new Vector2(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight));
    }

    /// <summary>The centre of the named object in window pixels.</summary>
    public (int X, int Y) Centre(string name) => Point(name, 0);

    /// <summary>The window pixels of a row across the middle of the named object, inside its edges.</summary>
    public (int X, int Y, int Width) MiddleRow(string name)
    {
        var (left, y) = Point(name, -0.8f);
        var (right, _) = Point(name, 0.8f);
        return (left, y, right - left);
    }

    /// <summary>Taps the object in the twin and lets the game settle for as long.</summary>
    public void Tap(string name, double settleSeconds)
    {
        var console = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            _world.QueueTap(Find(name));
            Run((int)(settleSeconds / Frame));
        }
        finally
        {
            Console.SetOut(console);
        }
    }

    public void Dispose() => _services.Dispose();

    private (int X, int Y) Point(string name, float across)
    {
        var obj = Find(name);
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform) / 2;
        var window = _box.ToWindow(at.Centre + (half * new Vector2(across, 0)));
        return ((int)MathF.Round(window.X), (int)MathF.Round(window.Y));
    }

    private SceneObject Find(string name) =>
        _world.Find(name) ?? throw new ArgumentException($"the scene has no object named {name}", nameof(name));

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++) _world.Step(Frame);
    }
}
