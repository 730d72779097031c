using Quillo.Engine.Platform;

namespace Quillo.Testing;

/// <summary>Local notifications kept in memory; a test reads what is scheduled and shows or cancels by hand.</summary>
public sealed class MemoryNotifications : ILocalNotifications
{
    private readonly Dictionary<int, LocalNotification> _scheduled = [];
    private readonly Dictionary<int, LocalNotification> _shown = [];
    private int _nextId = 1;

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>Every notification ever scheduled, in order, cancelled or not.</summary>
    public List<LocalNotification> History { get; } = [];

    public IReadOnlyCollection<LocalNotification> Scheduled => _scheduled.Values;

    public int CancelAllCount { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public int Schedule(LocalNotification notification)
    {
        var id = _nextId++;
        _scheduled[id] = notification;
        History.Add(notification);
        return id;
    }

    /// <summary>Moves a scheduled notification onto the display, as the platform does when it falls due.</summary>
    public void Show(int id)
    {
        if (_scheduled.Remove(id, out var n)) _shown[id] = n;
    }

    public NotificationStatus Status(int id) =>
        _scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : _shown.ContainsKey(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        _scheduled.Remove(id);
        _shown.Remove(id);
    }

    public void CancelAll()
    {
        CancelAllCount++;
        _scheduled.Clear();
        _shown.Clear();
    }

    public void RemoveShown() => _shown.Clear();
}
