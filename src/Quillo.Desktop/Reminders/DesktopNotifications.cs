using Quillo.Engine.Platform;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// Local notifications on the desktop. The schedule lives in a file in the data folder; while the game runs it
/// shows what falls due itself, and when it quits it hands what is still due to user timers, which start the
/// game's one-shot delivery at the time.
/// </summary>
public sealed class DesktopNotifications : ILocalNotifications
{
    private readonly ReminderFile _file;
    private readonly INotificationService _service;
    private readonly IUserTimers _timers;
    private readonly IClock _clock;
    private ReminderBook _book;

    // The earliest time a reminder falls due, so the per-frame check is one comparison.
    private DateTime _nextDue;

    // Within the quit the file waits for the hand-over, so it is written once.
    private bool _holdWrites;
    private bool _unwritten;

    public DesktopNotifications(ReminderFile file, INotificationService service, IUserTimers timers, IClock clock)
    {
        _file = file;
        _service = service;
        _timers = timers;
        _clock = clock;
        _book = file.Read();
        FindNextDue();
    }

    public IReadOnlyList<ScheduledReminder> Reminders => _book.Reminders;

    // The desktop service has no channels; the reminder carries what it needs.
    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(LocalNotification notification)
    {
        // A pause and then a quit each schedule the day's reminder: the player is reminded once.
        var same = _book.Reminders.FirstOrDefault(r =>
            r.FireTime == notification.FireTime && r.Title == notification.Title && r.Text == notification.Text);
        if (same is not null) return same.Id;
        var id = _book.NextId;
        var reminder = new ScheduledReminder(id, notification.FireTime, notification.Title, notification.Text,
            notification.SmallIcon, notification.Group, notification.ChannelId);
        Store(new ReminderBook(id + 1, [.. _book.Reminders, reminder]));
        return id;
    }

    public NotificationStatus Status(int id)
    {
        var reminder = _book.Reminders.FirstOrDefault(r => r.Id == id);
        return reminder is null ? NotificationStatus.Unknown
            : reminder.Shown ? NotificationStatus.Delivered
            : NotificationStatus.Scheduled;
    }

    public void Cancel(int id) => Remove(r => r.Id == id);

    public void CancelAll() => Remove(_ => true);

    public void RemoveShown() => Remove(r => r.Shown);

    /// <summary>Shows the reminders that have fallen due while the game runs.</summary>
    public void ShowDue()
    {
        // Runs every frame: the look stays one comparison, free of allocations.
        if (_clock.Now >= _nextDue) ShowDueNow(_clock.Now);
    }

    /// <summary>The game's quit, then the hand-over, with the schedule file written once for both.</summary>
    public void QuitAndHandOver(Action quit)
    {
        _holdWrites = true;
        try
        {
            quit();
        }
        finally
        {
            _holdWrites = false;
        }
        HandOver();
        if (_unwritten) Store(_book);
    }

    /// <summary>At quit: what is still due later goes to a user timer; what is due already is shown now.</summary>
    public void HandOver()
    {
        if (!_book.Reminders.Any(r => !r.Shown && r.Timer is null)) return;
        var now = _clock.Now;
        Store(_book with
        {
            Reminders = [.. _book.Reminders.Select(r =>
                r.Shown || r.Timer is not null ? r
                : r.FireTime <= now ? ShowNow(r)
                : r with { Timer = _timers.Start(r) })],
        });
    }

    private void ShowDueNow(DateTime now) =>
        Store(_book with { Reminders = [.. _book.Reminders.Select(r => IsDue(r, now) ? ShowNow(r) : r)] });

    private static bool IsDue(ScheduledReminder r, DateTime now) => !r.Shown && r.Timer is null && r.FireTime <= now;

    private ScheduledReminder ShowNow(ScheduledReminder r) =>
        _service.TryShow(r, out var shownAs) ? r with { Shown = true, ShownAs = shownAs } : r with { Shown = true };

    private void Remove(Func<ScheduledReminder, bool> which)
    {
        var gone = _book.Reminders.Where(which).ToList();
        if (gone.Count == 0) return;
        var timers = gone.Where(r => r.Timer is not null).Select(r => r.Timer!).ToList();
        if (timers.Count > 0) _timers.Stop(timers);
        foreach (var r in gone)
        {
            if (r.ShownAs is { } shownAs) _service.Close(shownAs);
        }
        Store(_book with { Reminders = [.. _book.Reminders.Where(r => !which(r))] });
    }

    private void Store(ReminderBook book)
    {
        _book = book;
        _unwritten = _holdWrites;
        if (!_holdWrites) _file.Write(book);
        FindNextDue();
    }

    private void FindNextDue()
    {
        _nextDue = DateTime.MaxValue;
        foreach (var r in _book.Reminders)
        {
            if (!r.Shown && r.Timer is null && r.FireTime < _nextDue) _nextDue = r.FireTime;
        }
    }
}
