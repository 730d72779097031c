using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Turns its object about z by a fixed angle every frame (not per second), scaled by the time scale.</summary>
public sealed class Rotate : Component
{
    public float rotateSpeed;
    public int rotateDirection;

    public override void Update()
    {
        var angle = rotateSpeed * Time.TimeScale;
        Transform.Rotate(rotateDirection == 0 ? angle : -angle);
    }
}
