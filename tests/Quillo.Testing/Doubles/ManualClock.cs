using Quillo.Engine.Platform;

namespace Quillo.Testing;

/// <summary>A local clock that moves only when told.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = DateTime.SpecifyKind(start, DateTimeKind.Local);

    public void Advance(TimeSpan by) => Now += by;
}
