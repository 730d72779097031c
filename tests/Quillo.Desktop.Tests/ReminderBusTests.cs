/*
 * Runs the D-Bus side of the reminders against a bus started for the test, where a recording
 * service notes what it is asked to show and close. The first tests call FreedesktopNotifications
 * directly, with a service, without one and without a bus. The last goes the whole way: one run
 * schedules and hands over, a separate game process delivers by id, and a later run cancels. Those
 * runs share nothing but the bus and the schedule file in the data folder.
 */
using Quillo.Desktop.Reminders;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.Platform;
using Quillo.Testing;
using Quillo.Game.Scenes;
using Tmds.DBus.Protocol;

namespace Quillo.Desktop.Tests;

/// <summary>Reminders shown over D-Bus, on a private session bus with a recording notification service of our own.</summary>
public sealed class ReminderBusTests : IDisposable
{
    private static readonly DateTime NineNextMorning = new(2026, 3, 11, 9, 0, 0, DateTimeKind.Local);
    private const string Text = "You have a daily puzzle available";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own bus, log and
    /// folder.
    /// </summary>
    private readonly PrivateBus _bus = new();
    private readonly CapturingLog _log = new();
    private readonly TempAppData _folder = new();

    public void Dispose()
    {
        _folder.Dispose();
        _bus.Dispose();
    }

    private static ScheduledReminder Reminder(int id = 1) =>
        new(id, NineNextMorning, "Quillo", Text, "_default_profile", "Quillo", "default_channel");

    [Fact]
    public async Task A_reminder_arrives_with_its_title_text_icon_and_the_games_name_and_can_be_taken_away()
    {
        // Awaited before anything is shown, because TryShow returns false while no service answers
        // on the bus.
        using var service = await RecordingNotificationService.Start(_bus.Address);
        var bus = new FreedesktopNotifications(_bus.Address, _log, _folder.DataFolder);

        Assert.True(bus.TryShow(Reminder(), out var shownAs));
        // Closing goes by the number the service gave out, which TryShow passes back, and not by
        // the reminder's own id.
        bus.Close(shownAs);

        var shown = Assert.Single(service.Shown);
        // No icon file is in the folder here, so the bare icon name is sent. A timeout of -1
        // leaves it to the service how long the notification stays.
        Assert.Equal(("Quillo", "_default_profile", "Quillo", Text, -1), (shown.AppName, shown.Icon, shown.Summary, shown.Body, shown.Timeout));
        Assert.Equal(shown.Id, shownAs);
        Assert.Equal([shownAs], service.Closed);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public async Task With_the_icon_file_in_the_data_folder_the_service_is_given_its_path()
    {
        using var service = await RecordingNotificationService.Start(_bus.Address);
        // Written before TryShow: with the file in place the service gets its full path instead of
        // the name.
        ReminderIcon.Write(_folder.DataFolder, _log);

        Assert.True(new FreedesktopNotifications(_bus.Address, _log, _folder.DataFolder).TryShow(Reminder(), out _));

        var icon = Assert.Single(service.Shown).Icon;
        Assert.Equal(Path.Combine(_folder.DataFolder, "_default_profile.png"), icon);
        using var picture = new Picture(icon);
        Assert.Equal((64, 64), (picture.Width, picture.Height));
        Assert.True(picture.Shows((16, 16), Palette.TileGreen), $"the icon's first tile is {picture.Describe((16, 16))}");
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Guards the tests that run without a service: could the bus start one on demand, a desktop's
    /// own notification service might answer them. The bus itself is the one name it may list.
    /// </summary>
    [Fact]
    public async Task The_private_bus_can_start_no_service_of_the_machines_own()
    {
        using var connection = new DBusConnection(_bus.Address);
        await connection.ConnectAsync();

        var names = await connection.CallMethodAsync(ListActivatableNames(connection), (m, _) => m.GetBodyReader().ReadArrayOfString());

        Assert.Equal(["org.freedesktop.DBus"], names);
    }

    private static MessageBuffer ListActivatableNames(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        // The arguments are destination, object path, interface and method, in that order.
        writer.WriteMethodCallHeader("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "ListActivatableNames");
        return writer.CreateMessage();
    }

    /// <summary>
    /// Two ways to fail: a bus on which nobody owns the notification name, and an address whose
    /// socket does not exist. A null reason leaves the wording of the second unchecked.
    /// </summary>
    [Theory]
    [InlineData(true, "org.freedesktop.DBus.Error.ServiceUnknown")]
    [InlineData(false, null)]
    public void Without_a_notification_service_it_is_said_once_and_the_game_carries_on(bool busRuns, string? reason)
    {
        var address = busRuns ? _bus.Address : "unix:path=" + Path.Combine(_folder.DataFolder, "no-bus");
        var bus = new FreedesktopNotifications(address, _log, _folder.DataFolder);

        Assert.False(bus.TryShow(Reminder(), out _));
        Assert.False(bus.TryShow(Reminder(2), out _));
        // Nothing was ever shown as 7. Closing it must neither throw nor add a second warning.
        bus.Close(7);

        var line = Assert.Single(_log.Lines);
        Assert.Equal("warning", line.Level);
        Assert.StartsWith("No desktop notification service answers (", line.Message);
        Assert.EndsWith("); reminders are not shown", line.Message);
        if (reason is not null) Assert.Contains(reason, line.Message);
    }

    [Fact]
    public void Without_a_session_bus_it_is_said_once()
    {
        // A null address stands for a session without a bus, and gets its own reason in the
        // warning.
        var bus = new FreedesktopNotifications(null, _log, _folder.DataFolder);

        Assert.False(bus.TryShow(Reminder(), out _));

        Assert.Equal(["No desktop notification service answers (no session bus address is set); reminders are not shown"], _log.Warnings);
    }

    [Fact]
    public async Task The_one_shot_delivery_shows_the_reminder_the_quit_handed_over_without_a_window_and_only_once()
    {
        using var service = await RecordingNotificationService.Start(_bus.Address);
        // Only records what it is asked to start, so the test itself launches the delivery that a
        // real timer would.
        var timers = new RecordingTimers();
        var clock = new ManualClock(new DateTime(2026, 3, 10, 22, 30, 0));
        var game = new DesktopNotifications(new ReminderFile(_folder.DataFolder, _log), new FreedesktopNotifications(_bus.Address, _log, _folder.DataFolder), timers, clock);
        var id = game.Schedule(new LocalNotification("default_channel", NineNextMorning, "Quillo", Text, "_default_profile", "Quillo"));
        // Leaves the reminder in the schedule file, the one place where the delivering process can
        // look its id up.
        game.HandOver();
        Assert.Equal([id], timers.Started.Select(r => r.Id));

        // What the timer starts: no display at all, so no window can open.
        var environment = new Dictionary<string, string?>
        {
            ["DBUS_SESSION_BUS_ADDRESS"] = _bus.Address, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null,
        };
        using (var delivery = GameProcess.Start(["--deliver-reminder", $"{id}"], environment, _folder.DataFolder))
        {
            Assert.Equal(0, delivery.WaitForExit());
            Assert.Equal([$"[info] Reminder {id} shown"], delivery.Output);
            Assert.Empty(delivery.Errors);
        }
        // Starts only after the first delivery has exited and left its mark in the file. Finding
        // nothing to show is no failure, so it exits 0 as well.
        using (var again = GameProcess.Start(["--deliver-reminder", $"{id}"], environment, _folder.DataFolder))
        {
            Assert.Equal(0, again.WaitForExit());
            Assert.Equal([$"[info] Reminder {id} is no longer due"], again.Output);
        }

        var shown = Assert.Single(service.Shown);
        Assert.Equal(("Quillo", "_default_profile", "Quillo", Text), (shown.AppName, shown.Icon, shown.Summary, shown.Body));

        // The next start cancels all: the reminder on display is taken away and the schedule emptied.
        var nextRun = new DesktopNotifications(new ReminderFile(_folder.DataFolder, _log), new FreedesktopNotifications(_bus.Address, _log, _folder.DataFolder), timers, clock);
        // This object has shown nothing itself: that the reminder was delivered, and under which
        // number to close it, was written to the file by the delivering process.
        Assert.Equal(NotificationStatus.Delivered, nextRun.Status(id));
        nextRun.CancelAll();
        Assert.Equal([shown.Id], service.Closed);
        Assert.Empty(nextRun.Reminders);
        Assert.Empty(_log.Lines);
    }
}
