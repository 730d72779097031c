/*
 * Checks when the game schedules its daily reminder and how the static NotificationManager keeps
 * its switch, channel and notifications. The first class starts a whole GridBoard at a fixed clock
 * time, pauses, resumes or quits its world, and reads what the test host recorded. The second
 * calls NotificationManager directly inside the entered world of a host without a game. In the
 * first class the board must be created before Host or Pause is used, because both go through the
 * _game field.
 */
using System.Globalization;
using Quillo.Engine.Platform;
using Quillo.Testing;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

public sealed class ReminderTests : IDisposable
{
    private GridBoard? _game;

    public void Dispose() => _game?.Dispose();

    private TestHost Host => _game!.Host;

    /// <summary>
    /// The scene flag is set in the loaded callback, so the start-up that follows already acts on
    /// it.
    /// </summary>
    private void Start(DateTime now, bool off = false) =>
        _game = new GridBoard(now: now, loaded: g => g.saveLoad.notifications.notificationsOffBool = off);

    private void Pause() => Host.World.Pause(true);

    /// <summary>
    /// The game day turns at 04:00. A pause at 03:59 still belongs to the 9th, so the next game day
    /// falls on the 10th and the reminder is due at 09:00 that same morning; at 04:00 it moves to
    /// the 11th. A finished puzzle changes the result only before nine: 02:00, 07:00 and 08:59 give
    /// null, meaning no reminder, while 09:00 gives the next morning again.
    /// </summary>
    public static TheoryData<string, bool, string?> Pauses => new()
    {
        { "2026-03-10T22:30", false, "2026-03-11T09:00" },
        { "2026-03-10T22:30", true, "2026-03-11T09:00" },
        { "2026-03-10T02:00", false, "2026-03-10T09:00" },
        { "2026-03-10T02:00", true, null },
        { "2026-03-10T07:00", true, null },
        { "2026-03-10T10:00", true, "2026-03-11T09:00" },
        { "2026-03-10T04:00", false, "2026-03-11T09:00" },
        { "2026-03-10T03:59", false, "2026-03-10T09:00" },
        { "2026-03-10T08:59", true, null },
        { "2026-03-10T09:00", true, "2026-03-11T09:00" },
        { "2026-03-10T09:30", true, "2026-03-11T09:00" },
        { "2026-03-10T09:59", true, "2026-03-11T09:00" },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void A_pause_reminds_at_nine_on_the_day_of_the_next_game_day_unless_today_is_done_before_nine(
        string now, bool finished, string? due)
    {
        Start(DateTime.Parse(now, CultureInfo.InvariantCulture));
        _game!.Gridlo.gameOverBoolDaily = finished;

        Pause();

        var scheduled = Host.Notifications.History;
        if (due is null)
        {
            Assert.Empty(scheduled);
            return;
        }
        var n = Assert.Single(scheduled);
        // The time is checked on its own first; the comparison after it reuses n.FireTime and so
        // covers the remaining fields.
        Assert.Equal(DateTime.Parse(due, CultureInfo.InvariantCulture), n.FireTime);
        Assert.Equal(new LocalNotification("default_channel", n.FireTime, "Quillo", "You have a daily puzzle available",
            "_default_profile", "Quillo"), n);
    }

    [Fact]
    public void A_pause_and_a_quit_without_a_resume_between_give_two_reminders_for_the_same_time()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0));

        Pause();
        Host.World.Quit();

        // Pause and quit each schedule a reminder, and only a resume would have cancelled the
        // first. Both carry one fire time because the clock did not move between them.
        Assert.Equal(2, Host.Notifications.Scheduled.Count);
        Assert.Single(Host.Notifications.Scheduled.Select(n => n.FireTime).Distinct());
    }

    [Fact]
    public void With_the_scene_flag_off_every_start_stores_off_cancels_all_and_nothing_is_scheduled()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0), off: true);

        Pause();
        Host.World.Quit();

        // The fallback of 1 makes a missing preference fail here, so only a stored 0 passes.
        Assert.Equal(0, Host.Preferences.GetInt("PushNotifications", 1));
        // Once as the switch goes off, once by the start itself.
        Assert.Equal(2, Host.Notifications.CancelAllCount);
        Assert.Empty(Host.Notifications.History);
        // The static manager acts on the world that is entered, so a direct call needs this scope.
        // While the switch is off it returns -1 in place of an id.
        using var scope = Host.World.Enter();
        Assert.Equal(-1, NotificationManager.ScheduleNotification(60.0, "Quillo", "text"));
    }

    [Fact]
    public void Resuming_cancels_what_is_scheduled()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0));
        Pause();

        Host.World.Pause(false);

        // Scheduled holds what is still pending, whereas History keeps what was scheduled even
        // after it is cancelled. Together they show that a reminder existed and was withdrawn.
        Assert.Empty(Host.Notifications.Scheduled);
        Assert.Single(Host.Notifications.History);
    }

    [Fact]
    public void Every_start_cancels_all_and_the_scene_flag_not_the_stored_switch_decides()
    {
        // The stored switch is set to 0 before start-up while the scene flag keeps its default.
        // Start-up then overwrites the 0 with 1, and the pause schedules as usual.
        _game = new GridBoard(now: new DateTime(2026, 3, 10, 22, 30, 0),
            loaded: g => g.World.Services.Preferences.SetInt("PushNotifications", 0));

        // One cancel comes from the start itself; the second one seen with the flag off is
        // missing, as the switch is not turned off here.
        Assert.Equal(1, Host.Notifications.CancelAllCount);
        Assert.Equal(1, Host.Preferences.GetInt("PushNotifications", 0));
        Pause();
        Assert.Single(Host.Notifications.History);
    }

    [Fact]
    public void Before_nine_with_yesterdays_finished_daily_game_still_on_screen_nothing_is_scheduled()
    {
        Start(new DateTime(2026, 3, 10, 23, 0, 0));
        // The finished board on screen: the pause's save copies it into the daily slots first.
        _game!.Gridlo.isDailyPuzzleBool = true;
        _game.Gridlo.gameOverBool = true;
        _game.Gridlo.gameOverBoolDaily = true;
        // The clock moves to the next morning only after the board was marked finished. At 07:00 a
        // new game day has begun, yet the finished flag still stands when the pause decides, so
        // this ends like the null rows of Pauses.
        Host.Clock.Now = new DateTime(2026, 3, 11, 7, 0, 0);

        Pause();

        Assert.Empty(Host.Notifications.History);
        Assert.True(_game.Gridlo.gameOverBoolDaily);
    }
}

/// <summary>
/// No game is started here, so the first Init of a run is the test's own and the preference holds
/// exactly what the test stored.
/// </summary>
public sealed class ReminderSwitchTests : IDisposable
{
    private const string Preference = "PushNotifications";
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A missing value counts as on, and of the stored values only 1 does: 2 reads as off, so the
    /// switch is not a test for nonzero.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_first_init_registers_the_channel_and_reads_the_stored_switch(int? stored, bool enabled)
    {
        if (stored is { } value) _host.Preferences.SetInt(Preference, value);
        using var scope = _host.World.Enter();

        NotificationManager.Init();

        Assert.Equal(enabled, NotificationManager.PushNotificationEnabled);
        var channel = Assert.Single(_host.Notifications.Channels);
        Assert.Equal(new NotificationChannel("default_channel", "Default Channel", "Quillo Notifications", NotificationImportance.High), channel);
    }

    [Fact]
    public void A_second_init_in_the_same_run_changes_nothing()
    {
        using var scope = _host.World.Enter();
        NotificationManager.Init();
        // Stored after the first Init on purpose: if the second one read the preference again, the
        // switch would turn off, and if it registered again, there would be two channels.
        _host.Preferences.SetInt(Preference, 0);

        NotificationManager.Init();

        Assert.True(NotificationManager.PushNotificationEnabled);
        Assert.Single(_host.Notifications.Channels);
    }

    [Fact]
    public void Each_run_starts_with_the_switch_unread()
    {
        // This run ends with the switch on. Its scope closes before the other world is entered, so
        // a value kept across runs would show as true below, despite the stored 2, and the other
        // host would get no channel.
        using (_host.World.Enter()) NotificationManager.Init();
        using var other = new TestHost();
        other.Preferences.SetInt(Preference, 2);
        using var scope = other.World.Enter();

        NotificationManager.Init();

        Assert.False(NotificationManager.PushNotificationEnabled);
        Assert.Single(other.Notifications.Channels);
    }

    [Theory]
    [InlineData(false, NotificationStatus.Unknown)]
    [InlineData(true, NotificationStatus.Delivered)]
    public void An_update_replaces_a_reminder_still_due_and_leaves_one_on_display(bool shown, NotificationStatus oldOne)
    {
        using var scope = _host.World.Enter();
        NotificationManager.Init();
        var at = new DateTime(2026, 3, 11, 9, 0, 0);
        var id = NotificationManager.ScheduleNotification(at, "Quillo", "first");
        if (shown) _host.Notifications.Show(id);

        // The update schedules a new notification under the returned id in both cases. The old one
        // is withdrawn only while pending, after which its id is Unknown; once shown it stays
        // Delivered. Either way one reminder is left pending, the second.
        var replaced = NotificationManager.UpdateNotification(id, at, "Quillo", "second");

        Assert.Equal(oldOne, _host.Notifications.Status(id));
        Assert.Equal(NotificationStatus.Scheduled, _host.Notifications.Status(replaced));
        Assert.Equal("second", Assert.Single(_host.Notifications.Scheduled).Text);
    }
}
