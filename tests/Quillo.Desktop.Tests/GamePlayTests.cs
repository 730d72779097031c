using System.Globalization;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// Whole games in the real window, played with synthetic clicks and keys: each step goes to the window and to a
/// headless twin of the game, which tells what the last picture must show and where.
/// </summary>
public sealed partial class GamePlayTests : IDisposable
{
    private const string Now = "2026-03-10T12:00:00";
    private const int Seed = 7;

    // At 60 frames a second: the start, the clicks and keys, the last reveal, the result's delay and its opening, and as much to spare.
    private const string FramesForOneRow = "540";
    private const string FramesForTwoRows = "720";
    private const string FramesForSixRows = "900";
    private const string FramesForTwoRowsAndClose = "960";

    private ShadowGame _shadow = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), Seed);
    private string _window = "";

    public GamePlayTests() => XDisplay.Require();

    [Fact]
    public void A_daily_game_won_on_the_second_row_shows_the_result_window_with_the_solution_over_the_coloured_keys()
    {
        using var game = Launch("daily.png", FramesForTwoRows);

        Twin.WinDailyOnTheSecondRow();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("[info] You Win!", game.Output);
        Assert.True(_shadow.Gridlo.winPanel.IsOpen, "the twin shows no daily result");
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "daily.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "daily.png"));
        ShowsResultWindow(picture, "winPanel", Palette.Gold);
        ShowsBoardAndKeysThroughTheShade(picture, "winPanelBox");
        // The figures of a first daily game won, and the full bar of its row.
        foreach (var figure in new[] { "winPanelGamesPlayedText", "winPanelWinPercentText", "winPanelCurrentStreakText", "winPanelMaxStreakText" })
        {
            var ink = picture.DarkPixels(_shadow.Point(figure, -1, -1), _shadow.Point(figure, 1, 1), maxSum: 3 * 80);
            Assert.True(ink > 15, $"{figure} shows only {ink} dark pixels");
        }
        Assert.Equal(["1", "100", "1", "1"], new[]
        {
            _shadow.Gridlo.winPanelGamesPlayedText, _shadow.Gridlo.winPanelWinPercentText,
            _shadow.Gridlo.winPanelCurrentStreakText, _shadow.Gridlo.winPanelMaxStreakText,
        }.Select(l => l.text));
        ShowsColour(picture, _shadow.Point("winPanelDistributionSlider2", across: 0.9f), Palette.Accent, "the second row's bar");
    }

    [Fact]
    public void Closing_the_daily_result_shows_the_green_row_and_the_solution_band_unshaded()
    {
        using var game = Launch("daily-closed.png", FramesForTwoRowsAndClose);

        Twin.WinDailyOnTheSecondRow();
        Assert.True(game.WaitForLine("You Win!"), "the game saw no win");
        // The result opens 1.5 s after the win; the click has to find it open.
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Click("winPanelCloseButton");

        Assert.Equal(0, game.WaitForExit());
        Assert.False(_shadow.Gridlo.winPanel.IsOpen, "the twin still shows the daily result");
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "daily-closed.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "daily-closed.png"));
        ShowsColour(picture, (4, 4), Palette.Background, "the unshaded corner");
        foreach (var tile in Enumerable.Range(5, 5))
        {
            ShowsColour(picture, _shadow.Point("gridTile" + tile.ToString(CultureInfo.InvariantCulture), down: -0.75f), Palette.TileGreen, "winning tile");
        }
        ShowsColour(picture, _shadow.Point("solutionTextObject", across: -0.9f, down: 0.75f), Palette.Ink, "solutionTextObject");
        var (from, to) = (_shadow.Point("solutionText", -1, -1), _shadow.Point("solutionText", 1, 1));
        var light = ((to.X - from.X + 1) * (to.Y - from.Y + 1)) - picture.DarkPixels(from, to, maxSum: 3 * 80);
        Assert.True(light > 300, $"the dark band shows only {light} pixels of the solution's white letters");
    }

    [Fact]
    public void A_custom_game_lost_after_six_rows_shows_grey_and_orange_tiles_and_the_custom_result_window()
    {
        using var game = Launch("custom.png", FramesForSixRows);

        Click("customGridloButton");
        Click("customGridloDifficulty0");
        Click("helpCloseButton");
        var word = _shadow.Gridlo.wordToGuess;
        foreach (var miss in _shadow.Misses(word).Take(6)) Type(miss);
        _shadow.Finish();

        Assert.Equal(0, game.WaitForExit());
        // The window's game drew the twin's hidden word.
        var choices = _shadow.Host.Log.Infos.Where(l => l.Contains("picking", StringComparison.OrdinalIgnoreCase)).ToList();
        Assert.NotEmpty(choices);
        Assert.All(choices, line => Assert.Contains("[info] " + line, game.Output));
        Assert.DoesNotContain("[info] You Win!", game.Output);
        Assert.True(_shadow.Gridlo.winPanelCustom.IsOpen, "the twin shows no custom result");
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "custom.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "custom.png"));
        ShowsResultWindow(picture, "winPanelCustom", Palette.SadFace);
        var shown = ShowsBoardAndKeysThroughTheShade(picture, "winPanelCustomBox");
        var tiles = shown.Where(s => s.Key.StartsWith("gridTile", StringComparison.Ordinal)).Select(s => s.Value).ToList();
        Assert.Contains(Palette.TileOrange, tiles);
        Assert.Contains(Palette.TileGrey, tiles);
        Assert.DoesNotContain(Palette.TileGreen, tiles);
    }

    [Fact]
    public void Letters_typed_faster_than_the_frames_all_reach_the_row_in_the_order_typed()
    {
        var word = _shadow.DailyWord;
        // Letters out of alphabetical order, so a row sorted or short of a letter shows other colours.
        var miss = _shadow.Misses(word).First(w => !w.Order().SequenceEqual(w));
        using var game = Launch("fast.png", FramesForOneRow);

        Click("dailyGridloButton");
        Click("helpCloseButton");
        XDisplay.KeysApart(_window, 10, [.. miss.Select(c => char.ToLowerInvariant(c).ToString()), "Return"]);
        _shadow.Type(miss);
        _shadow.Finish();

        Assert.Equal(0, game.WaitForExit());
        using var picture = new Picture(Path.Combine(game.DataDir, "fast.png"));
        var row = _shadow.Gridlo.gridTiles.Take(word.Length).ToList();
        Assert.Contains(Palette.TileOrange, row.Select(_shadow.ColourOf));
        foreach (var tile in row)
        {
            ShowsColour(picture, _shadow.Point(tile.Name, down: -0.75f), _shadow.ColourOf(tile), tile.Name);
        }
    }

    public void Dispose() => _shadow.Dispose();

    /// <param name="dataDir">A data folder that outlives the run; by default a fresh one of its own.</param>
    private GameProcess Launch(string? screenshot, string frames, string? dataDir = null)
    {
        var game = GameProcess.Start([
            "--frames", frames, .. screenshot is null ? Array.Empty<string>() : ["--screenshot", screenshot],
            "--now", Now, "--seed", Seed.ToString(CultureInfo.InvariantCulture),
        ], dataDir: dataDir);
        _window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        return game;
    }

    // The window and the twin of this test's last launch.
    private Twin Twin => new(_window, _shadow);

    private void Click(string name) => Twin.Click(name);

    private void Type(string word) => Twin.Type(word);

    /// <summary>The result window over the shaded grid screen, with its picture and the solution on it.</summary>
    private void ShowsResultWindow(Picture picture, string window, Colour pictureColour)
    {
        ShowsColour(picture, (4, 4), Picture.Over(Palette.Shade, Palette.Background), "the shaded corner");
        ShowsColour(picture, _shadow.Point(window + "Box", across: -0.95f), Palette.Surface, window + "Box");
        ShowsColour(picture, _shadow.Point(window + "Box", across: 0.95f), Palette.Surface, window + "Box");
        // Beside the caption, inside the rounded ends.
        ShowsColour(picture, _shadow.Point(window + "HomeButton", across: -0.85f), Palette.Accent, window + "HomeButton");
        // The trophy's bowl, or the sad face between its eyes and its mouth.
        ShowsColour(picture, _shadow.Point(window + "Image", down: -0.5f), pictureColour, window + "Image");
        var word = window + "SolutionText";
        var ink = picture.DarkPixels(_shadow.Point(word, -1, -1), _shadow.Point(word, 1, 1), maxSum: 3 * 80);
        Assert.True(ink > 150, $"the solution on {window} shows only {ink} dark pixels");
    }

    /// <summary>
    /// Every tile of the entered rows and every key that the result window leaves in view shows the twin's colour
    /// through the shade; returns what was checked, by name.
    /// </summary>
    private Dictionary<string, Colour> ShowsBoardAndKeysThroughTheShade(Picture picture, string resultBox)
    {
        var g = _shadow.Gridlo;
        var shown = new Dictionary<string, Colour>();
        var tiles = g.gridTiles.Take(g.rowInt * g.lettersDifficulty);
        foreach (var obj in tiles.Concat(g.keyboardImages.Select(k => k.SceneObject)))
        {
            // Above the letter, clear of its ink.
            var at = _shadow.Point(obj.Name, down: -0.75f);
            if (_shadow.Covers(resultBox, at)) continue;
            var colour = _shadow.ColourOf(obj);
            ShowsColour(picture, at, Picture.Over(Palette.Shade, colour), obj.Name);
            shown[obj.Name] = colour;
        }
        return shown;
    }

    private static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected, string what) =>
        Assert.True(picture.Shows(at, expected), $"{what}: expected {expected.ToBytes()}, found {picture.Describe(at)}");
}
