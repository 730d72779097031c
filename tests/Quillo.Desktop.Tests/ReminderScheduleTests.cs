using System.Collections.Concurrent;
using Quillo.Desktop.Reminders;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

public sealed class ReminderScheduleTests : IDisposable
{
    private static readonly DateTime Evening = new(2026, 3, 10, 22, 30, 0, DateTimeKind.Local);
    private static readonly DateTime NineNextMorning = new(2026, 3, 11, 9, 0, 0, DateTimeKind.Local);

    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();
    /// <summary>
    /// Starts at 22:30, ten and a half hours before the usual reminder, and moves only when a test
    /// sets it.
    /// </summary>
    private readonly ManualClock _clock = new(Evening);
    private readonly RecordingService _service = new();
    private readonly RecordingTimers _timers = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A run of the game's reminder layer over the data folder; a second call is the next run.</summary>
    private DesktopNotifications Run() =>
        new(new ReminderFile(_folder.DataFolder, _log), _service, _timers, _clock);

    private static LocalNotification Reminder(DateTime at) =>
        new("default_channel", at, "Quillo", "You have a daily puzzle available", "_default_profile", "Quillo");

    [Fact]
    public void The_schedule_outlives_the_run_that_made_it()
    {
        var id = Run().Schedule(Reminder(NineNextMorning));

        var next = Run();

        Assert.Equal(NotificationStatus.Scheduled, next.Status(id));
        var kept = Assert.Single(next.Reminders);
        // The kind is compared on its own because DateTime equality ignores it: a time read back
        // as unspecified would otherwise pass.
        Assert.Equal((NineNextMorning, DateTimeKind.Local, "Quillo", "You have a daily puzzle available", "_default_profile", "Quillo"),
            (kept.FireTime, kept.FireTime.Kind, kept.Title, kept.Text, kept.Icon, kept.Group));
        // The id counter is kept in the file too, so a new reminder cannot take the id of one from
        // an earlier run.
        Assert.NotEqual(id, next.Schedule(Reminder(NineNextMorning.AddDays(1))));
    }

    [Fact]
    public void While_the_game_runs_a_reminder_is_shown_once_when_it_falls_due()
    {
        var reminders = Run();
        var id = reminders.Schedule(Reminder(NineNextMorning));

        // The limit is inclusive: nothing at 08:59:59, shown at 09:00:00. The second ShowDue at
        // that time must not show it again.
        _clock.Now = NineNextMorning.AddSeconds(-1);
        reminders.ShowDue();
        Assert.Empty(_service.Shown);

        _clock.Now = NineNextMorning;
        reminders.ShowDue();
        reminders.ShowDue();
        Assert.Single(_service.Shown);
        Assert.Equal(NotificationStatus.Delivered, reminders.Status(id));
    }

    [Fact]
    public void At_quit_what_is_due_later_goes_to_a_user_timer_once_and_what_is_due_already_is_shown()
    {
        var reminders = Run();
        var later = reminders.Schedule(Reminder(NineNextMorning));
        var overdue = reminders.Schedule(Reminder(Evening.AddMinutes(-1)));

        reminders.HandOver();
        // Handing over twice must neither start a second timer nor show the overdue reminder
        // again.
        reminders.HandOver();

        Assert.Equal([later], _timers.Started.Select(r => r.Id));
        Assert.Equal([overdue], _service.Shown.Select(r => r.Id));
        // The timer's name is read back by a new run, which proves it reached the file; without it
        // a later run could not stop the timer.
        Assert.Equal("timer-" + later, Run().Reminders.Single(r => r.Id == later).Timer);
    }

    [Fact]
    public void At_quit_a_reminder_due_that_very_moment_is_shown_and_no_timer_is_started()
    {
        // Due at exactly the clock's time counts as due already, the same inclusive limit as in
        // ShowDue.
        var reminders = Run();
        var now = reminders.Schedule(Reminder(Evening));

        reminders.HandOver();

        Assert.Empty(_timers.Started);
        Assert.Equal([now], _service.Shown.Select(r => r.Id));
        Assert.Equal(NotificationStatus.Delivered, Run().Status(now));
    }

    [Fact]
    public void Cancel_all_at_the_next_start_stops_the_timers_takes_shown_ones_away_and_empties_the_file()
    {
        var reminders = Run();
        reminders.Schedule(Reminder(NineNextMorning));
        reminders.Schedule(Reminder(Evening.AddMinutes(-1)));
        reminders.HandOver();

        var next = Run();
        next.CancelAll();

        // Each reminder is undone in its own way: the later one by its timer's name, the overdue
        // one by 101, the number the recording service gave it.
        Assert.Equal(["timer-1"], _timers.Stopped);
        Assert.Equal([101u], _service.Closed);
        Assert.Empty(Run().Reminders);
        Assert.Equal(NotificationStatus.Unknown, next.Status(1));
    }

    /// <summary>
    /// Fire time and text must both match for two reminders to count as the same; a single second
    /// apart makes them two.
    /// </summary>
    public static TheoryData<DateTime, string, bool> SecondReminders => new()
    {
        { NineNextMorning, "You have a daily puzzle available", true },
        { NineNextMorning.AddDays(1), "You have a daily puzzle available", false },
        { NineNextMorning.AddSeconds(1), "You have a daily puzzle available", false },
        { NineNextMorning, "Another text", false },
    };

    [Theory]
    [MemberData(nameof(SecondReminders))]
    public void A_pause_then_a_quit_scheduling_the_same_reminder_show_it_once(DateTime at, string text, bool same)
    {
        var reminders = Run();
        var paused = reminders.Schedule(Reminder(NineNextMorning));

        // Stays 0 if the action is never run, and then matches no reminder.
        int quit = 0;
        reminders.QuitAndHandOver(() => quit = reminders.Schedule(Reminder(at) with { Text = text }));

        // Scheduling a reminder that is already there returns the id of the first, so the caller
        // cannot tell it from a new one.
        Assert.Equal(same, quit == paused);
        // Two different reminders get a timer each, in the order they were scheduled.
        Assert.Equal(same ? [paused] : [paused, quit], _timers.Started.Select(r => r.Id));
        Assert.Equal(same ? 1 : 2, Run().Reminders.Count);
    }

    [Fact]
    public void While_the_game_runs_the_same_reminder_scheduled_twice_is_shown_once()
    {
        var reminders = Run();
        reminders.Schedule(Reminder(NineNextMorning));
        reminders.Schedule(Reminder(NineNextMorning));

        _clock.Now = NineNextMorning;
        reminders.ShowDue();

        Assert.Single(_service.Shown);
    }

    /// <summary>
    /// Counts writes by counting renames, as each write of the schedule ends with a file renamed to
    /// its final name. A quit that wrote once for the new reminder and again for the timers would
    /// show up as more than one.
    /// </summary>
    [Fact]
    public void The_quit_with_its_reminder_and_hand_over_writes_the_schedule_file_once()
    {
        var reminders = Run();
        // Scheduled before the watcher listens, so its own write is not counted.
        reminders.Schedule(Reminder(NineNextMorning.AddDays(1)));
        using var watcher = new FileSystemWatcher(_folder.DataFolder) { NotifyFilter = NotifyFilters.FileName };
        // The watcher raises its events on other threads, hence a queue that can be filled from
        // there.
        var renamed = new ConcurrentQueue<string>();
        using var seen = new ManualResetEventSlim();
        watcher.Renamed += (_, e) => renamed.Enqueue(e.Name!);
        watcher.Created += (_, e) => { if (e.Name == "marker") seen.Set(); };
        watcher.EnableRaisingEvents = true;

        reminders.QuitAndHandOver(() => reminders.Schedule(Reminder(NineNextMorning)));
        // The folder's events come in order: once the marker's is in, so are the schedule's.
        File.WriteAllText(Path.Combine(_folder.DataFolder, "marker"), "");
        Assert.True(seen.Wait(TimeSpan.FromSeconds(10)), "no event of the folder came in");

        // Exactly one rename, and to the schedule's own name.
        Assert.Equal([ReminderFile.FileName], renamed);
        Assert.Equal(2, _timers.Started.Count);
        // The single write came after both timers were started, since it holds both of their
        // names.
        Assert.Equal(2, Run().Reminders.Count(r => r.Timer is not null));
    }

    [Fact]
    public void Removing_the_shown_ones_keeps_those_still_due()
    {
        var reminders = Run();
        var due = reminders.Schedule(Reminder(NineNextMorning));
        // Due at the clock's present time, so the ShowDue below shows this one and leaves the
        // other.
        var shown = reminders.Schedule(Reminder(Evening));
        reminders.ShowDue();

        reminders.RemoveShown();

        Assert.Equal(NotificationStatus.Scheduled, reminders.Status(due));
        Assert.Equal(NotificationStatus.Unknown, reminders.Status(shown));
        Assert.Empty(_timers.Stopped);
    }

    [Fact]
    public void Without_a_service_manager_the_reminder_stays_in_the_file_and_the_quit_goes_on()
    {
        // With no service manager to start timers, HandOver must neither throw nor drop the
        // reminder: the next run still finds it scheduled.
        var reminders = new DesktopNotifications(new ReminderFile(_folder.DataFolder, _log), _service, new RecordingTimers(available: false), _clock);
        var id = reminders.Schedule(Reminder(NineNextMorning));

        reminders.HandOver();

        Assert.Equal(NotificationStatus.Scheduled, Run().Status(id));
    }

    /// <summary>
    /// In order: an empty file, an object cut short, an array where an object belongs, a reminder
    /// lacking most of its fields, and a null in the list. The last three are well-formed JSON and
    /// are still refused as a whole, with the same warning.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"NextId\": 3, ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"NextId\": 2, \"Reminders\": [ { \"Id\": 1, \"FireTime\": \"2026-03-11T09:00:00\" } ] }")]
    [InlineData("{ \"NextId\": 2, \"Reminders\": [ null ] }")]
    public void A_damaged_schedule_file_is_said_once_and_the_game_starts_with_none(string text)
    {
        File.WriteAllText(Path.Combine(_folder.DataFolder, ReminderFile.FileName), text);

        var reminders = Run();

        Assert.Empty(reminders.Reminders);
        Assert.Equal([$"Reminder schedule {Path.Combine(_folder.DataFolder, ReminderFile.FileName)} cannot be read (JsonException); starting with none"],
            _log.Warnings);
        // A damaged file does not stop later writes: the new schedule replaces it, and the next
        // run reads it back.
        reminders.Schedule(Reminder(NineNextMorning));
        Assert.Single(Run().Reminders);
    }

    // Before, a FIFO here blocked the start for ever and a link to /dev/zero filled the memory: bounded, so such a
    // fault fails the test instead of hanging the run.
    [Theory]
    [MemberData(nameof(SideFile.NotItsFile), MemberType = typeof(SideFile))]
    public async Task What_is_not_a_schedule_file_is_said_once_and_the_game_starts_with_none(string kind)
    {
        var path = Path.Combine(_folder.DataFolder, ReminderFile.FileName);
        // The text is a valid empty schedule, so what gets refused is the kind of file and not its
        // content; the warning names another exception than for damaged JSON.
        SideFile.Plant(kind, path, "{ \"NextId\": 1, \"Reminders\": [] }");

        var run = Task.Run(Run);
        // WhenAny returns whichever task ends first. If the read hangs, that is the delay, and the
        // test fails after thirty seconds.
        Assert.Same(run, await Task.WhenAny(run, Task.Delay(TimeSpan.FromSeconds(30))));
        var reminders = await run;

        Assert.Empty(reminders.Reminders);
        Assert.Equal([$"Reminder schedule {path} cannot be read (DamagedFileException); starting with none"], _log.Warnings);
    }
}
