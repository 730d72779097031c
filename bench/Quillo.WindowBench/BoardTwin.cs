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
    private readonly GameScene _scene;
    private readonly Letterbox _box;

    public BoardTwin(HostOptions options, int windowWidth, int windowHeight)
    {
        _services = Quietly(() => new HostServices(options, new HostQuitter()));
        _world = new World(_services.Services);
        _world.Screen.Width = windowWidth;
        _world.Screen.Height = windowHeight;
        _scene = Quietly(() =>
        {
            var scene = SceneBuilder.Build(_world);
            Run(1);
            return scene;
        });
        _box = Letterbox.Fit(windowWidth, windowHeight, new Vector2(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight));
    }

    /// <summary>The word the round on the board hides.</summary>
    public string HiddenWord => _scene.Controllers.Gridlo.wordToGuess;

    /// <summary>The letters on the wheel's buttons, once the twin shows a wheel.</summary>
    public IReadOnlyList<string> WheelLetters => _scene.Controllers.Main.buttonChar;

    /// <summary>The centre of the named object in window pixels.</summary>
    public (int X, int Y) Centre(string name) => Point(name, 0);

    /// <summary>The window pixels of a row across the middle of the named object, inside its edges.</summary>
    public (int X, int Y, int Width) MiddleRow(string name)
    {
        var (left, y) = Point(name, -0.8f);
        var (right, _) = Point(name, 0.8f);
        return (left, y, right - left);
    }

    /// <summary>Taps the object in the twin and lets the game settle for as long; returns the frames that took.</summary>
    public int Tap(string name, double settleSeconds) => Quietly(() =>
    {
        _world.QueueTap(Find(name));
        return Run((int)(settleSeconds / Frame));
    });

    /// <summary>Presses the keys one a frame, by the game's names, and lets the game settle for as long; returns the frames that took.</summary>
    public int Press(IEnumerable<string> keys, double settleSeconds) => Quietly(() =>
    {
        var pressed = 0;
        foreach (var key in keys)
        {
            _world.Input.Press(key);
            pressed += Run(1);
        }
        return pressed + Run((int)(settleSeconds / Frame));
    });

    // The twin's log lines are not the benchmark's output.
    private static T Quietly<T>(Func<T> action)
    {
        var console = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            return action();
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

    private int Run(int frames)
    {
        for (var i = 0; i < frames; i++) _world.Step(Frame);
        return frames;
    }
}
