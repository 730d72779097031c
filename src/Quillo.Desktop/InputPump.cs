using System.Numerics;
using Quillo.Engine.Scene;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// Hands the keys and clicks of the last input poll to the world. Read after every poll, drawn frame or not:
/// raylib forgets a poll's presses at the next poll.
/// </summary>
public sealed class InputPump
{
    private readonly Queue<string> _keys = new();
    private readonly List<bool> _heard = [];
    private Vector2? _pressedAt;
    private bool _heardPress;

    /// <param name="watch">What the X server heard of the left button, where it can tell.</param>
    public void Deliver(World world, Letterbox letterbox, XInputWatch? watch)
    {
        // raylib's queue, unlike its key-state table, keeps a key that went down and up within one poll.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (KeyNames.Of(key) is { } name) _keys.Enqueue(name);
        }
        // The board takes one letter a frame; keys typed within one frame go in one a frame, in the order pressed.
        if (_keys.TryDequeue(out var next)) world.Input.Press(next);

        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed) _pressedAt = Raylib.GetMousePosition();
        if (released && _pressedAt is { } point)
        {
            world.QueueTap(letterbox.ToReference(point));
            _pressedAt = null;
        }
        if (watch is not null && QuickClick(watch, pressed || released)) world.QueueTap(letterbox.ToReference(Raylib.GetMousePosition()));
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
