using System.Diagnostics;
using System.Globalization;
using Quillo.Testing;
using Quillo.WindowBench;

// Process-level measurements of the game's window against a bare raylib window that only clears itself at 60 FPS
// (and swaps its colour on a key), as a player uses the game: the idle home screen (CPU and RSS), a window opened and
// closed over the dimming layer once a second, typing on the board and on the letter wheel with every key animating,
// how soon a key shows on screen, start-up to the first frame and a whole run of one frame. Each spell counts the
// frames the X server was given. The subjects take turns in every round, the order swapped each round, so a busy
// machine weighs on both alike.
// Run under an X server: bash scripts/bench-window.sh [rounds] [seconds a spell] [start-up runs] [key samples a round]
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

// A key every 120 ms: a letter, then Backspace rubbing it out, so every key moves a tile or a button.
const int KeyDelayMs = 120;
// The exit prompt opened and closed again by the back key, once a second.
const int WindowDelayMs = 500;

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
var spellSeconds = Arg(1, 5);
var startRuns = Arg(2, 9);
var keySamples = Arg(3, 12);
// Whole pairs, so a spell ends with its last letter rubbed out and the board as it began.
var typedKeys = 2 * ((spellSeconds * 1000 / (2 * KeyDelayMs)) + 1);
var game = new Subject("game", "Quillo.Desktop", "Quillo", () => ["--data-dir", NewDataDir(), "--now", Now],
    frames => ["--data-dir", NewDataDir(), "--now", Now, "--frames", frames.ToString(CultureInfo.InvariantCulture)]);
var bare = new Subject("bare window", "Quillo.BareWindow", "Quillo bare window", () => [], frames => [frames.ToString(CultureInfo.InvariantCulture)]);
// What the README tells a player to run: the script that builds only when a source changed, then starts the game.
var script = new Subject("scripts/run.sh", "/bin/bash", "Quillo", () => [Path.GetFullPath("scripts/run.sh"), "--data-dir", NewDataDir(), "--now", Now]);
var scriptStartUp = new List<double>();
var results = new Dictionary<Subject, Measured> { [game] = new(), [bare] = new() };
var random = new Random(1);
using var screen = new XScreen();
using var damage = new DamageCount();

try
{
    Console.WriteLine($"{rounds} rounds, the two windows in turn, {spellSeconds} s a spell: idle CPU and RSS on the home screen; a window opened "
        + $"and closed once a second; a letter then Backspace every {KeyDelayMs} ms on the daily board and on the daily wheel; "
        + $"{keySamples} keys timed to the screen. Fill threads of the software renderer: {Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "its own choice"}.");
    for (var round = 0; round < rounds; round++)
    {
        Subject[] order = round % 2 == 0 ? [game, bare] : [bare, game];
        foreach (var subject in order)
        {
            await Round(subject);
            await WheelRound(subject);
        }
        Console.WriteLine($"  round {round + 1}: " + string.Join("; ", order.Select(s => results[s].Last(s.Name, keySamples))));
    }

    Console.WriteLine($"Start-up to the first drawn frame, and a whole run of one frame, {startRuns} runs each in turn; start-up also through {script.Name} once it has built:");
    await StartUp(script);
    for (var i = 0; i < startRuns; i++)
    {
        Subject[] order = i % 2 == 0 ? [game, bare] : [bare, game];
        foreach (var subject in order) results[subject].StartUp.Add(await StartUp(subject));
        foreach (var subject in order) results[subject].WholeRun.Add(await WholeRun(subject));
        scriptStartUp.Add(await StartUp(script));
    }

    Console.WriteLine();
    var ratios = new (string What, Func<Measured, List<double>> Of, string Unit, string Each, double Scale, double Goal)[]
    {
        ("idle CPU", m => m.Idle, "% of a core", "runs", 100, 0.1),
        ("idle frames", m => m.IdleFrames, "a second", "runs", 1, double.NaN),
        ("idle RSS", m => m.Rss, "MiB", "runs", 1, 1.3),
        ("window open and close CPU", m => m.Windows, "% of a core", "runs", 100, 1.2),
        ("window open and close frames", m => m.WindowFrames, "a second", "runs", 1, double.NaN),
        ("board typing CPU", m => m.Board, "% of a core", "runs", 100, 1.2),
        ("board typing frames", m => m.BoardFrames, "a second", "runs", 1, double.NaN),
        ("wheel typing CPU", m => m.Wheel, "% of a core", "runs", 100, 1.2),
        ("wheel typing frames", m => m.WheelFrames, "a second", "runs", 1, double.NaN),
        ("key-to-picture latency", m => m.Latency, "ms", "keys", 1, 1.3),
        ("start-up", m => m.StartUp, "ms", "runs", 1, 1.3),
        ("whole run of one frame", m => m.WholeRun, "ms", "runs", 1, 1.2),
    };
    foreach (var (what, of, unit, each, scale, goal) in ratios)
    {
        var g = Spread.Of([.. of(results[game]).Select(v => v * scale)]);
        var b = Spread.Of([.. of(results[bare]).Select(v => v * scale)]);
        Console.WriteLine($"{what}:");
        Console.WriteLine($"  {game.Name,-12} {g.Format(unit, each)}");
        Console.WriteLine($"  {bare.Name,-12} {b.Format(unit, each)}");
        if (double.IsNaN(goal)) continue;
        // The ratio of each round's pair, so its range shows how far the rounds spread.
        var pairs = Spread.Of([.. of(results[game]).Zip(of(results[bare]), (x, y) => x / y)]);
        var ratio = g.Median / b.Median;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  => {what}: game / bare = {ratio:F3}, round by round {pairs.Low:F3} to {pairs.High:F3} (goal at most {goal}: {(ratio <= goal ? "met" : "MISSED")})"));
    }
    var direct = Spread.Of(results[game].StartUp);
    var scripted = Spread.Of(scriptStartUp);
    var scriptRatio = scripted.Median / direct.Median;
    Console.WriteLine($"start-up through {script.Name}, built:");
    Console.WriteLine($"  {script.Name,-12} {scripted.Format("ms", "runs")}");
    Console.WriteLine($"  => {script.Name} / game = {scriptRatio:F3} (goal at most 2: {(scriptRatio <= 2 ? "met" : "MISSED")})");
    return 0;
}
finally
{
    foreach (var dir in dataDirs) Directory.Delete(dir, recursive: true);
}

// The home screen idle and with the exit prompt coming and going, then the daily board typed on and keys timed.
Task Round(Subject subject) => InRun(subject, async (process, window, twin) =>
{
    var measured = results[subject];
    await Task.Delay(warmUp);
    var (idle, idleFrames) = await Spell(process, window, () => Task.Delay(TimeSpan.FromSeconds(spellSeconds)));
    measured.Idle.Add(idle);
    measured.IdleFrames.Add(idleFrames);
    measured.Rss.Add(Subject.RssMiB(process));

    XDisplay.Focus(Id(window));
    var (windows, windowFrames) = await Spell(process, window,
        () => Task.Run(() => XDisplay.KeysApart(Id(window), WindowDelayMs, [.. Enumerable.Repeat("Escape", 2 * spellSeconds)])));
    measured.Windows.Add(windows);
    measured.WindowFrames.Add(windowFrames);
    await Task.Delay(500);

    if (subject == game) await OpenDailyBoard(window, twin);
    XDisplay.Focus(Id(window));
    var (board, boardFrames) = await Spell(process, window, () => Task.Run(() => XDisplay.KeysApart(Id(window), KeyDelayMs, Typing(["c", "r", "a", "n", "e"]))));
    measured.Board.Add(board);
    measured.BoardFrames.Add(boardFrames);
    await Task.Delay(500);

    var (x, y, width) = twin.MiddleRow("gridTile0");
    for (var i = 0; i < keySamples; i++) measured.Latency.Add(await KeyToPicture(window, x, y, width));
});

// The daily wheel, in a run of its own: typing its letters, each rubbed out again.
Task WheelRound(Subject subject) => InRun(subject, async (process, window, twin) =>
{
    // The bare window takes the same keys: the letters the game's wheel shows.
    if (subject == game) await Click(window, twin, "dailyWheelButton");
    else
    {
        twin.Tap("dailyWheelButton");
        await Task.Delay(warmUp);
    }
    string[] letters = [.. twin.WheelLetters.Where(l => l.Length == 1).Select(l => l.ToLowerInvariant())];
    XDisplay.Focus(Id(window));
    var (wheel, wheelFrames) = await Spell(process, window, () => Task.Run(() => XDisplay.KeysApart(Id(window), KeyDelayMs, Typing(letters))));
    results[subject].Wheel.Add(wheel);
    results[subject].WheelFrames.Add(wheelFrames);
});

// A fresh run of the subject, with its window and a headless twin of the game, ended once the steps are done.
async Task InRun(Subject subject, Func<Process, ulong, ShadowGame, Task> steps)
{
    var (process, _) = await subject.StartAsync();
    using (process)
    {
        try
        {
            var window = ulong.Parse(XDisplay.Window(subject.Title, process.Id), CultureInfo.InvariantCulture);
            using var twin = new ShadowGame(DateTime.Parse(Now, CultureInfo.InvariantCulture), windowWidth: Width, windowHeight: Height);
            await steps(process, window, twin);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}

// The letters in turn, each followed by Backspace, for one spell.
string[] Typing(string[] letters) =>
    [.. Enumerable.Range(0, typedKeys).Select(i => i % 2 == 1 ? "BackSpace" : letters[(i / 2) % letters.Length])];

// The first game opens the help window over the board; both are tapped in the window and in the twin.
async Task OpenDailyBoard(ulong window, ShadowGame twin)
{
    foreach (var name in new[] { "dailyGridloButton", "helpCloseButton" }) await Click(window, twin, name);
}

async Task Click(ulong window, ShadowGame twin, string name)
{
    XDisplay.Click(Id(window), twin.Point(name));
    twin.Tap(name);
    await Task.Delay(2000);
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

// The CPU the process used while the action ran, as a share of one core, and the frames a second its window showed.
async Task<(double Cpu, double Frames)> Spell(Process process, ulong window, Func<Task> action)
{
    damage.Start(window);
    var before = Subject.CpuSeconds(process);
    var clock = Stopwatch.StartNew();
    await action();
    var cpu = (Subject.CpuSeconds(process) - before) / clock.Elapsed.TotalSeconds;
    var frames = damage.Stop() / clock.Elapsed.TotalSeconds;
    return (cpu, frames);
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

// From the start to the end of a run told to quit after its first frame, through its own quit path.
async Task<double> WholeRun(Subject subject)
{
    var clock = Stopwatch.StartNew();
    using var process = subject.StartWithFrameLimit(1);
    await process.WaitForExitAsync();
    if (process.ExitCode != 0) throw new InvalidOperationException($"{subject.Name} ended a one-frame run with exit code {process.ExitCode}");
    return clock.Elapsed.TotalMilliseconds;
}

static string Id(ulong window) => window.ToString(CultureInfo.InvariantCulture);
