using System.Globalization;
using Quillo.Engine.UI;
using Quillo.Testing;

namespace Quillo.Desktop.Tests.Support;

/// <summary>
/// The real game in its window beside its headless twin, both started at the same time with the same seed: every
/// click and key goes to both, so the twin tells where things are and what the last picture must show.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    public const string Now = "2026-03-10T12:00:00";
    private const int Seed = 7;

    private readonly string _screenshot;
    private readonly Twin _twin;

    private PlayedGame(GameProcess game, string screenshot)
    {
        Game = game;
        _screenshot = screenshot;
        _twin = new Twin(XDisplay.GameWindow(), Shadow);
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
    }

    public GameProcess Game { get; }

    public ShadowGame Shadow { get; } = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), Seed);

    /// <param name="environment">Variables for the game, such as its settings; a null value removes one.</param>
    public static PlayedGame Launch(string screenshot, string frames, IReadOnlyDictionary<string, string?>? environment = null) => new(
        GameProcess.Start(["--frames", frames, "--screenshot", screenshot, "--now", Now, "--seed", Seed.ToString(CultureInfo.InvariantCulture)],
            environment),
        screenshot);

    public void Click(string name) => _twin.Click(name);

    public void DoubleClick(string name) => _twin.DoubleClick(name);

    public void Type(string word) => _twin.Type(word);

    public void WinDailyOnTheSecondRow() => _twin.WinDailyOnTheSecondRow();

    /// <summary>Waits for the game to end by itself, keeps its last picture in the test output and opens it.</summary>
    public Picture LastPicture()
    {
        Assert.Equal(0, Game.WaitForExit());
        var path = Path.Combine(Game.DataDir, _screenshot);
        KeptScreenshots.Keep(path);
        return new Picture(path);
    }

    public void ShowsColour(Picture picture, string name, Colour expected, float across = 0, float down = 0) =>
        ShowsColour(picture, Shadow.Point(name, across, down), expected, name);

    public static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected, string what) =>
        Assert.True(picture.Shows(at, expected), $"{what}: expected {expected.ToBytes()}, found {picture.Describe(at)}");

    public void Dispose()
    {
        Game.Dispose();
        Shadow.Dispose();
    }
}
