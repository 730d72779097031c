using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>Remembers that the game asked to quit; the frame loop then ends through the quit path.</summary>
public sealed class HostQuitter : IQuitter
{
    public bool Requested { get; private set; }

    public void Quit() => Requested = true;
}
