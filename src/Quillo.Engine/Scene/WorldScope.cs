namespace Quillo.Engine.Scene;

/// <summary>While it lasts, a world is the current one on this thread; disposing it puts back the one before.</summary>
public readonly struct WorldScope : IDisposable
{
    private readonly World? _previous;

    internal WorldScope(World? previous) => _previous = previous;

    public void Dispose() => World.SetCurrent(_previous);
}
