using System.Diagnostics;
using Quillo.Engine.Platform;

// The host's clock is the one place in the game that reads and times the machine's clock; everything else asks IClock.
#pragma warning disable RS0030

namespace Quillo.Desktop;

/// <summary>The local wall clock; given a start time it begins there and runs on in real time.</summary>
public sealed class SystemClock : IClock
{
    private readonly DateTime? _start;
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();

    public SystemClock(DateTime? start) => _start = start;

    public DateTime Now => _start is { } start ? start + _sinceStart.Elapsed : DateTime.Now;
}
