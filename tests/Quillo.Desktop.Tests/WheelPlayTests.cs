using System.Diagnostics;
using System.Globalization;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// The letter wheel played in the real window with synthetic clicks, beside a headless twin that knows where each
/// letter stands after the shuffle and what the picture must show.
/// </summary>
public sealed class WheelPlayTests : IDisposable
{
    // Day index 1: the catalogue's TFGHIOR, whose pangram FORTHRIGHT scores 10 + 7.
    private const string Now = "2027-01-01T10:00:00";
    private const int Seed = 7;
    private const int Frames = 720;
    // The pangram's gold as the white score band draws it.
    private static readonly Colour PangramGold = Palette.GoldDeep;

    private ShadowGame _shadow = NewShadow();
    private string _window = "";

    public WheelPlayTests() => XDisplay.Require();

    public void Dispose() => _shadow.Dispose();

    [Fact]
    public void The_daily_pangram_scores_17_in_orange_and_the_puzzle_is_as_it_was_left_after_going_home_and_back()
    {
        using var game = Launch("wheel-back.png", out _);

        Click("dailyWheelButton");
        ClickLetters("FORTHRIGHT");
        Click("wheelEnterButton");
        Assert.Equal(17, _shadow.Main.score);
        Click("wheelHomeButton");
        Click("dailyWheelButton");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(17, _shadow.Main.score);
        Assert.Equal("FORTHRIGHT", _shadow.Main.foundWords[0]);
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "wheel-back.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "wheel-back.png"));
        Assert.True(Count(picture, "foundWordsText0", Palette.TileOrange) > 20, "the found pangram shows no orange");
        Assert.True(Count(picture, "foundWordsText1", Palette.TileOrange) == 0, "a second found word shows");
        var ranking = _shadow.Main.currentRankingInt;
        for (var i = 0; i < 9; i++)
        {
            var expected = i <= ranking ? Palette.TileOrange : Palette.TileGrey;
            // The marker stands over the current ranking's circle; its rim is the orange there.
            var at = i == ranking
                ? _shadow.Point("scoreBarScoreCircleObject", down: -0.8f)
                : _shadow.Point("scoreBarSmallCircle" + i.ToString(CultureInfo.InvariantCulture));
            Assert.True(picture.Shows(at, expected), $"circle {i}: expected {expected.ToBytes()}, found {picture.Describe(at)}");
        }
        Assert.True(Count(picture, "scoreText", Palette.Ink) > 20, "the score shows no figures in ink");
        // The pointer rests where the home screen's wheel button was clicked; the letter under it is tinted.
        var hovered = _shadow.UnderPointerLeftOn("dailyWheelButton");
        foreach (var b in Enumerable.Range(0, 7))
        {
            var name = "wheelLetter" + b.ToString(CultureInfo.InvariantCulture);
            var fill = b == 6 ? Palette.TileOrange : Palette.ButtonNeutral;
            if (name == hovered) fill = Picture.Tinted(fill, PointerHighlight.HoverShade);
            var at = _shadow.Point(name, down: -0.8f);
            Assert.True(picture.Shows(at, fill), $"{name}: expected {fill.ToBytes()}, found {picture.Describe(at)}");
        }
    }

    [Fact]
    public void The_pangrams_floating_text_rises_in_gold_over_the_score_band()
    {
        // The frame limit ends the run, so Enter is timed against the loop's rate: a little over 60 frames a second
        // here, or, when the first picture came too late, the rate that first run really had.
        var rate = 62.0;
        for (var attempt = 0; ; attempt++)
        {
            var (gold, measured) = FloatingRun(rate);
            if (gold > 40) return;
            Assert.True(attempt == 0, $"the score band shows {gold} gold pixels");
            rate = measured;
            _shadow.Dispose();
            _shadow = NewShadow();
        }
    }

    // Entered about half a second before the last frame, so the text is on its way up, not yet faded, in the picture.
    private (int Gold, double Rate) FloatingRun(double framesPerSecond)
    {
        using var game = Launch("wheel-float.png", out var drawn);
        Click("dailyWheelButton");
        ClickLetters("FORTHRIGHT");
        var enterAt = TimeSpan.FromSeconds((Frames / framesPerSecond) - 0.6);
        if (drawn.Elapsed < enterAt) Thread.Sleep(enterAt - drawn.Elapsed);
        XDisplay.Click(_window, _shadow.Point("wheelEnterButton"));
        // The twin takes the tap in one frame only: its floating text lives less than a second.
        _shadow.Host.Tap("wheelEnterButton");
        var floating = _shadow.Main.scoreText.SceneObject.Children.Single().GetComponent<TextLabel>()!;
        Assert.Equal("PANGRAM FOUND!  +17", floating.text);

        Assert.Equal(0, game.WaitForExit());
        var rate = Frames / drawn.Elapsed.TotalSeconds;
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "wheel-float.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "wheel-float.png"));
        return (picture.Count(_shadow.Point("scoreBand", -1, -1), _shadow.Point("scoreBand", 1, 0), PangramGold, 40), rate);
    }

    private static ShadowGame NewShadow() => new(new DateTime(2027, 1, 1, 10, 0, 0, DateTimeKind.Local), Seed);

    private GameProcess Launch(string screenshot, out Stopwatch drawn)
    {
        var game = GameProcess.Start([
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--screenshot", screenshot, "--now", Now,
            "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ]);
        _window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        drawn = Stopwatch.StartNew();
        return game;
    }

    private void Click(string name) => new Twin(_window, _shadow).Click(name);

    private void ClickLetters(string word)
    {
        foreach (var letter in word)
        {
            Click("wheelLetter" + Array.IndexOf(_shadow.Main.buttonChar, letter.ToString()).ToString(CultureInfo.InvariantCulture));
        }
    }

    private int Count(Picture picture, string name, Colour colour) =>
        picture.Count(_shadow.Point(name, -1, -1), _shadow.Point(name, 1, 1), colour, 24);
}
