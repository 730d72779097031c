/*
 * Checks what XdgUrlOpener logs, for addresses that cannot be opened and for what an external
 * opener program prints. The first test reads its log as soon as OpenUrl returns. The second
 * writes a shell script, passes its path as the program to run and, since the outcome is logged
 * from another thread, waits for the line through WaitingLog.
 */
using System.Runtime.Versioning;
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Platform;

[SupportedOSPlatform("linux")]
public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("market://details?id=com.example.quillo", "Could not open market://details?id=com.example.quillo: no program here opens market: addresses")]
    [InlineData("details?id=x", "Could not open details?id=x: not an absolute address")]
    public void An_address_the_desktop_cannot_open_is_a_warning_and_the_game_carries_on(string url, string warning)
    {
        var log = new CapturingLog();

        new XdgUrlOpener(log).OpenUrl(url);

        Assert.Equal([warning], log.Warnings);
    }

    // What xdg-open says where no browser is: a line for each it tried, on both of its outputs.
    [Theory]
    [InlineData("echo 'xdg-open: 882: www-browser: not found' >&2; echo \"no method for '$1'\"; exit 3", "warning",
        "Could not open https://example.org/browse/CRANE: {0} ended with code 3: no method for 'https://example.org/browse/CRANE' / xdg-open: 882: www-browser: not found")]
    [InlineData("printf 'opened\\r\\n'", "info", "{0} https://example.org/browse/CRANE: opened")]
    [InlineData("printf 'a \\033[2J\\r[error] forged\\n'; exit 4", "warning", "Could not open https://example.org/browse/CRANE: {0} ended with code 4: a \\e[2J\\r[error] forged")]
    public void What_the_opener_says_goes_to_the_log_as_one_line(string body, string level, string line)
    {
        var folder = Directory.CreateTempSubdirectory("quillo-opener-").FullName;
        try
        {
            var opener = Path.Combine(folder, "xdg-open");
            File.WriteAllText(opener, "#!/bin/sh\n" + body + "\n");
            // The script is started by its path, so the file needs the execute bit; its $1 is the
            // address.
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var log = new WaitingLog();

            new XdgUrlOpener(log, opener).OpenUrl("https://example.org/browse/CRANE");

            // The {0} in the expected line is the script's path, known only at run time because
            // the folder name is random. Exit code 0 gives info, codes 3 and 4 a warning; standard
            // output comes before standard error, joined by " / ".
            Assert.Equal((level, string.Format(null, line, opener)), log.Next());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A log written from another thread, read in turn.</summary>
    private sealed class WaitingLog : ILog, IDisposable
    {
        private readonly System.Collections.Concurrent.BlockingCollection<(string, string)> _lines = [];

        public void Info(string message) => _lines.Add(("info", message));
        public void Warning(string message) => _lines.Add(("warning", message));
        public void Error(string message) => _lines.Add(("error", message));

        /// <summary>
        /// Takes the oldest line, waiting up to 10 seconds, so an opener that logs nothing fails
        /// the test instead of blocking it.
        /// </summary>
        public (string Level, string Message) Next() =>
            _lines.TryTake(out var line, TimeSpan.FromSeconds(10)) ? line : throw new TimeoutException("no line was logged");

        public void Dispose() => _lines.Dispose();
    }
}
