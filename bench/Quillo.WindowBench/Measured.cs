using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>What one subject measured, run by run; latencies are per key, frames are per second of the spell.</summary>
public sealed class Measured
{
    public List<double> Idle { get; } = [];
    public List<double> IdleFrames { get; } = [];
    public List<double> Rss { get; } = [];
    public List<double> Windows { get; } = [];
    public List<double> WindowFrames { get; } = [];
    public List<double> Board { get; } = [];
    public List<double> BoardFrames { get; } = [];
    public List<double> Wheel { get; } = [];
    public List<double> WheelFrames { get; } = [];
    public List<double> Latency { get; } = [];
    public List<double> StartUp { get; } = [];
    public List<double> WholeRun { get; } = [];

    /// <summary>The figures of the latest round, in a line.</summary>
    public string Last(string name, int keys) => string.Create(CultureInfo.InvariantCulture,
        $"{name} idle {Idle[^1] * 100:F1} %, RSS {Rss[^1]:F0} MiB, windows {Windows[^1] * 100:F1} % ({WindowFrames[^1]:F0} fps), "
        + $"board {Board[^1] * 100:F1} % ({BoardFrames[^1]:F0} fps), wheel {Wheel[^1] * 100:F1} % ({WheelFrames[^1]:F0} fps), "
        + $"keys {Spread.Of(Latency[^Math.Min(Latency.Count, keys)..]).Median:F1} ms");
}
