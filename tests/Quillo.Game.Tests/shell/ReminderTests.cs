using System.Globalization;
using Quillo.Engine.Platform;
using Quillo.Engine.Tests.Support;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

public sealed class ReminderTests : IDisposable
{
    private GridBoard? _game;

    public void Dispose() => _game?.Dispose();

    private TestHost Host => _game!.Host;
    private Notifications Notifications => _game!.Scene.Controllers.Notifications;

    private void Start(DateTime now, bool off = false)
    {
        _game = new GridBoard(now: now);
        Notifications.notificationsOffBool = off;
        using var scope = Host.World.Enter();
        Notifications.Initialize();
        Notifications.CancelNotifications();
    }

    private void Schedule()
    {
        using var scope = Host.World.Enter();
        Notifications.NewPushNotificationScheduled();
    }

    public static TheoryData<string, bool, string?> Pauses => new()
    {
        { "2026-03-10T22:30", false, "2026-03-11T09:00" },
        { "2026-03-10T22:30", true, "2026-03-11T09:00" },
        { "2026-03-10T02:00", false, "2026-03-10T09:00" },
        { "2026-03-10T02:00", true, null },
        { "2026-03-10T07:00", true, null },
        { "2026-03-10T10:00", true, "2026-03-11T09:00" },
        { "2026-03-10T04:00", false, "2026-03-11T09:00" },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void A_pause_reminds_at_nine_on_the_day_of_the_next_game_day_unless_today_is_done_before_nine(
        string now, bool finished, string? due)
    {
        Start(DateTime.Parse(now, CultureInfo.InvariantCulture));
        _game!.Gridlo.gameOverBoolDaily = finished;

        Schedule();

        var scheduled = Host.Notifications.History;
        if (due is null)
        {
            Assert.Empty(scheduled);
            return;
        }
        var n = Assert.Single(scheduled);
        Assert.Equal(DateTime.Parse(due, CultureInfo.InvariantCulture), n.FireTime);
        Assert.Equal(new LocalNotification("default_channel", n.FireTime, "Quillo", "You have a daily puzzle available",
            "_default_profile", "Quillo"), n);
    }

    [Fact]
    public void A_pause_and_a_quit_without_a_resume_between_give_two_reminders_for_the_same_time()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0));

        Schedule();
        Schedule();

        Assert.Equal(2, Host.Notifications.Scheduled.Count);
        Assert.Single(Host.Notifications.Scheduled.Select(n => n.FireTime).Distinct());
    }

    [Fact]
    public void With_the_scene_flag_off_every_start_stores_off_cancels_all_and_nothing_is_scheduled()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0), off: true);

        Schedule();

        Assert.Equal(0, Host.Preferences.GetInt("PushNotifications", 1));
        Assert.True(Host.Notifications.CancelAllCount >= 1);
        Assert.Empty(Host.Notifications.History);
        using var scope = Host.World.Enter();
        Assert.Equal(-1, NotificationManager.ScheduleNotification(60.0, "Quillo", "text"));
    }

    [Fact]
    public void Resuming_cancels_what_is_scheduled()
    {
        Start(new DateTime(2026, 3, 10, 22, 30, 0));
        Schedule();

        using (Host.World.Enter()) Notifications.CancelNotifications();

        Assert.Empty(Host.Notifications.Scheduled);
    }
}

public sealed class ReminderSwitchTests : IDisposable
{
    private const string Preference = "PushNotifications";
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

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
        _host.Preferences.SetInt(Preference, 0);

        NotificationManager.Init();

        Assert.True(NotificationManager.PushNotificationEnabled);
        Assert.Single(_host.Notifications.Channels);
    }

    [Fact]
    public void Each_run_starts_with_the_switch_unread()
    {
        using (_host.World.Enter()) NotificationManager.Init();
        using var other = new TestHost();
        other.Preferences.SetInt(Preference, 2);
        using var scope = other.World.Enter();

        NotificationManager.Init();

        Assert.False(NotificationManager.PushNotificationEnabled);
        Assert.Single(other.Notifications.Channels);
    }
}
