/*
 * Checks how SystemdUserTimers starts and stops reminder timers without a real service manager.
 * The constructor opens a listening Unix socket in a temporary folder, and shell scripts written
 * to the same folder take the place of the two programs. A recorder script appends the arguments
 * of each call to a file beside itself; the tests call Start, Stop or CancelAll, then read that
 * file and the captured log. A recorder has to exist before the timers are used. xUnit builds a
 * new instance for each case, so folder, log and socket are not shared.
 */
using System.Net.Sockets;
using System.Runtime.Versioning;
using Quillo.Desktop.Reminders;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The service manager's programs stood in for by scripts that write down the arguments they get.</summary>
[SupportedOSPlatform("linux")]
public sealed class UserTimerTests : IDisposable
{
    /// <summary>
    /// Goes on a line of its own after each call's arguments, so that CallsOf can separate the
    /// calls. An argument with this exact text would split one call in two.
    /// </summary>
    private const string EndOfCall = "-- end of call --";

    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();
    private readonly Socket _manager = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    public UserTimerTests()
    {
        // A service manager that answers: something listens at its private socket.
        _manager.Bind(new UnixDomainSocketEndPoint(ManagerSocket));
        // Listening is enough: the system completes a connection from the backlog, so a client can
        // connect though no code here accepts it.
        _manager.Listen();
    }

    private string ManagerSocket => Path.Combine(_folder.DataFolder, "private");

    public void Dispose()
    {
        _manager.Dispose();
        _folder.Dispose();
    }

    private string Script(string name, string body)
    {
        var path = Path.Combine(_folder.DataFolder, name);
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        // A newly written file has no execute permission, and without it the script could not be
        // started as a program.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    /// <summary>
    /// The shell's printf repeats its format for every argument, so "stop", "--", "a.timer" become
    /// three lines and the marker a fourth. Appending keeps earlier calls, and $0 is the script's
    /// own path, which is where CallsOf looks.
    /// </summary>
    private string Recorder(string name) => Script(name, $"printf '%s\\n' \"$@\" '{EndOfCall}' >> \"$0.args\"");

    /// <summary>The argument lists of every call the stand-in got, in order.</summary>
    private static List<string[]> CallsOf(string script)
    {
        // A script that was never run has no file, so "no calls" comes back as an empty list
        // instead of an exception.
        if (!File.Exists(script + ".args")) return [];
        var calls = new List<string[]>();
        var call = new List<string>();
        foreach (var line in File.ReadAllLines(script + ".args"))
        {
            if (line != EndOfCall)
            {
                call.Add(line);
                continue;
            }
            // Copies the arguments, because the same list is cleared and reused for the next call.
            calls.Add([.. call]);
            call.Clear();
        }
        return calls;
    }

    private static string[] ArgumentsOf(string script) => Assert.Single(CallsOf(script));

    /// <summary>
    /// The id 4 is the ending that the unit name patterns and the prefix slicing in the tests rely
    /// on.
    /// </summary>
    private static ScheduledReminder Reminder => new(4, new DateTime(2026, 3, 11, 9, 0, 0, DateTimeKind.Local),
        "Quillo", "You have a daily puzzle available", "_default_profile", "Quillo", "default_channel");

    /// <summary>
    /// An empty manager selects the listening socket, which leaves null free to mean that there is
    /// no socket path at all. Tests that omit ctl never stop a timer.
    /// </summary>
    private SystemdUserTimers Timers(string data, string run, string? ctl = null, string? manager = "") =>
        new(["/opt/quillo/Quillo.Desktop"], data, _log, manager == "" ? ManagerSocket : manager, run, ctl ?? "systemctl");

    [Fact]
    public void A_timer_starts_the_games_own_delivery_at_the_local_time_through_an_argument_list()
    {
        var run = Recorder("systemd-run");
        var ctl = Recorder("systemctl");
        var data = Path.Combine(_folder.DataFolder, "saves with 'quotes' and $HOME");
        var timers = Timers(data, run, ctl);

        var timer = timers.Start(Reminder);
        timers.Stop([timer!]);

        var args = ArgumentsOf(run).ToList();
        var unit = args.Single(a => a.StartsWith("--unit=", StringComparison.Ordinal))["--unit=".Length..];
        Assert.Matches("^quillo-reminder-[0-9a-f]{12}-4$", unit);
        Assert.Equal(unit + ".timer", timer);
        Assert.Equal(["--user", "--quiet", "--collect", "--unit=" + unit, "--on-calendar=2026-03-11 09:00:00", "--timer-property=AccuracySec=1s"],
            args.Take(6));
        Assert.Equal(["--", "/opt/quillo/Quillo.Desktop", "--data-dir", data.Replace("$", "$$", StringComparison.Ordinal), "--deliver-reminder", "4"],
            args.Skip(args.IndexOf("--")));
        // Stopping one timer names its service too, and "--" keeps the names from being read as
        // options.
        Assert.Equal(["--user", "--quiet", "stop", "--", unit + ".timer", unit + ".service"], ArgumentsOf(ctl));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(21, 0, "2026-03-11 21:00:00")]
    [InlineData(0, 5, "2026-03-11 00:05:00")]
    [InlineData(12, 30, "2026-03-11 12:30:00")]
    public void The_timers_calendar_time_is_written_on_the_24_hour_clock(int hour, int minute, string calendar)
    {
        var run = Recorder("systemd-run");
        var timers = Timers(_folder.DataFolder, run);

        // A 12-hour format would write 21:00 as 09:00 and 00:05 as 12:05; 12:30 reads the same on
        // both clocks.
        timers.Start(Reminder with { FireTime = new DateTime(2026, 3, 11, hour, minute, 0, DateTimeKind.Local) });

        Assert.Contains("--on-calendar=" + calendar, ArgumentsOf(run));
    }

    // The service manager reads "$$" as "$" and expands any other "$" in a service's command line.
    [Theory]
    [InlineData("saves and $HOME", "saves and $$HOME")]
    [InlineData("cost $5 ${X} $$", "cost $$5 $${X} $$$$")]
    [InlineData("$", "$$")]
    public void A_dollar_in_the_data_folder_s_path_reaches_the_delivery_as_itself(string folder, string written)
    {
        var run = Recorder("systemd-run");

        Timers(Path.Combine(_folder.DataFolder, folder), run).Start(Reminder);

        var args = ArgumentsOf(run).ToList();
        Assert.Equal(["--", "/opt/quillo/Quillo.Desktop", "--data-dir", Path.Combine(_folder.DataFolder, written), "--deliver-reminder", "4"],
            args.Skip(args.IndexOf("--")));
    }

    [Fact]
    public void Two_data_folders_never_share_a_timer_name()
    {
        var run = Recorder("systemd-run");
        var first = Timers(Path.Combine(_folder.DataFolder, "a"), run).Start(Reminder);
        var second = Timers(Path.Combine(_folder.DataFolder, "b"), run).Start(Reminder);

        // The reminder id is the same in both, so the difference has to come from the data folder.
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// Each row holds the stored names, the units expected to be stopped and the warning. "{own}"
    /// is replaced at run time, since the prefix depends on the temporary folder. In the second row
    /// one of seven names is accepted, which leaves the 6 of the warning. In the third, a name
    /// ending in .service is accepted and stops the same pair, while a trailing line break is
    /// enough to reject a name.
    /// </summary>
    public static TheoryData<string[], string[], string?> SchedulesOfTimers => new()
    {
        { ["{own}3.timer", "{own}17.timer"], ["{own}3.timer", "{own}3.service", "{own}17.timer", "{own}17.service"], null },
        {
            ["{own}3.timer", "--help", "-H", "host.example", "{own}3.timer --now", "{own}x.timer", "{own}3.socket"],
            ["{own}3.timer", "{own}3.service"], "Reminder timer names this game did not make are left alone (6, such as --help)"
        },
        {
            ["{own}3.service", "quillo-reminder-000000000000-3.timer", "default.target", "{own}5.timer\n", "{own}6.timer\n--all"],
            ["{own}3.timer", "{own}3.service"],
            "Reminder timer names this game did not make are left alone (4, such as quillo-reminder-000000000000-3.timer)"
        },
        { ["\u001b[2J\r[error] forged", "{own}2.timer"], ["{own}2.timer", "{own}2.service"],
            "Reminder timer names this game did not make are left alone (1, such as \\e[2J\\r[error] forged)" },
        { ["--all", "sshd.service"], [], "Reminder timer names this game did not make are left alone (2, such as --all)" },
    };

    [Theory]
    [MemberData(nameof(SchedulesOfTimers))]
    public void Cancel_all_stops_only_the_games_own_timers_in_one_call_and_leaves_any_other_name_with_one_warning(string[] names,
        string[] stopped, string? warning)
    {
        var run = Recorder("systemd-run");
        var ctl = Recorder("systemctl");
        // Learns the prefix from a real start: cutting "4.timer" off the returned name leaves
        // everything up to the last hyphen. This runs only the systemd-run recorder, so the
        // systemctl calls still start from none.
        var own = Timers(_folder.DataFolder, run, ctl).Start(Reminder)![..^"4.timer".Length];
        string Own(string name) => name.Replace("{own}", own, StringComparison.Ordinal);
        var file = new ReminderFile(_folder.DataFolder, _log);
        file.Write(new ReminderBook(names.Length + 1, [.. names.Select((t, i) => Reminder with { Id = i + 1, Timer = Own(t) })]));

        // A new timers object over the same folder must recognise the names, so ownership cannot
        // depend on remembering what was started.
        new DesktopNotifications(file, new Support.RecordingService(), Timers(_folder.DataFolder, run, ctl), new ManualClock(Reminder.FireTime))
            .CancelAll();

        // With nothing of its own to stop, systemctl must not be run at all.
        Assert.Equal(stopped.Length > 0 ? [["--user", "--quiet", "stop", "--", .. stopped.Select(Own)]] : new List<string[]>(), CallsOf(ctl));
        Assert.Equal(warning is null ? [] : [warning], _log.Warnings);
        // Refused names leave the file as well, so they are not met again at the next cancel.
        Assert.Empty(file.Read().Reminders);
    }

    [Theory]
    [InlineData("echo 'Failed to connect to bus: No medium found' >&2; exit 1", "Failed to connect to bus: No medium found")]
    [InlineData("exit 3", "{0} ended with code 3")]
    public void Without_a_user_service_manager_it_is_said_once_and_the_quit_goes_on(string body, string reason)
    {
        var run = Script("systemd-run", body);
        var timers = Timers(_folder.DataFolder, run);

        Assert.Null(timers.Start(Reminder));
        Assert.Null(timers.Start(Reminder with { Id = 5 }));

        // Two failed starts give one warning. Its reason is the program's error output, or the
        // exit code with the script's path when it printed nothing.
        Assert.Equal([$"No user service manager answers ({string.Format(null, reason, run)}); a reminder due after the game has quit will not arrive"],
            _log.Warnings);
    }

    [Theory]
    [InlineData(null, "XDG_RUNTIME_DIR is not set")]
    [InlineData("nothing-here", "nothing listens at {0}: ")]
    [InlineData("stale", "nothing listens at {0}: ")]
    public void Where_no_service_manager_listens_no_program_is_started_and_it_is_said_once(string? socket, string reason)
    {
        var run = Recorder("systemd-run");
        var ctl = Recorder("systemctl");
        var path = socket is null ? null : Path.Combine(_folder.DataFolder, socket);
        if (socket == "stale")
        {
            // A manager that has gone, leaving its socket file behind.
            using var gone = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            gone.Bind(new UnixDomainSocketEndPoint(path!));
        }
        // This path differs from the constructor's socket, so that listener cannot answer here.
        var timers = Timers(_folder.DataFolder, run, ctl, path);

        Assert.Null(timers.Start(Reminder));
        Assert.Null(timers.Start(Reminder with { Id = 5 }));
        timers.Stop(["quillo-reminder-000000000000-1.timer"]);

        Assert.Empty(CallsOf(run));
        Assert.Empty(CallsOf(ctl));
        // Three calls, two starts and a stop, may produce only one line of this kind.
        var line = Assert.Single(_log.Warnings, l => l.StartsWith("No user service manager", StringComparison.Ordinal));
        // Only the beginning is compared, because the system's own error text follows the colon.
        Assert.StartsWith($"No user service manager answers ({string.Format(null, reason, path)}", line);
    }

    [Fact]
    public void A_service_manager_program_that_is_not_there_is_said_once()
    {
        // The manager's socket does answer in this test, so the failure comes from starting the
        // program itself.
        var timers = Timers(_folder.DataFolder, Path.Combine(_folder.DataFolder, "missing-systemd-run"));

        Assert.Null(timers.Start(Reminder));

        var line = Assert.Single(_log.Warnings);
        Assert.StartsWith("No user service manager answers (", line);
        Assert.Contains("missing-systemd-run cannot be started", line);
    }
}
