/*
 * Checks that SeededRandom repeats its sequence for a given seed and how Range treats its bounds.
 */
using Quillo.Engine.Platform;

namespace Quillo.Engine.Tests.Platform;

public sealed class SeededRandomTests
{
    [Fact]
    public void One_seed_gives_one_sequence_within_the_exclusive_bound()
    {
        var a = new SeededRandom(7);
        var b = new SeededRandom(7);
        // ToArray fixes the draws; enumerating the query again would pull new numbers from the
        // generator and break the comparison.
        var first = Enumerable.Range(0, 200).Select(_ => a.Range(3, 9)).ToArray();

        Assert.Equal(first, Enumerable.Range(0, 200).Select(_ => b.Range(3, 9)));
        Assert.All(first, n => Assert.InRange(n, 3, 8));
        Assert.Contains(8, first);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 4, 4)]
    [InlineData(5, 2, 5)]
    public void An_empty_or_single_range_gives_its_lower_bound(int min, int max, int expected) =>
        Assert.Equal(expected, new SeededRandom(1).Range(min, max));
}
