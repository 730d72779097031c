using System.Numerics;
using Quillo.Engine.Scene;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// Gathers the keys and clicks of every input poll and hands them to the world once a frame. Gathered after each
/// poll, since raylib forgets a poll's presses at the next one, and a frame may poll twice.
/// </summary>
public sealed class InputPump
{
    private readonly Queue<string> _keys = new();
    private readonly Queue<Vector2> _taps = new();
    private readonly List<bool> _heard = [];
    private Vector2? _pressedAt;
    private bool _heardPress;
    private Vector2? _pointer;
    private bool _held;

    /// <summary>Takes in what the last poll saw.</summary>
    /// <param name="watch">What the X server heard of the left button, where it can tell.</param>
    public void Collect(XInputWatch? watch)
    {
        // raylib's queue, unlike its key-state table, keeps a key that went down and up within one poll.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (KeyNames.Of(key) is { } name) _keys.Enqueue(name);
        }

        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed) _pressedAt = Raylib.GetMousePosition();
        if (released && _pressedAt is { } point)
        {
            _taps.Enqueue(point);
            _pressedAt = null;
        }
        if (watch is not null && QuickClick(watch, pressed || released)) _taps.Enqueue(Raylib.GetMousePosition());
        _pointer = Raylib.IsCursorOnScreen() ? Raylib.GetMousePosition() : null;
        _held = Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    /// <summary>Hands the gathered input to the frame driver, which takes the keys one a frame in the order pressed.</summary>
    public void Deliver(FrameDriver frames, Letterbox letterbox)
    {
        while (_keys.TryDequeue(out var key)) frames.Key(key);
        while (_taps.TryDequeue(out var point)) frames.Tap(letterbox.ToReference(point));
        frames.PointAt(_pointer is { } at ? letterbox.ToReference(at) : null, _held);
    }

    // A press and its release within one poll leave raylib's button state as it was; the server still heard both.
    // Where raylib saw either edge, its own states tell the click.
    private bool QuickClick(XInputWatch watch, bool raylibSawAnEdge)
    {
        if (raylibSawAnEdge) _heardPress = false;
        _heard.Clear();
        watch.Drain(_heard);
        var click = false;
        foreach (var down in _heard)
        {
            click |= !down && _heardPress && !raylibSawAnEdge && !Raylib.IsMouseButtonDown(MouseButton.Left) && Raylib.IsCursorOnScreen();
            _heardPress = down;
        }
        return click;
    }
}
