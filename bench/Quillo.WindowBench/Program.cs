using System.Diagnostics;
using System.Globalization;
using Quillo.WindowBench;

// Process-level measurements of the game's window against a bare raylib window that only clears itself at 60 FPS.
// Run under an X server: bash scripts/bench-window.sh [idle-seconds] [start-up runs]
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("Quillo.WindowBench needs an X display; run it through scripts/bench-window.sh.");
    return 2;
}
var idleSeconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 10;
var startRuns = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 9;
var warmUp = TimeSpan.FromSeconds(2);

var dataDirs = new List<string>();
string[] GameArguments()
{
    var dir = Directory.CreateTempSubdirectory("quillo-bench-").FullName;
    dataDirs.Add(dir);
    return ["--data-dir", dir, "--now", "2026-03-10T12:00:00"];
}
var game = new Subject("game (home screen)", "Quillo.Desktop", GameArguments);
var bare = new Subject("bare window", "Quillo.BareWindow", () => []);

try
{
    Console.WriteLine($"Idle CPU over {idleSeconds} s after a {warmUp.TotalSeconds} s warm-up (share of one core):");
    var gameIdle = await IdleCpu(game);
    var bareIdle = await IdleCpu(bare);
    Report("idle CPU", gameIdle / bareIdle, 0.1);

    Console.WriteLine($"Start-up to the first drawn frame, median of {startRuns} runs each:");
    var gameStart = new List<double>();
    var bareStart = new List<double>();
    for (var i = 0; i < startRuns; i++)
    {
        gameStart.Add(await StartUp(game));
        bareStart.Add(await StartUp(bare));
    }
    var gameMedian = Median(gameStart);
    var bareMedian = Median(bareStart);
    Console.WriteLine($"  {game.Name,-20} {gameMedian,7:F0} ms   (runs: {string.Join(", ", gameStart.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))})");
    Console.WriteLine($"  {bare.Name,-20} {bareMedian,7:F0} ms   (runs: {string.Join(", ", bareStart.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))})");
    Report("start-up", gameMedian / bareMedian, 1.3);
    return 0;
}
finally
{
    foreach (var dir in dataDirs) Directory.Delete(dir, recursive: true);
}

async Task<double> IdleCpu(Subject subject)
{
    var (process, _) = await subject.StartAsync();
    using (process)
    {
        await Task.Delay(warmUp);
        var before = Subject.CpuSeconds(process);
        var clock = Stopwatch.StartNew();
        await Task.Delay(TimeSpan.FromSeconds(idleSeconds));
        var share = (Subject.CpuSeconds(process) - before) / clock.Elapsed.TotalSeconds;
        process.Kill();
        await process.WaitForExitAsync();
        Console.WriteLine($"  {subject.Name,-20} {share * 100,6:F1} %");
        return share;
    }
}

async Task<double> StartUp(Subject subject)
{
    var (process, elapsed) = await subject.StartAsync();
    using (process)
    {
        process.Kill();
        await process.WaitForExitAsync();
        return elapsed.TotalMilliseconds;
    }
}

static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
}

static void Report(string what, double ratio, double goal) =>
    Console.WriteLine($"  => {what}: game / bare = {ratio:F3} (goal at most {goal}: {(ratio <= goal ? "met" : "MISSED")})");
