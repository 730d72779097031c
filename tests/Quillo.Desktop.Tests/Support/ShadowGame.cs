using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game;
using Quillo.Game.Scenes;

namespace Quillo.Desktop.Tests.Support;

/// <summary>
/// The game played headless beside the real window, started at the same local time with the same seed and given the
/// same taps and keys: it knows the hidden word, the colour every tile and key must end with, and where each one sits.
/// </summary>
public sealed class ShadowGame : IDisposable
{
    // Longer than a row's reveal, and than a window's opening punch or closing shrink.
    private const double Settle = 2;

    private static readonly string[] Dictionary =
        (GameResources.Text(GameResources.DictionaryName) ?? throw new InvalidOperationException("no shipped dictionary")).Split('\n');

    private readonly GameScene _scene;

    /// <param name="savedIn">A data folder whose save files the twin starts from, as the window's next run does.</param>
    public ShadowGame(DateTime now, int seed, string? savedIn = null)
    {
        IntSelect.numberInt = 0;
        Host = new TestHost(now, seed);
        foreach (var file in savedIn is null ? [] : Directory.GetFiles(savedIn, "playerInfo*.dat"))
        {
            File.Copy(file, Path.Combine(Host.AppData.DataFolder, Path.GetFileName(file)));
        }
        _scene = SceneBuilder.Build(Host.World);
        Host.Frames(1);
    }

    public TestHost Host { get; }

    public Gridlo Gridlo => _scene.Controllers.Gridlo;

    public Main Main => _scene.Controllers.Main;

    public Wordnik Wordnik => _scene.Controllers.Wordnik;

    public string DailyWord => Gridlo.dailyGridlo.word[_scene.Controllers.Main.dailyPuzzleInt];

    /// <summary>Guesses that are dictionary words of the hidden word's length sharing two or more of its letters, none in its spot.</summary>
    public IEnumerable<string> Misses(string word) =>
        Dictionary.Where(w => w.Length == word.Length && w.Distinct().Count(word.Contains) >= 2 && !w.Where((c, i) => c == word[i]).Any());

    public void Tap(string name)
    {
        Host.Tap(name);
        Host.Seconds(Settle);
    }

    /// <summary>A row typed on the hardware keyboard and entered.</summary>
    public void Type(string word)
    {
        foreach (var letter in word) Host.Press(char.ToLowerInvariant(letter).ToString());
        Host.Press("return");
        Host.Seconds(Settle);
    }

    /// <summary>Lets the game over run on to its result window.</summary>
    public void Finish() => Host.Seconds(Settle);

    public SceneObject Object(string name) => Host.Object(name);

    public Colour ColourOf(SceneObject obj) =>
        (obj.GetComponent<Image>() ?? throw new ArgumentException($"{obj.Name} has no Image", nameof(obj))).color;

    /// <inheritdoc cref="HomeLayout.Point"/>
    public (int X, int Y) Point(string name, float across = 0, float down = 0) => HomeLayout.WindowPoint(Object(name), across, down);

    /// <summary>Whether the window pixel lies on the object's rectangle.</summary>
    public bool Covers(string name, (int X, int Y) p)
    {
        var (left, top) = Point(name, -1, -1);
        var (right, bottom) = Point(name, 1, 1);
        return p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom;
    }

    public void Dispose() => Host.Dispose();
}
