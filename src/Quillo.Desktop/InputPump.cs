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
    private Vector2? _pressedAt;

    public void Deliver(World world, Letterbox letterbox)
    {
        // The queue, unlike the key-state table, keeps a key that went down and up within one poll.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (KeyNames.Of(key) is { } name) world.Input.Press(name);
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _pressedAt = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) && _pressedAt is { } point)
        {
            world.QueueTap(letterbox.ToReference(point));
            _pressedAt = null;
        }
    }
}
