namespace Quillo.Engine.Platform;

public interface IRandom
{
    /// <summary>A whole number from min up to, not including, maxExclusive.</summary>
    int Range(int min, int maxExclusive);
}
