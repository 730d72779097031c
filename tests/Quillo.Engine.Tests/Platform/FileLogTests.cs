/*
 * Checks how FileLog rotates its files by opening and closing a log three times on the same path
 * in a temporary folder.
 */
using Quillo.Engine.Platform;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Platform;

public sealed class FileLogTests : IDisposable
{
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    private string LogFile => Path.Combine(_folder.DataFolder, "quillo.log");

    private void OneRun(string line)
    {
        // The log is disposed when the method returns, so each call is one complete run and the
        // file is closed before the next opens it.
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
        // Two files after three runs: the first run's log is gone, not kept under a third name.
        Assert.Equal(2, Directory.GetFiles(_folder.DataFolder).Length);
    }
}
