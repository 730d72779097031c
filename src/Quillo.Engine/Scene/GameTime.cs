/*
 * Keeps the frame clocks, moved on once by the world at the top of each step.
 */
namespace Quillo.Engine.Scene;

/// <summary>Frame time of the world: scaled by <see cref="TimeScale"/> and unscaled.</summary>
public sealed class GameTime
{
    public double DeltaTime { get; private set; }
    public double UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public long FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(double unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        // Reads the scale once, so changing it mid-frame counts from the next one: 0.02 at scale
        // 0.5 gives 0.01.
        DeltaTime = unscaledDelta * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
