using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>What one subject measured, run by run; latencies are per key.</summary>
public sealed class Measured
{
    public List<double> Idle { get; } = [];
    public List<double> StartUp { get; } = [];
    public List<double> Redraw { get; } = [];
    public List<double> Latency { get; } = [];

    /// <summary>The figures of the latest round, in a line.</summary>
    public string Last(string name, int keys) => string.Create(CultureInfo.InvariantCulture,
        $"{name} idle {Idle[^1] * 100:F1} %, redraw {Redraw[^1] * 100:F1} %, keys {Spread.Of(Latency[^Math.Min(Latency.Count, keys)..]).Median:F1} ms");
}
