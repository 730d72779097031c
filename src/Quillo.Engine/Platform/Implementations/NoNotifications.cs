namespace Quillo.Engine.Platform;

/// <summary>For worlds that show no notifications: nothing is scheduled, so nothing is ever due or on display.</summary>
public sealed class NoNotifications : ILocalNotifications
{
    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(LocalNotification notification) => 0;

    public NotificationStatus Status(int id) => NotificationStatus.Unknown;

    public void Cancel(int id) { }

    public void CancelAll() { }

    public void RemoveShown() { }
}
