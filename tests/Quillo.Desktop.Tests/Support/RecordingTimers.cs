using Quillo.Desktop.Reminders;

namespace Quillo.Desktop.Tests.Support;

/// <summary>User timers that only record what they were asked; null from Start when told there is no service manager.</summary>
public sealed class RecordingTimers(bool available = true) : IUserTimers
{
    public List<ScheduledReminder> Started { get; } = [];

    public List<string> Stopped { get; } = [];

    public string? Start(ScheduledReminder reminder)
    {
        Started.Add(reminder);
        return available ? $"timer-{reminder.Id}" : null;
    }

    public void Stop(IReadOnlyList<string> timers) => Stopped.AddRange(timers);
}
