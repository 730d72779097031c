namespace Quillo.Engine.Platform;

/// <summary>Local notifications: a channel, reminders due at a local time, and their cancelling.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification; returns the id it is known by.</summary>
    int Schedule(LocalNotification notification);

    NotificationStatus Status(int id);

    void Cancel(int id);

    /// <summary>Cancels every scheduled notification and removes those on display.</summary>
    void CancelAll();

    /// <summary>Removes the notifications on display; scheduled ones stay.</summary>
    void RemoveShown();
}
