namespace Quillo.Engine.Platform;

/// <summary>Random integers, repeatable when given a seed.</summary>
public sealed class SeededRandom(int? seed) : IRandom
{
    private readonly Random _random = seed is { } s ? new Random(s) : Random.Shared;

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);
}
