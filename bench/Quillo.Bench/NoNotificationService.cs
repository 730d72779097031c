using Quillo.Desktop.Reminders;

namespace Quillo.Bench;

/// <summary>A desktop without a notification service: nothing is shown.</summary>
internal sealed class NoNotificationService : INotificationService
{
    public bool TryShow(ScheduledReminder reminder, out uint shownAs)
    {
        shownAs = 0;
        return false;
    }

    public void Close(uint shownAs) { }
}
