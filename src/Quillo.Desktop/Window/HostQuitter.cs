using System.Runtime.InteropServices;
using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>
/// Remembers that the game asked to quit, or that SIGTERM or SIGINT came (a logout, kill, Ctrl-C); the frame loop
/// then ends through the one quit path, so the game saves before it exits.
/// </summary>
public sealed class HostQuitter : IQuitter, IDisposable
{
    private readonly List<PosixSignalRegistration> _signals = [];

    // Set from the signal thread, read by the frame loop.
    private volatile string? _reason;

    public bool Requested => _reason is not null;

    /// <summary>What asked the game to quit, for the log.</summary>
    public string? Reason => _reason;

    public void Quit() => _reason ??= "the game asked to quit";

    /// <summary>From now on SIGTERM and SIGINT ask for the quit path instead of ending the process on the spot.</summary>
    public void ListenForSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            _signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                _reason ??= $"{context.Signal} was received";
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in _signals) registration.Dispose();
        _signals.Clear();
    }
}
