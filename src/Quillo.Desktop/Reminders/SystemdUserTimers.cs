using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Quillo.Engine.Platform;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// Transient timers of the user's service manager (systemd-run --user --on-calendar), each starting the game's
/// one-shot delivery of one reminder. Every program gets an argument list, never a shell line.
/// </summary>
public sealed class SystemdUserTimers : IUserTimers
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    private readonly IReadOnlyList<string> _delivery;
    private readonly string _dataFolder;
    private string? _unitPrefix;
    private Regex? _ownUnit;
    private readonly ILog _log;
    private readonly string? _managerSocket;
    private readonly string _systemdRun;
    private readonly string _systemctl;
    private bool? _managerAnswers;
    private bool _said;

    /// <param name="delivery">The game's own command, to which the data folder and the reminder's id are added.</param>
    /// <param name="managerSocket">The service manager's private socket; null where there is none to ask.</param>
    public SystemdUserTimers(IReadOnlyList<string> delivery, string dataFolder, ILog log, string? managerSocket,
        string systemdRun = "systemd-run", string systemctl = "systemctl")
    {
        _delivery = delivery;
        _dataFolder = Path.GetFullPath(dataFolder);
        _log = log;
        _managerSocket = managerSocket;
        _systemdRun = systemdRun;
        _systemctl = systemctl;
    }

    /// <summary>
    /// How the names of this data folder's timers begin: two data folders, two games, whose timers must not share
    /// names. Worked out when first needed, since the hash loads the system's crypto library, which a
    /// game that starts and stops no timer never needs.
    /// </summary>
    public string UnitPrefix =>
        _unitPrefix ??= "quillo-reminder-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_dataFolder)))[..12] + "-";

    private Regex OwnUnit =>
        _ownUnit ??= new Regex(@"\A" + Regex.Escape(UnitPrefix) + @"[0-9]{1,10}\.(timer|service)\z", RegexOptions.CultureInvariant);

    /// <summary>Where the user's service manager listens in this login, when the login says where its files are.</summary>
    public static string? ManagerSocketOfThisLogin() =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            ? Path.Combine(runtime, "systemd", "private")
            : null;

    public string? Start(ScheduledReminder reminder)
    {
        if (!ManagerAnswers()) return null;
        var unit = UnitPrefix + reminder.Id.ToString(CultureInfo.InvariantCulture);
        List<string> args =
        [
            "--user", "--quiet", "--collect",
            "--unit=" + unit,
            // Local wall-clock time, as the reminder's time is.
            "--on-calendar=" + reminder.FireTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            "--timer-property=AccuracySec=1s",
        ];
        if (Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } bus)
        {
            // The delivery must reach the same desktop as the game, whatever the service manager's own setting.
            args.Add("--setenv=DBUS_SESSION_BUS_ADDRESS=" + bus);
        }
        args.Add("--");
        // The service manager expands $ in a service's command line; $$ stands for the $ itself.
        string[] command = [.. _delivery, "--data-dir", _dataFolder, "--deliver-reminder", reminder.Id.ToString(CultureInfo.InvariantCulture)];
        args.AddRange(command.Select(a => a.Replace("$", "$$", StringComparison.Ordinal)));
        return Run(_systemdRun, args) ? unit + ".timer" : null;
    }

    public void Stop(IReadOnlyList<string> timers)
    {
        // Only names of this game's own making reach the service manager: the schedule file is outside input.
        var own = timers.Where(t => OwnUnit.IsMatch(t)).ToList();
        if (own.Count < timers.Count)
        {
            _log.Warning($"Reminder timer names this game did not make are left alone ({timers.Count - own.Count}, such as {LogText.Escape(timers.First(t => !OwnUnit.IsMatch(t)))})");
        }
        if (own.Count == 0 || !ManagerAnswers()) return;
        // Each timer and, should it be delivering right now, its service.
        var units = own.Select(t => t[..t.LastIndexOf('.')]).Distinct().SelectMany(u => new[] { u + ".timer", u + ".service" });
        Run(_systemctl, ["--user", "--quiet", "stop", "--", .. units], quietWhenGone: true);
    }

    // Asked once a run, and cheaply: without a listening manager systemd-run only fails, after a while.
    private bool ManagerAnswers()
    {
        _managerAnswers ??= Listens(_managerSocket);
        return _managerAnswers.Value;
    }

    private bool Listens(string? socket)
    {
        if (socket is null)
        {
            SayOnce("XDG_RUNTIME_DIR is not set");
            return false;
        }
        try
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            probe.Connect(new UnixDomainSocketEndPoint(socket));
            return true;
        }
        catch (SocketException e)
        {
            SayOnce($"nothing listens at {socket}: {e.Message}");
            return false;
        }
    }

    private bool Run(string program, IReadOnlyList<string> args, bool quietWhenGone = false)
    {
        var run = ChildProgram.Run(program, args, Limit);
        if (run.Succeeded) return true;
        // A timer that already fired and went away is not a failure of the service manager.
        if (run.Failure is not null || !quietWhenGone) SayOnce(run.Failure ?? LastLine(run.Errors, program, run.ExitCode));
        return false;
    }

    // The last line says why it failed; earlier ones can be mere warnings. It is escaped where it is said.
    private static string LastLine(string stderr, string program, int code)
    {
        var line = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        return line ?? $"{program} ended with code {code}";
    }

    private void SayOnce(string reason)
    {
        if (_said) return;
        _said = true;
        _log.Warning($"No user service manager answers ({LogText.Escape(reason)}); a reminder due after the game has quit will not arrive");
    }
}
