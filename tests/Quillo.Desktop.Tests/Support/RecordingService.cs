using Quillo.Desktop.Reminders;

namespace Quillo.Desktop.Tests.Support;

/// <summary>A notification service in memory: what was shown and what was closed.</summary>
public sealed class RecordingService : INotificationService
{
    public List<ScheduledReminder> Shown { get; } = [];

    public List<uint> Closed { get; } = [];

    public bool TryShow(ScheduledReminder reminder, out uint shownAs)
    {
        Shown.Add(reminder);
        shownAs = (uint)(100 + Shown.Count);
        return true;
    }

    public void Close(uint shownAs) => Closed.Add(shownAs);
}
