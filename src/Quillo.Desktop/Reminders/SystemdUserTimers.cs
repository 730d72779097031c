using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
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
    private readonly string _unitPrefix;
    private readonly ILog _log;
    private readonly string _systemdRun;
    private readonly string _systemctl;
    private bool _said;

    /// <param name="delivery">The game's own command, to which the data folder and the reminder's id are added.</param>
    public SystemdUserTimers(IReadOnlyList<string> delivery, string dataFolder, ILog log,
        string systemdRun = "systemd-run", string systemctl = "systemctl")
    {
        _delivery = delivery;
        _dataFolder = Path.GetFullPath(dataFolder);
        _log = log;
        _systemdRun = systemdRun;
        _systemctl = systemctl;
        // Two data folders, two games: their timers must not share names.
        var tag = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_dataFolder)))[..12];
        _unitPrefix = "quillo-reminder-" + tag + "-";
    }

    public string? Start(ScheduledReminder reminder)
    {
        var unit = _unitPrefix + reminder.Id.ToString(CultureInfo.InvariantCulture);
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
        args.AddRange(_delivery);
        args.AddRange(["--data-dir", _dataFolder, "--deliver-reminder", reminder.Id.ToString(CultureInfo.InvariantCulture)]);
        return Run(_systemdRun, args) ? unit + ".timer" : null;
    }

    public void Stop(string timer)
    {
        // The timer and, should it be delivering right now, its service.
        var service = timer.EndsWith(".timer", StringComparison.Ordinal) ? timer[..^".timer".Length] + ".service" : timer;
        Run(_systemctl, ["--user", "--quiet", "stop", timer, service], quietWhenGone: true);
    }

    private bool Run(string program, IReadOnlyList<string> args, bool quietWhenGone = false)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(start)!;
            var stderr = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Limit))
            {
                process.Kill(entireProcessTree: true);
                SayOnce($"{program} did not finish in {Limit.TotalSeconds:0} s");
                return false;
            }
            if (process.ExitCode == 0) return true;
            // A timer that already fired and went away is not a failure of the service manager.
            if (!quietWhenGone) SayOnce(LastLine(stderr.GetAwaiter().GetResult(), program, process.ExitCode));
            return false;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            SayOnce($"{program} cannot be started: {e.Message}");
            return false;
        }
    }

    // The last line says why it failed; earlier ones can be mere warnings.
    private static string LastLine(string stderr, string program, int code)
    {
        var line = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        return line ?? $"{program} ended with code {code}";
    }

    private void SayOnce(string reason)
    {
        if (_said) return;
        _said = true;
        _log.Warning($"No user service manager answers ({reason}); a reminder due after the game has quit will not arrive");
    }
}
