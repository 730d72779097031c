using System.Runtime.InteropServices;
using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>
/// Remembers that the game asked to quit, or that SIGTERM, SIGINT or SIGHUP came (a kill, Ctrl-C, the terminal
/// closed or the player logged out); the frame loop then ends through the one quit path, so the game saves before it
/// exits.
/// </summary>
public sealed class HostQuitter : IQuitter, IDisposable
{
    private readonly List<PosixSignalRegistration> _signals = [];
    private readonly TaskCompletionSource _asked = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // Set from the signal thread, read by the frame loop.
    private volatile string? _reason;

    public bool Requested => _reason is not null;

    /// <summary>What asked the game to quit, for the log.</summary>
    public string? Reason => _reason;

    /// <summary>Done once something asked the game to quit, for a wait that is not the frame loop's.</summary>
    public Task Asked => _asked.Task;

    public void Quit() => Ask("the game asked to quit");

    /// <summary>From now on these signals ask for the quit path instead of ending the process on the spot.</summary>
    public void ListenForSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            _signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Ask($"{context.Signal} was received");
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in _signals) registration.Dispose();
        _signals.Clear();
    }

    private void Ask(string reason)
    {
        _reason ??= reason;
        _asked.TrySetResult();
    }
}
