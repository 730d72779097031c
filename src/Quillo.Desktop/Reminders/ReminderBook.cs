namespace Quillo.Desktop.Reminders;

/// <summary>What the schedule file holds: the reminders and the id the next one gets.</summary>
public sealed record ReminderBook(int NextId, IReadOnlyList<ScheduledReminder> Reminders)
{
    public static readonly ReminderBook Empty = new(1, []);
}
