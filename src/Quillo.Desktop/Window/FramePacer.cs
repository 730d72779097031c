using System.Diagnostics;

// The pacer is the host's one timer of real frames and the one thread that sleeps.
#pragma warning disable RS0030

namespace Quillo.Desktop;

/// <summary>Holds each frame until its 1/60 s is up, asleep rather than spinning.</summary>
public sealed class FramePacer
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;

    /// <summary>Marks the start of a frame.</summary>
    public void Begin() => _frameStart = _clock.Elapsed;

    /// <summary>
    /// Sleeps out the rest of the frame that began at the last <see cref="Begin"/>, or until the watch hears a key or
    /// a button: the frame that sees it then starts at once.
    /// </summary>
    public void SleepRest(XInputWatch? watch)
    {
        var rest = _frameStart + Frame - _clock.Elapsed;
        if (rest <= TimeSpan.Zero) return;
        // raylib's WaitTime spins through the last part of every wait, which costs an idle window more than
        // everything else it does; this host thread has nothing to do until the next frame, so it sleeps.
        if (watch is not null) watch.Wait(rest);
        else Thread.Sleep(rest);
    }
}
