using System.Diagnostics;
using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>A program under measurement: started fresh for each run, watched for its first drawn frame.</summary>
public sealed class Subject(string name, string executable, string title, Func<string[]> arguments)
{
    private const string FirstFrameLine = "First frame drawn";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    // /proc reports CPU time in clock ticks of USER_HZ, which Linux fixes at 100 a second.
    private const double TicksPerSecond = 100;

    public string Name => name;

    /// <summary>The title of its window, as X knows it.</summary>
    public string Title => title;

    /// <summary>Starts the program and returns it once it has drawn its first frame, with the time that took.</summary>
    public async Task<(Process Process, TimeSpan ToFirstFrame)> StartAsync()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, executable))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        foreach (var arg in arguments()) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start");
        using var timeout = new CancellationTokenSource(Limit);
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            if (line.Contains(FirstFrameLine, StringComparison.Ordinal))
            {
                var elapsed = clock.Elapsed;
                // Keep reading so the program never blocks on a full pipe.
                _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None);
                return (process, elapsed);
            }
        }
        process.Kill();
        throw new InvalidOperationException($"{name} ended without drawing a frame");
    }

    /// <summary>User plus system CPU seconds the process has used so far.</summary>
    public static double CpuSeconds(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        // The command name in brackets may hold spaces; the fields after it are fixed.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var user = long.Parse(fields[11], CultureInfo.InvariantCulture);
        var system = long.Parse(fields[12], CultureInfo.InvariantCulture);
        return (user + system) / TicksPerSecond;
    }
}
