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
    private Vector2? _pressedAt;

    public void Deliver(World world, Letterbox letterbox)
    {
        // raylib's queue, unlike its key-state table, keeps a key that went down and up within one poll.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (KeyNames.Of(key) is { } name) _keys.Enqueue(name);
        }
        // The board takes one letter a frame; keys typed within one frame go in one a frame, in the order pressed.
        if (_keys.TryDequeue(out var next)) world.Input.Press(next);

        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _pressedAt = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && _pressedAt is { } point)
        {
            world.QueueTap(letterbox.ToReference(point));
            _pressedAt = null;
        }
    }
}
