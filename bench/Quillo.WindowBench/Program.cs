using System.Diagnostics;
using System.Globalization;
using Quillo.Desktop;
using Quillo.WindowBench;

// Process-level measurements of the game's window against a bare raylib window that only clears itself at 60 FPS
// (and swaps its colour on a key): idle CPU, start-up to the first frame, CPU while typing keeps the picture moving,
// and how soon a key shows on screen. The subjects take turns in every round, so a busy machine weighs on both alike.
// Run under an X server: bash scripts/bench-window.sh [rounds] [idle-seconds] [start-up runs] [key samples a round]
// Or: bash scripts/bench-window.sh pictures FOLDER, and bash scripts/bench-window.sh compare BEFORE AFTER;
// bash scripts/bench-window.sh startup BUILD-A BUILD-B RUNS times two builds of the game to their first frame.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("Quillo.WindowBench needs an X display; run it through scripts/bench-window.sh.");
    return 2;
}
switch (args)
{
    case ["pictures", var folder]:
        return await Pictures.TakeAsync(folder);
    case ["compare", var before, var after]:
        return Pictures.Compare(before, after);
}
var warmUp = TimeSpan.FromSeconds(2);
const string Now = "2026-03-10T12:00:00";
const int Width = 540;
const int Height = 960;

// A key every 120 ms for 5 s: a row typed and rubbed out again, never entered, so the board keeps changing.
const int KeyDelayMs = 120;
string[] typing = [.. Enumerable.Repeat<string[]>(["c", "r", "a", "n", "e", .. Enumerable.Repeat("BackSpace", 5)], 5).SelectMany(k => k).Take((5000 / KeyDelayMs) + 1)];

var dataDirs = new List<string>();
string NewDataDir()
{
    var dir = Directory.CreateTempSubdirectory("quillo-bench-").FullName;
    dataDirs.Add(dir);
    return dir;
}
if (args is ["startup", var first, var second, var runs]) return await StartUpOfTwo(first, second, int.Parse(runs, CultureInfo.InvariantCulture));
int Arg(int index, int fallback) => args.Length > index ? int.Parse(args[index], CultureInfo.InvariantCulture) : fallback;
var rounds = Arg(0, 5);
var idleSeconds = Arg(1, 5);
var startRuns = Arg(2, 9);
var keySamples = Arg(3, 12);
var game = new Subject("game", "Quillo.Desktop", "Quillo", () => ["--data-dir", NewDataDir(), "--now", Now]);
var bare = new Subject("bare window", "Quillo.BareWindow", "Quillo bare window", () => []);
var results = new Dictionary<Subject, Measured> { [game] = new(), [bare] = new() };
var random = new Random(1);
using var screen = new XScreen();

try
{
    Console.WriteLine($"{rounds} rounds, the two windows in turn: idle CPU over {idleSeconds} s, then CPU while a key goes in every "
        + $"{KeyDelayMs} ms for {typing.Length * KeyDelayMs / 1000.0:F1} s on the daily board, then {keySamples} keys timed to the screen.");
    for (var round = 0; round < rounds; round++)
    {
        Subject[] order = round % 2 == 0 ? [game, bare] : [bare, game];
        foreach (var subject in order) await Round(subject);
        Console.WriteLine($"  round {round + 1}: " + string.Join("; ", order.Select(s => results[s].Last(s.Name, keySamples))));
    }

    Console.WriteLine($"Start-up to the first drawn frame, {startRuns} runs each in turn:");
    for (var i = 0; i < startRuns; i++)
    {
        results[game].StartUp.Add(await StartUp(game));
        results[bare].StartUp.Add(await StartUp(bare));
    }

    Console.WriteLine();
    var ratios = new (string What, Func<Measured, List<double>> Of, string Unit, string Each, double Scale, double Goal)[]
    {
        ("idle CPU", m => m.Idle, "% of a core", "runs", 100, 0.1),
        ("start-up", m => m.StartUp, "ms", "runs", 1, 1.3),
        ("redraw CPU", m => m.Redraw, "% of a core", "runs", 100, 2.0),
        ("key-to-picture latency", m => m.Latency, "ms", "keys", 1, 1.3),
    };
    foreach (var (what, of, unit, each, scale, goal) in ratios)
    {
        var g = Spread.Of([.. of(results[game]).Select(v => v * scale)]);
        var b = Spread.Of([.. of(results[bare]).Select(v => v * scale)]);
        var ratio = g.Median / b.Median;
        Console.WriteLine($"{what}:");
        Console.WriteLine($"  {game.Name,-12} {g.Format(unit, each)}");
        Console.WriteLine($"  {bare.Name,-12} {b.Format(unit, each)}");
        Console.WriteLine($"  => {what}: game / bare = {ratio:F3} (goal at most {goal}: {(ratio <= goal ? "met" : "MISSED")})");
    }
    return 0;
}
finally
{
    foreach (var dir in dataDirs) Directory.Delete(dir, recursive: true);
}

async Task Round(Subject subject)
{
    var measured = results[subject];
    var (process, _) = await subject.StartAsync();
    using (process)
    {
        try
        {
            var window = await XdoTool.WindowAsync(subject.Title);
            await Task.Delay(warmUp);
            measured.Idle.Add(await CpuShare(process, () => Task.Delay(TimeSpan.FromSeconds(idleSeconds))));

            using var twin = new BoardTwin(new HostOptions { DataDir = NewDataDir(), Now = DateTime.Parse(Now, CultureInfo.InvariantCulture) }, Width, Height);
            if (subject == game) await OpenDailyBoard(window, twin);
            await XdoTool.FocusAsync(window);
            measured.Redraw.Add(await CpuShare(process, () => XdoTool.KeysAsync(KeyDelayMs, typing)));
            // Rub out what the last turn left typed, so the first tile is empty.
            await XdoTool.KeysAsync(KeyDelayMs, Enumerable.Repeat("BackSpace", 5));
            await Task.Delay(500);

            var (x, y, width) = twin.MiddleRow("gridTile0");
            for (var i = 0; i < keySamples; i++) measured.Latency.Add(await KeyToPicture(window, x, y, width));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}

// The first game opens the help window over the board; both are tapped in the window and in the twin.
async Task OpenDailyBoard(ulong window, BoardTwin twin)
{
    foreach (var name in new[] { "dailyGridloButton", "helpCloseButton" })
    {
        await XdoTool.ClickAsync(window, twin.Centre(name));
        twin.Tap(name, 2);
        await Task.Delay(2000);
    }
}

// A key pressed at a random moment of an idle spell (longer than the typed tile's punch), timed until a row across the first tile shows something else;
// then rubbed out, waiting until the tile is back as it was.
async Task<double> KeyToPicture(ulong window, int x, int y, int width)
{
    await Task.Delay(400 + random.Next(200));
    var before = screen.Row(window, x, y, width);
    var clock = Stopwatch.StartNew();
    screen.Key("a", down: true);
    var latency = await WaitForRow(window, x, y, width, row => !row.AsSpan().SequenceEqual(before), clock);
    screen.Key("a", down: false);
    screen.Key("BackSpace", down: true);
    screen.Key("BackSpace", down: false);
    await WaitForRow(window, x, y, width, row => row.AsSpan().SequenceEqual(before), Stopwatch.StartNew());
    return latency;
}

async Task<double> WaitForRow(ulong window, int x, int y, int width, Func<uint[], bool> done, Stopwatch clock)
{
    while (clock.Elapsed < TimeSpan.FromSeconds(2))
    {
        if (done(screen.Row(window, x, y, width))) return clock.Elapsed.TotalMilliseconds;
        await Task.Delay(TimeSpan.FromMilliseconds(0.5));
    }
    throw new InvalidOperationException("the window's picture did not change within 2 s of a key");
}

// The CPU the process used while the action ran, as a share of one core.
async Task<double> CpuShare(Process process, Func<Task> action)
{
    var before = Subject.CpuSeconds(process);
    var clock = Stopwatch.StartNew();
    await action();
    return (Subject.CpuSeconds(process) - before) / clock.Elapsed.TotalSeconds;
}

// Two builds of the game (folders holding a Quillo.Desktop), started in turn on fresh data folders.
async Task<int> StartUpOfTwo(string first, string second, int runs)
{
    var builds = new[] { first, second }.Select(folder => new Subject(folder, Path.Combine(Path.GetFullPath(folder), "Quillo.Desktop"), "Quillo",
        () => ["--data-dir", NewDataDir(), "--now", Now])).ToList();
    var times = builds.ToDictionary(b => b, _ => new List<double>());
    try
    {
        for (var i = 0; i < runs; i++)
        {
            foreach (var build in builds) times[build].Add(await StartUp(build));
        }
    }
    finally
    {
        foreach (var dir in dataDirs) Directory.Delete(dir, recursive: true);
    }
    foreach (var build in builds) Console.WriteLine($"  {build.Name}: {Spread.Of(times[build]).Format("ms", "runs")}");
    Console.WriteLine($"  => {builds[0].Name} / {builds[1].Name} = {Spread.Of(times[builds[0]]).Median / Spread.Of(times[builds[1]]).Median:F3}");
    return 0;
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
