using System.Numerics;
using Quillo.Desktop;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game;
using Quillo.Game.Scenes;

namespace Quillo.Testing;

/// <summary>
/// The game played headless beside the real window, started at the same local time with the same seed and given the
/// same taps and keys: it knows the hidden word, the colour every tile and key must end with, and where each one sits
/// in the window, so tests and benchmarks follow the layout instead of hard-coding pixels.
/// </summary>
public sealed class ShadowGame : IDisposable
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    /// <summary>The local time the window tests start the game at unless they need another.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Local);

    // Longer than a row's reveal, and than a window's opening punch or closing shrink.
    private const double Settle = 2;

    private static readonly string[] Dictionary =
        (GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary")).Split('\n');

    private readonly GameScene _scene;
    private readonly Letterbox _box;

    /// <param name="savedIn">A data folder whose save files the twin starts from, as the window's next run does.</param>
    /// <param name="windowWidth">The window's size in pixels, which places the scene's letterbox.</param>
    public ShadowGame(DateTime? now = null, int seed = 1, string? savedIn = null, int windowWidth = WindowWidth, int windowHeight = WindowHeight)
    {
        IntSelect.numberInt = 0;
        Host = new TestHost(now ?? DefaultStart, seed);
        foreach (var file in savedIn is null ? [] : Directory.GetFiles(savedIn, "playerInfo*.dat"))
        {
            File.Copy(file, Path.Combine(Host.AppData.DataFolder, Path.GetFileName(file)));
        }
        _box = Letterbox.Fit(windowWidth, windowHeight, new Vector2(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight));
        _scene = SceneBuilder.Build(Host.World);
        Host.Frames(1);
    }

    public TestHost Host { get; }

    public Gridlo Gridlo => _scene.Controllers.Gridlo;

    public Main Main => _scene.Controllers.Main;

    public Wordnik Wordnik => _scene.Controllers.Wordnik;

    public string DailyWord => Gridlo.dailyGridlo.word[_scene.Controllers.Main.dailyPuzzleInt];

    /// <summary>The word the round on the board hides.</summary>
    public string HiddenWord => Gridlo.wordToGuess;

    /// <summary>The letters on the wheel's buttons, once the twin shows a wheel.</summary>
    public IReadOnlyList<string> WheelLetters => Main.buttonChar;

    /// <summary>Guesses that are dictionary words of the hidden word's length sharing two or more of its letters, none in its spot.</summary>
    public IEnumerable<string> Misses(string word) =>
        Dictionary.Where(w => w.Length == word.Length && w.Distinct().Count(word.Contains) >= 2 && !w.Where((c, i) => c == word[i]).Any());

    /// <summary>Taps the object where it is drawn and lets the game settle.</summary>
    public void Tap(string name)
    {
        Host.Tap(name);
        Host.Seconds(Settle);
    }

    /// <summary>A double click's two taps on the object, then the game settles.</summary>
    public void DoubleTap(string name)
    {
        Host.DoubleTap(name);
        Host.Seconds(Settle);
    }

    /// <summary>Presses the keys one a frame, by the game's names, and lets the game settle.</summary>
    public void Press(IEnumerable<string> keys)
    {
        foreach (var key in keys) Host.Press(key);
        Host.Seconds(Settle);
    }

    /// <summary>A row typed on the hardware keyboard and entered.</summary>
    public void Type(string word) => Press([.. word.Select(c => char.ToLowerInvariant(c).ToString()), "return"]);

    /// <summary>Lets the game over run on to its result window.</summary>
    public void Finish() => Host.Seconds(Settle);

    public SceneObject Object(string name) => Host.Object(name);

    public T Component<T>(string name) where T : class =>
        Object(name).GetComponent<T>() ?? throw new ArgumentException($"{name} has no {typeof(T).Name}", nameof(name));

    public Colour ColourOf(SceneObject obj) =>
        (obj.GetComponent<Image>() ?? throw new ArgumentException($"{obj.Name} has no Image", nameof(obj))).color;

    /// <summary>The name of what takes a click at the centre of the named object on the screen shown now: where the pointer rests after clicking it.</summary>
    public string? UnderPointerLeftOn(string name) => TapRouter.HitTest(Host.World, Placement.Of(Object(name)).Centre)?.Name;

    /// <summary>A point of the object's rectangle in window pixels: (0, 0) is its centre, (±1, ±1) its corners.</summary>
    public (int X, int Y) Point(string name, float across = 0, float down = 0)
    {
        var obj = Object(name);
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform) / 2;
        var window = _box.ToWindow(at.Centre + (half * new Vector2(across, down)));
        return ((int)MathF.Round(window.X), (int)MathF.Round(window.Y));
    }

    /// <summary>The window pixels of a row across the middle of the named object, inside its edges.</summary>
    public (int X, int Y, int Width) MiddleRow(string name)
    {
        var (left, y) = Point(name, -0.8f);
        var (right, _) = Point(name, 0.8f);
        return (left, y, right - left);
    }

    /// <summary>Whether the window pixel lies on the object's rectangle.</summary>
    public bool Covers(string name, (int X, int Y) p)
    {
        var (left, top) = Point(name, -1, -1);
        var (right, bottom) = Point(name, 1, 1);
        return p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom;
    }

    public void Dispose() => Host.Dispose();
}
