using System.Runtime.Versioning;
using Quillo.Desktop.Reminders;
using Quillo.Engine.Tests.Support;

namespace Quillo.Desktop.Tests;

/// <summary>The service manager's programs stood in for by scripts that write down the arguments they get.</summary>
[SupportedOSPlatform("linux")]
public sealed class UserTimerTests : IDisposable
{
    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();

    public void Dispose() => _folder.Dispose();

    private string Script(string name, string body)
    {
        var path = Path.Combine(_folder.DataFolder, name);
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    private string Recorder(string name) => Script(name, "printf '%s\\n' \"$@\" > \"$0.args\"");

    private static string[] ArgumentsOf(string script) => File.ReadAllLines(script + ".args");

    private static ScheduledReminder Reminder => new(4, new DateTime(2026, 3, 11, 9, 0, 0, DateTimeKind.Local),
        "Quillo", "You have a daily puzzle available", "_default_profile", "Quillo", "default_channel");

    [Fact]
    public void A_timer_starts_the_games_own_delivery_at_the_local_time_through_an_argument_list()
    {
        var run = Recorder("systemd-run");
        var ctl = Recorder("systemctl");
        var data = Path.Combine(_folder.DataFolder, "saves with 'quotes' and $HOME");
        var timers = new SystemdUserTimers(["/opt/quillo/Quillo.Desktop"], data, _log, run, ctl);

        var timer = timers.Start(Reminder);
        timers.Stop(timer!);

        var args = ArgumentsOf(run).ToList();
        var unit = args.Single(a => a.StartsWith("--unit=", StringComparison.Ordinal))["--unit=".Length..];
        Assert.Matches("^quillo-reminder-[0-9a-f]{12}-4$", unit);
        Assert.Equal(unit + ".timer", timer);
        Assert.Equal(["--user", "--quiet", "--collect", "--unit=" + unit, "--on-calendar=2026-03-11 09:00:00", "--timer-property=AccuracySec=1s"],
            args.Take(6));
        Assert.Equal(["--", "/opt/quillo/Quillo.Desktop", "--data-dir", data, "--deliver-reminder", "4"],
            args.Skip(args.IndexOf("--")));
        Assert.Equal(["--user", "--quiet", "stop", unit + ".timer", unit + ".service"], ArgumentsOf(ctl));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(21, 0, "2026-03-11 21:00:00")]
    [InlineData(0, 5, "2026-03-11 00:05:00")]
    [InlineData(12, 30, "2026-03-11 12:30:00")]
    public void The_timers_calendar_time_is_written_on_the_24_hour_clock(int hour, int minute, string calendar)
    {
        var run = Recorder("systemd-run");
        var timers = new SystemdUserTimers(["q"], _folder.DataFolder, _log, run);

        timers.Start(Reminder with { FireTime = new DateTime(2026, 3, 11, hour, minute, 0, DateTimeKind.Local) });

        Assert.Contains("--on-calendar=" + calendar, ArgumentsOf(run));
    }

    [Fact]
    public void Two_data_folders_never_share_a_timer_name()
    {
        var run = Recorder("systemd-run");
        var first = new SystemdUserTimers(["q"], Path.Combine(_folder.DataFolder, "a"), _log, run).Start(Reminder);
        var second = new SystemdUserTimers(["q"], Path.Combine(_folder.DataFolder, "b"), _log, run).Start(Reminder);

        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData("echo 'Failed to connect to bus: No medium found' >&2; exit 1", "Failed to connect to bus: No medium found")]
    [InlineData("exit 3", "{0} ended with code 3")]
    public void Without_a_user_service_manager_it_is_said_once_and_the_quit_goes_on(string body, string reason)
    {
        var run = Script("systemd-run", body);
        var timers = new SystemdUserTimers(["q"], _folder.DataFolder, _log, run);

        Assert.Null(timers.Start(Reminder));
        Assert.Null(timers.Start(Reminder with { Id = 5 }));

        Assert.Equal([$"No user service manager answers ({string.Format(null, reason, run)}); a reminder due after the game has quit will not arrive"],
            _log.Warnings);
    }

    [Fact]
    public void A_service_manager_program_that_is_not_there_is_said_once()
    {
        var timers = new SystemdUserTimers(["q"], _folder.DataFolder, _log, Path.Combine(_folder.DataFolder, "missing-systemd-run"));

        Assert.Null(timers.Start(Reminder));

        var line = Assert.Single(_log.Warnings);
        Assert.StartsWith("No user service manager answers (", line);
        Assert.Contains("missing-systemd-run cannot be started", line);
    }
}
