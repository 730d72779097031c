using BenchmarkDotNet.Attributes;
using Quillo.Desktop;
using Quillo.Desktop.Reminders;
using Quillo.Engine.Platform;
using Quillo.Game;
using Quillo.Testing;

namespace Quillo.Bench;

/// <summary>
/// What the desktop host adds to each start and each frame: claiming the data folder and reading the settings
/// before the window opens, the per-frame look for a reminder that fell due, and a pause's reminder written to
/// the schedule file and cancelled again on return.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class HostBenchmarks
{
    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();
    private DesktopNotifications _reminders = null!;
    private LocalNotification _reminder = null!;

    [GlobalSetup]
    public void SetUp()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 10, 22, 30, 0));
        _reminders = new DesktopNotifications(new ReminderFile(_folder.DataFolder, _log), new NoNotificationService(), new NoTimers(), clock);
        _reminder = new LocalNotification("default_channel", new DateTime(2026, 3, 11, 9, 0, 0), "Quillo",
            "You have a daily puzzle available", "_default_profile", "Quillo");
        _reminders.Schedule(_reminder);
    }

    [GlobalCleanup]
    public void CleanUp() => _folder.Dispose();

    [Benchmark]
    public void ClaimDataFolder()
    {
        using var claim = DataFolderLock.Take(_folder.DataFolder);
    }

    [Benchmark]
    public GameSettings LoadSettings() => SettingsLoader.Load(_log);

    [Benchmark]
    public void FrameCheckForDueReminders() => _reminders.ShowDue();

    [Benchmark]
    public void PauseThenResume()
    {
        var id = _reminders.Schedule(_reminder);
        _reminders.Cancel(id);
    }

    private sealed class NoTimers : IUserTimers
    {
        public string? Start(ScheduledReminder reminder) => null;

        public void Stop(IReadOnlyList<string> timers) { }
    }
}
