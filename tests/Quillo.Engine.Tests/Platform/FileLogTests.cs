/*
 * Checks how FileLog keeps its file from run to run and how it carries on when one of its two
 * outputs, the file or the console sink, fails. A log that loses one output must say so once in
 * the other and go on there without losing a line. Real failures are provoked with /dev/full, a
 * descriptor that cannot be written, a small disk and a path that cannot be made.
 */
using Microsoft.Win32.SafeHandles;
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Platform;

public sealed class FileLogTests : IDisposable
{
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    private string LogFile => Path.Combine(_folder.DataFolder, "quillo.log");

    private void OneRun(string line)
    {
        // Disposed when the method returns, so each call stands for one finished run of the game.
        using var log = new FileLog(LogFile);
        log.Info(line);
    }

    [Fact]
    public void Each_run_starts_a_new_log_and_keeps_only_the_one_before()
    {
        OneRun("first run");
        OneRun("second run");
        OneRun("third run");

        Assert.Equal(["[info] third run"], File.ReadAllLines(LogFile));
        Assert.Equal(["[info] second run"], File.ReadAllLines(Path.Combine(_folder.DataFolder, "quillo.previous.log")));
        // The third start drops the first run's log, so two files remain however many runs there
        // were.
        Assert.Equal(2, Directory.GetFiles(_folder.DataFolder).Length);
    }

    // How a console is lost: stdout sent to /dev/full, and stdout closed (>&-), where the descriptor the game writes
    // to ends up on something it cannot write.
    public static TheoryData<string, string> LostConsoles => new()
    {
        { "/dev/full", "No space left on device : '/dev/full'" },
        { "closed", "Access to the path is denied." },
    };

    [Theory]
    [MemberData(nameof(LostConsoles))]
    public void A_console_that_fails_is_dropped_said_once_in_the_file_and_the_log_goes_on(string console, string reason)
    {
        using var sink = new LogSink("standard output", LostConsole(console), ownsWriter: true);
        using (var log = new FileLog(LogFile, sink))
        {
            // The first line is the one that meets the failing console, so the warning follows it
            // in the file, and the later lines bring no second warning.
            log.Info("one");
            log.Warning("two");
            log.Error("three");
        }

        Assert.Equal(
        [
            "[info] one",
            $"[warning] The log cannot be written to standard output any more ({reason}); it goes on in this file only",
            "[warning] two",
            "[error] three",
        ], File.ReadAllLines(LogFile));
    }

    [SmallDiskFact]
    public void A_log_file_on_a_disk_that_fills_is_dropped_said_once_on_the_console_and_the_log_goes_on()
    {
        using var disk = new SmallDisk(kibibytes: 64);
        var path = Path.Combine(disk.Folder, "quillo.log");
        using var console = new StringWriter();
        using var sink = new LogSink("standard output", console, ownsWriter: false);
        // Each line takes about 117 bytes, so 2000 of them come to some 235,000, well beyond the
        // 64 KiB disk, which therefore fills partway through.
        var lines = Enumerable.Range(0, 2000).Select(i => $"[info] line {i} " + new string('x', 100)).ToList();

        using (var log = new FileLog(path, sink))
        {
            // The prefix is cut off because Info puts it back; the list can then be compared with
            // the console's lines as they are.
            foreach (var line in lines) log.Info(line["[info] ".Length..]);
        }

        var shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var warning = $"[warning] Log file {path} cannot be written any more (No space left on device : '{path}'); the log goes on to standard output only";
        // With the warning taken out, the console must hold every line in order, including the one
        // whose write to the file failed.
        Assert.Equal(lines, shown.Where(l => l != warning));
        Assert.Single(shown, warning);
        Assert.InRange(new FileInfo(path).Length, 1, 64 * 1024);
    }

    [Fact]
    public void A_log_file_that_cannot_be_made_leaves_the_console_only()
    {
        using var console = new StringWriter();
        using var sink = new LogSink("standard output", console, ownsWriter: false);
        var path = Path.Combine(_folder.DataFolder, "taken", "quillo.log");
        // A plain file stands where the log needs a folder, so the folder cannot be created and
        // the log has no file from the start.
        File.WriteAllText(Path.Combine(_folder.DataFolder, "taken"), "a file where the log's folder would be");

        using (var log = new FileLog(path, sink)) log.Info("still shown");

        var shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, shown.Length);
        Assert.StartsWith($"[warning] Log file {path} cannot be written: ", shown[0], StringComparison.Ordinal);
        Assert.Equal("[info] still shown", shown[1]);
    }

    private static StreamWriter LostConsole(string kind)
    {
        // Buffer size 0 turns off the stream's own buffering, so a flush of the writer reaches the
        // device and its error appears there.
        if (kind == "/dev/full") return new StreamWriter(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 0));
        // A descriptor open for reading only, written to as stdout would be after >&-.
        var readOnly = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Read);
        // Wraps the same descriptor in a second handle and opens the stream for writing, so the
        // refusal comes at the first real write.
        var writer = new StreamWriter(new FileStream(new SafeFileHandle(readOnly.DangerousGetHandle(), ownsHandle: true), FileAccess.Write, 0));
        // The writer owns the descriptor now: closed twice, the second close could take another test's file.
        readOnly.SetHandleAsInvalid();
        return writer;
    }
}
