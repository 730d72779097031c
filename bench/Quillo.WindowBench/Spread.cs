/*
 * Sorts a batch of measurements once to get its median and extremes, then prints them in the
 * invariant culture.
 */
using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>The median of a set of measurements and the range they spread over.</summary>
public readonly record struct Spread(double Median, double Low, double High, int Count)
{
    /// <summary>
    /// Needs at least one value; an empty collection throws at the indexing below.
    /// </summary>
    public static Spread Of(IReadOnlyCollection<double> values)
    {
        var sorted = values.Order().ToList();
        var n = sorted.Count;
        // An even count averages the middle two: 1, 2, 4, 9 gives 3.
        var median = n % 2 == 1 ? sorted[n / 2] : (sorted[(n / 2) - 1] + sorted[n / 2]) / 2;
        return new Spread(median, sorted[0], sorted[^1], n);
    }

    public string Format(string unit, string each, string format = "F1") =>
        string.Create(CultureInfo.InvariantCulture, $"{Median.ToString(format, CultureInfo.InvariantCulture)} {unit} (range {Low.ToString(format, CultureInfo.InvariantCulture)} to {High.ToString(format, CultureInfo.InvariantCulture)}, {Count} {each})");
}
