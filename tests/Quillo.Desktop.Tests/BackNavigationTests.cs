/*
 * Plays the same keys and clicks into the real game window and into a headless twin set to the
 * same clock and seed. Once the game process has run its given number of frames and ended, the
 * tests compare its screenshot with places and colours worked out from the twin. Launch has to
 * come first, since it finds the window that Click, Type and Back send their input to. Those three
 * move both games on together; input sent to one only would leave the twin predicting the wrong
 * picture.
 */
using System.Globalization;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The back key in the real window, step for step beside a headless twin: leaving games and coming home.</summary>
public sealed class BackNavigationTests : IDisposable
{
    /// <summary>
    /// Has to name the same moment as the DateTime given to _shadow below, or window and twin would
    /// play different days.
    /// </summary>
    private const string Now = "2026-03-10T12:00:00";
    private const int Seed = 7;

    private readonly ShadowGame _shadow = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), Seed);
    /// <summary>
    /// Empty until Launch fills it, so no input can be sent before that.
    /// </summary>
    private string _window = "";

    public BackNavigationTests() => XDisplay.Require();

    public void Dispose() => _shadow.Dispose();

    [Fact]
    public void Back_in_a_custom_game_in_progress_asks_over_the_board_before_leaving()
    {
        using var game = Launch("leave.png", "600");

        StartCustomAndType("AB");
        Back();

        Assert.Equal(0, game.WaitForExit());
        Assert.True(_shadow.Gridlo.exitPuzzlePanel.IsOpen, "the twin asks nothing");
        var path = Path.Combine(game.DataDir, "leave.png");
        KeptScreenshots.Keep(path);
        using var picture = new Picture(path);
        // The corner lies outside the question's box: the background seen through the shade shows
        // that the question is laid over the board and has not replaced it.
        ShowsColour(picture, (4, 4), Picture.Over(Palette.Shade, Palette.Background));
        ShowsColour(picture, _shadow.Point("exitPuzzlePanelBox", across: -0.95f), Palette.Surface);
        ShowsColour(picture, _shadow.Point("exitPuzzleLeaveButton", across: -0.85f), Palette.Accent);
    }

    [Fact]
    public void The_second_back_keeps_the_game_and_leave_takes_the_player_home()
    {
        using var game = Launch("left.png", "900");

        StartCustomAndType("AB");
        Back();
        Back();
        Assert.False(_shadow.Gridlo.exitPuzzlePanel.IsOpen, "the twin still asks");
        Assert.Equal("AB", _shadow.Gridlo.currentWordString);
        // The second press closed the question, so a third has to bring it back before its leave
        // button can be clicked.
        Back();
        Click("exitPuzzleLeaveButton");

        Assert.Equal(0, game.WaitForExit());
        Assert.True(_shadow.Object("homePanel").ActiveInHierarchy, "the twin is not home");
        using var picture = new Picture(Path.Combine(game.DataDir, "left.png"));
        ShowsColour(picture, (4, 4), Palette.Background);
        ShowsColour(picture, _shadow.Point("dailyGridloButton", across: -0.85f), Palette.Accent);
    }

    [Fact]
    public void Back_from_a_won_daily_game_comes_home_to_successfully_completed()
    {
        var word = _shadow.DailyWord;
        using var game = Launch("home-won.png", "1200");

        Click("dailyGridloButton");
        Click("helpCloseButton");
        // A wrong word first, so the win falls on the second guess.
        Type(_shadow.Misses(word).First());
        Type(word);
        Assert.True(game.WaitForLine("You Win!"), "the game saw no win");
        // The result opens 1.5 s after the win; the click has to find it open.
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        // The sleep passed only for the real window; the twin has to be run on by itself before
        // the click reaches it.
        _shadow.Finish();
        Click("winPanelCloseButton");
        Back();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("Successfully Completed", _shadow.Gridlo.inProgressText.text);
        var path = Path.Combine(game.DataDir, "home-won.png");
        KeptScreenshots.Keep(path);
        using var picture = new Picture(path);
        ShowsColour(picture, _shadow.Point("dailyGridloButton", across: -0.85f), Palette.Accent);
        // The status line's white letters on the green button.
        var (from, to) = (_shadow.Point("inProgressText", -1, -1), _shadow.Point("inProgressText", 1, 1));
        // Light pixels are the area less the dark ones, with 1 added to each side because both
        // corners count. From (10, 5) to (109, 24) is 100 x 20 = 2000 pixels; with 1800 dark, 200
        // are light and the check passes.
        var light = ((to.X - from.X + 1) * (to.Y - from.Y + 1)) - picture.DarkPixels(from, to, maxSum: 3 * 200);
        Assert.True(light > 150, $"the status line shows only {light} light pixels");
    }

    private GameProcess Launch(string screenshot, string frames)
    {
        var game = GameProcess.Start([
            "--frames", frames, "--screenshot", screenshot, "--now", Now, "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ]);
        _window = XDisplay.GameWindow();
        // Input sent before the game draws could be lost, so no test goes on until the first frame
        // is logged.
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        return game;
    }

    private void StartCustomAndType(string letters)
    {
        Click("customGridloButton");
        Click("customGridloDifficulty0");
        Click("helpCloseButton");
        // Keys go by lower-case names, so "AB" is sent as "a" and "b", to the window in one call
        // and to the twin one at a time.
        XDisplay.Key(_window, [.. letters.Select(c => char.ToLowerInvariant(c).ToString())]);
        foreach (var letter in letters) _shadow.Host.Press(char.ToLowerInvariant(letter).ToString());
    }

    private void Back()
    {
        XDisplay.Key(_window, "Escape");
        _shadow.Host.Press("escape");
        _shadow.Finish();
    }

    private void Click(string name) => new Twin(_window, _shadow).Click(name);

    private void Type(string word) => new Twin(_window, _shadow).Type(word);

    private static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected) =>
        Assert.True(picture.Shows(at, expected), $"expected {expected.ToBytes()}, found {picture.Describe(at)}");
}
