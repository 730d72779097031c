using BenchmarkDotNet.Attributes;
using Quillo.Desktop.Reminders;
using Quillo.Testing;

namespace Quillo.Bench;

/// <summary>
/// A start's reminder work over a schedule file that has grown: reading it and cancelling all, which asks the
/// service manager to stop every timer of the game's own naming. No manager listens here, so what is measured is
/// the game's side; where one does, it is one systemctl run for all of them. Goal: a start with 5,000 reminders
/// within 1.1 times a start with none, whole process (farm-bench over --frames 1 runs).
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class ReminderStartBenchmarks
{
    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();
    private byte[] _schedule = [];

    /// <summary>The reminders in the file; 2,900 is about the most its size cap takes.</summary>
    [Params(0, 2900, 5000)]
    public int Reminders { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        var prefix = new SystemdUserTimers(["q"], _folder.DataFolder, _log, managerSocket: null).UnitPrefix;
        var file = new ReminderFile(_folder.DataFolder, _log);
        file.Write(new ReminderBook(Reminders + 1, [.. Enumerable.Range(1, Reminders).Select(i =>
            new ScheduledReminder(i, new DateTime(2027, 1, 1, 9, 0, 0).AddDays(i), "Quillo", "You have a daily puzzle available",
                "_default_profile", "Quillo", "default_channel") { Timer = $"{prefix}{i}.timer" })]));
        _schedule = File.ReadAllBytes(file.Path);
    }

    [GlobalCleanup]
    public void CleanUp() => _folder.Dispose();

    [IterationSetup]
    public void PutBackTheSchedule() => File.WriteAllBytes(Path.Combine(_folder.DataFolder, ReminderFile.FileName), _schedule);

    [Benchmark]
    public int StartAndCancelAll()
    {
        var reminders = new DesktopNotifications(new ReminderFile(_folder.DataFolder, _log), new NoNotificationService(),
            new SystemdUserTimers(["q"], _folder.DataFolder, _log, managerSocket: null), new ManualClock(new DateTime(2026, 3, 10, 22, 30, 0)));
        reminders.CancelAll();
        _log.Lines.Clear();
        return reminders.Reminders.Count;
    }

}
