using System.Diagnostics;
using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>
/// A program under measurement: started fresh for each run, watched for its first drawn frame; or told to quit
/// after so many frames (the arguments for that given the limit).
/// </summary>
public sealed class Subject(string name, string executable, string title, Func<string[]> arguments, Func<int, string[]>? limited = null)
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
        var clock = Stopwatch.StartNew();
        var process = Start(arguments());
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

    /// <summary>Starts the program to run so many frames and quit by itself; its output goes nowhere.</summary>
    public Process StartWithFrameLimit(int frames)
    {
        var process = Start((limited ?? throw new InvalidOperationException($"{name} takes no frame limit"))(frames));
        _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null, CancellationToken.None);
        return process;
    }

    /// <summary>The memory the process holds in RAM (its resident set), in MiB.</summary>
    public static double RssMiB(Process process)
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
        {
            // "VmRSS:    170624 kB"
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) return long.Parse(line[6..^2].Trim(), CultureInfo.InvariantCulture) / 1024.0;
        }
        throw new InvalidOperationException($"process {process.Id} has no resident set size in /proc");
    }

    private Process Start(string[] args)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, executable))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
        };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start");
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
