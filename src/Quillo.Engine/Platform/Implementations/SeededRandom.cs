namespace Quillo.Engine.Platform;

/// <summary>Random integers, repeatable when given a seed.</summary>
public sealed class SeededRandom(int? seed) : IRandom
{
    // The one place randomness is made; the host and the tests hand it on as IRandom.
#pragma warning disable RS0030
    private readonly Random _random = seed is { } s ? new Random(s) : Random.Shared;
#pragma warning restore RS0030

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
