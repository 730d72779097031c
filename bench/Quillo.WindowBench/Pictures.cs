using System.Globalization;
using Quillo.Game;
using Quillo.Testing;
using Raylib_cs;

namespace Quillo.WindowBench;

/// <summary>
/// A screenshot of every screen and window the game shows, each reached by clicks and keys in its own run and taken
/// once it has settled; and a pixel-by-pixel comparison of two such sets, to show a drawing change left the picture
/// as it was.
/// </summary>
public static class Pictures
{
    private const string Now = "2026-03-10T12:00:00";
    private const int Seed = 7;
    private const int Width = 540;
    private const int Height = 960;

    // Seconds for the game to settle after the last step (a reveal, the result's delay, a window's punch).
    private const double Settle = 3;

    private static readonly string[] Words =
        (GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary")).Split('\n');

    private static readonly (string Name, Step[] Steps)[] Screens =
    [
        ("home", []),
        ("how-to-play", [Click("helpButton")]),
        ("home-stats", [Click("homeStatsButton")]),
        ("settings", [Click("homeSettingsButton")]),
        ("exit-prompt", [Keys("Escape")]),
        ("daily-help", [Click("dailyGridloButton")]),
        ("daily-board", [Click("dailyGridloButton"), Click("helpCloseButton")]),
        ("daily-typing", [Click("dailyGridloButton"), Click("helpCloseButton"), Keys("s", "t", "a")]),
        ("daily-row", [Click("dailyGridloButton"), Click("helpCloseButton"), Miss(0)]),
        ("daily-won", [Click("dailyGridloButton"), Click("helpCloseButton"), Miss(0), Solve()]),
        ("daily-stats", [Click("dailyGridloButton"), Click("helpCloseButton"), Click("dailyStatsButtonObject")]),
        ("leave-game", [Click("dailyGridloButton"), Click("helpCloseButton"), Keys("s", "t"), Click("gridloHomeButton")]),
        ("custom-choice", [Click("customGridloButton")]),
        ("custom-board", [Click("customGridloButton"), Click("customGridloDifficulty0"), Click("helpCloseButton")]),
        ("custom-lost", [Click("customGridloButton"), Click("customGridloDifficulty0"), Click("helpCloseButton"),
            Miss(0), Miss(1), Miss(2), Miss(3), Miss(4), Miss(5)]),
        ("daily-wheel", [Click("dailyWheelButton")]),
        ("wheel-typing", [Click("dailyWheelButton"), Keys("e", "a", "r", "s", "t", "o", "i", "n")]),
        ("wheel-rankings", [Click("dailyWheelButton"), Click("wheelRankingsButton")]),
        ("random-wheel", [Click("randomWheelButton")]),
    ];

    /// <summary>One step a player takes, in the window and in the twin alike: 2.5 s at most.</summary>
    private delegate Task Step(string window, ShadowGame twin);

    /// <summary>Takes every screen's picture into the folder, with the Quillo.Desktop next to this program.</summary>
    public static async Task<int> TakeAsync(string folder)
    {
        Directory.CreateDirectory(folder);
        var failed = 0;
        foreach (var (name, steps) in Screens)
        {
            var dataDir = Directory.CreateTempSubdirectory("quillo-pictures-").FullName;
            try
            {
                var path = Path.GetFullPath(Path.Combine(folder, name + ".png"));
                // Enough frames for every step, then the settling.
                var frames = (int)(60 * (2 + Settle + (steps.Length * 2.5)));
                string[] args = ["--data-dir", dataDir, "--now", Now, "--seed", Number(Seed), "--frames", Number(frames), "--screenshot", path];
                var subject = new Subject(name, "Quillo.Desktop", "Quillo", () => args);
                var (process, _) = await subject.StartAsync();
                using (process)
                {
                    var window = XDisplay.Window(subject.Title);
                    using var twin = new ShadowGame(DateTime.Parse(Now, CultureInfo.InvariantCulture), Seed, windowWidth: Width, windowHeight: Height);
                    foreach (var step in steps) await step(window, twin);
                    await process.WaitForExitAsync();
                    Console.WriteLine($"  {name,-16} {(process.ExitCode == 0 ? path : $"exit code {process.ExitCode}")}");
                    if (process.ExitCode != 0) failed++;
                }
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                Console.WriteLine($"  {name,-16} not taken: {e.Message}");
                failed++;
            }
            finally
            {
                Directory.Delete(dataDir, recursive: true);
            }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Compares the pictures of two folders by name, pixel by pixel; 0 when every one is the same.</summary>
    public static int Compare(string before, string after)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var differing = 0;
        foreach (var file in Directory.GetFiles(before, "*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file);
            var other = Path.Combine(after, name);
            var verdict = File.Exists(other) ? Difference(file, other) : "missing";
            Console.WriteLine($"  {name,-20} {verdict ?? "the same"}");
            if (verdict is not null) differing++;
        }
        return differing == 0 ? 0 : 1;
    }

    // Null when the pictures are the same; else how many pixels differ and where.
    private static unsafe string? Difference(string a, string b)
    {
        var first = Raylib.LoadImage(a);
        var second = Raylib.LoadImage(b);
        try
        {
            if (first.Width != second.Width || first.Height != second.Height) return $"sizes differ: {first.Width}x{first.Height} and {second.Width}x{second.Height}";
            var p = Raylib.LoadImageColors(first);
            var q = Raylib.LoadImageColors(second);
            try
            {
                var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, -1, -1);
                for (var y = 0; y < first.Height; y++)
                {
                    for (var x = 0; x < first.Width; x++)
                    {
                        var i = (y * first.Width) + x;
                        if (p[i].R == q[i].R && p[i].G == q[i].G && p[i].B == q[i].B && p[i].A == q[i].A) continue;
                        count++;
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                    }
                }
                return count == 0 ? null : $"{count} pixels differ, within ({left}, {top}) to ({right}, {bottom})";
            }
            finally
            {
                Raylib.UnloadImageColors(p);
                Raylib.UnloadImageColors(q);
            }
        }
        finally
        {
            Raylib.UnloadImage(first);
            Raylib.UnloadImage(second);
        }
    }

    private static Step Click(string name) => async (window, twin) =>
    {
        XDisplay.Click(window, twin.Point(name));
        twin.Tap(name);
        await Task.Delay(2000);
    };

    /// <summary>Keys by their X names, a tenth of a second apart.</summary>
    private static Step Keys(params string[] keys) => async (window, twin) =>
    {
        XDisplay.KeysApart(window, 100, keys);
        twin.Press(keys.Select(GameKey));
        await Task.Delay(2000);
    };

    // The nth dictionary word of the hidden word's length that is not the hidden word, entered.
    private static Step Miss(int n) => (window, twin) =>
    {
        var word = twin.HiddenWord;
        var miss = Words.Where(w => w.Length == word.Length && w != word).Skip(n).First();
        return Keys([.. miss.Select(c => char.ToLowerInvariant(c).ToString()), "Return"])(window, twin);
    };

    private static Step Solve() => (window, twin) =>
        Keys([.. twin.HiddenWord.Select(c => char.ToLowerInvariant(c).ToString()), "Return"])(window, twin);

    private static string GameKey(string xName) => xName switch
    {
        "Return" => "return",
        "BackSpace" => "backspace",
        "Escape" => "escape",
        _ => xName,
    };

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
