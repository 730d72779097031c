/*
 * Follows one data folder through several starts of the game. The first run wins the daily game,
 * refuses a second start beside it and is ended by a closed window or a signal. The twin is then
 * made anew from the saved files, and two further runs check the home page and the resumed board
 * against it. Each run has to end before the next begins, as a running game holds the folder. The
 * helpers share _shadow and _window with the rest of the class.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

// Progress that outlives the game: a daily game won, the game ended from outside, and the next start on the same folder.
public sealed partial class GamePlayTests
{
    // Far more frames than the test needs: only the ending under test stops the first run.
    private const string UntilEnded = "100000";
    private const string FramesForHome = "60";
    /// <summary>
    /// Longer than the home run, because a click has to arrive and the board has to be drawn before
    /// the last frame.
    /// </summary>
    private const string FramesForClick = "300";

    [Theory]
    [InlineData("close", "the window was closed")]
    [InlineData("SIGTERM", "SIGTERM was received")]
    public void A_won_daily_game_comes_back_finished_after_the_game_ends_and_starts_again_on_its_folder(string ending, string reason)
    {
        // Made here and not by the game process, because it has to outlast each run; the finally
        // block removes it even when a check fails.
        var folder = Directory.CreateTempSubdirectory("quillo-restart-").FullName;
        try
        {
            using (var first = Launch(null, UntilEnded, folder))
            {
                Twin.WinDailyOnTheSecondRow();
                Assert.True(first.WaitForLine("You Win!"), "the game saw no win");
                // Has to happen while the first game still runs, since its lock is what the second
                // start meets.
                SecondStartRefuses(folder);

                if (ending == "close") XWindowClose.Send(_window);
                else first.Signal("-TERM");

                Assert.Equal(0, first.WaitForExit());
                // The number of frames differs from run to run, so only the text on both sides of
                // it is compared, as in "[info] Quitting after 512 frames: SIGTERM was received".
                Assert.Contains(first.Output, l => l.StartsWith("[info] Quitting after ", StringComparison.Ordinal)
                    && l.EndsWith(" frames: " + reason, StringComparison.Ordinal));
            }

            // From here on the twin starts from the files the window's game left.
            _shadow.Dispose();
            // The same date as before, or the saved game would belong to another day and would not
            // be resumed.
            _shadow = new ShadowGame(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local), Seed, folder);
            Assert.Equal("Successfully Completed", _shadow.Gridlo.inProgressText.text);
            HomeReadsCompleted(folder);
            DailyBoardComesBackFinished(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SecondStartRefuses(string folder)
    {
        using var second = GameProcess.Start(["--frames", FramesForHome], dataDir: folder);
        Assert.Equal(ExitCodes.AlreadyRunning, second.WaitForExit());
        Assert.Equal([$"Quillo is already running with the data folder {folder}."], second.Errors);
        Assert.Empty(second.Output);
    }

    private void HomeReadsCompleted(string folder)
    {
        using var home = Launch("home.png", FramesForHome, folder);
        Assert.Equal(0, home.WaitForExit());
        Assert.Contains("[info] Save file exists, loading", home.Output);
        Assert.Contains("[info] Loaded", home.Output);
        KeptScreenshots.Keep(Path.Combine(folder, "home.png"));
        using var picture = new Picture(Path.Combine(folder, "home.png"));
        // The status line's white letters on the daily button's green, below the button's own caption.
        var (from, to) = (_shadow.Point("inProgressText", -1, 0), _shadow.Point("inProgressText", 1, 1));
        // Both corners count, hence the 1 added to each side. From (10, 40) to (209, 59) is 200 x
        // 20 = 4000 pixels; with 3850 dark, 150 are light, above the 100 needed.
        var letters = ((to.X - from.X + 1) * (to.Y - from.Y + 1)) - picture.DarkPixels(from, to, maxSum: 3 * 200);
        Assert.True(letters > 100, $"the daily status line shows only {letters} light pixels");
    }

    private void DailyBoardComesBackFinished(string folder)
    {
        using var board = Launch("board.png", FramesForClick, folder);
        Click("dailyGridloButton");
        _shadow.Finish();
        Assert.Equal(0, board.WaitForExit());
        Assert.Contains("[info] Loading existing daily gridlo", board.Output);

        var g = _shadow.Gridlo;
        Assert.True(g.gameOverBool && g.winBool, "the twin's resumed daily game is not the finished one");
        // The win came on the second row, so two rows are filled.
        Assert.Equal(2, g.rowInt);
        KeptScreenshots.Keep(Path.Combine(folder, "board.png"));
        using var picture = new Picture(Path.Combine(folder, "board.png"));
        // The result window may have opened over the resumed board. Null means that it has not,
        // and the tiles then show their plain colours.
        var result = g.winPanel.IsOpen ? "winPanelBox" : null;
        // Only the tiles of played rows: two rows of five letters would be the first 10.
        foreach (var tile in g.gridTiles.Take(g.rowInt * g.lettersDifficulty))
        {
            // Near the tile's upper edge, where the letter does not hide its colour.
            var at = _shadow.Point(tile.Name, down: -0.75f);
            // A tile under the result window cannot be seen in the picture; the others are still
            // checked, through the shade.
            if (result is not null && _shadow.Covers(result, at)) continue;
            var colour = _shadow.ColourOf(tile);
            ShowsColour(picture, at, result is null ? colour : Picture.Over(Palette.Shade, colour),
                tile.Name);
        }
    }
}
