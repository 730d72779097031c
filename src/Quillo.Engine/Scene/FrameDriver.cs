using System.Numerics;

namespace Quillo.Engine.Scene;

/// <summary>
/// The one road into the game: the window, the test host and the benchmarks' headless twin hand their keys and taps
/// to a driver and step the world through it, so every host delivers input and steps a frame the same way.
/// </summary>
public sealed class FrameDriver(World world)
{
    private readonly Queue<string[]> _keys = new();
    private long _drawnVersion = -1;

    public World World => world;

    /// <summary>A key by the game's name. The board takes one letter a frame, so keys go in one a frame, in the order given.</summary>
    public void Key(string name) => _keys.Enqueue([name]);

    /// <summary>Keys that went down within one frame, delivered in the same frame.</summary>
    public void KeysTogether(params string[] names) => _keys.Enqueue(names);

    /// <summary>A tap at a point in reference pixels; the next frame hit-tests it like any other.</summary>
    public void Tap(Vector2 point) => world.QueueTap(point);

    /// <summary>Whether the world looks different from the picture last drawn: a host that draws draws only then.</summary>
    public bool Changed => world.Version != _drawnVersion;

    /// <summary>Where the pointer is, in reference pixels (null when it is off the window), and whether it is held down.</summary>
    public void PointAt(Vector2? point, bool down) => world.Highlight.PointAt(point, down);

    /// <summary>One frame: the next key or keys and the taps handed in, then the world stepped.</summary>
    public void Step(double seconds)
    {
        if (_keys.TryDequeue(out var keys))
        {
            foreach (var key in keys) world.Input.Press(key);
        }
        world.Step(seconds);
    }

    /// <summary>The picture now shows the world as it is.</summary>
    public void Drawn() => _drawnVersion = world.Version;
}
