namespace Quillo.Desktop.Reminders;

/// <summary>The desktop's notification service: puts a reminder on display and takes it away again.</summary>
public interface INotificationService
{
    /// <summary>Shows the reminder; false when no service answers (said once in the log).</summary>
    bool TryShow(ScheduledReminder reminder, out uint shownAs);

    void Close(uint shownAs);
}
