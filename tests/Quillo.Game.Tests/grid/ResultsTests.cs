/*
 * Checks the windows that follow a game: the daily result, the custom result and the daily
 * statistics. Some tests play a real daily game through WinDaily, which taps, types and lets time
 * pass on the host. Others set Gridlo's counters or history arrays and open the window directly,
 * so that exact figures can be chosen. Assertions read the labels, sliders and sprites the player
 * would see.
 */
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Grid;

public sealed class ResultsTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;

    /// <summary>
    /// In order: games played, win percentage, current streak, longest streak.
    /// </summary>
    private string[] DailyFigures => [.. new[]
    {
        Gridlo.winPanelGamesPlayedText, Gridlo.winPanelWinPercentText, Gridlo.winPanelCurrentStreakText, Gridlo.winPanelMaxStreakText,
    }.Select(l => l.text)];

    /// <summary>Starts today's daily game and plays the misses, then the word.</summary>
    private void WinDaily(params string[] misses)
    {
        // The order matters: the game is started first, then the help window that opens over it is
        // closed, and only then are words typed. The dictionary is replaced by the misses so that
        // they are accepted as guesses; the hidden word is accepted without being listed.
        _game.Host.Tap("dailyGridloButton");
        Gridlo.HelpPanelClose();
        _game.Dictionary(misses);
        foreach (var miss in misses) _game.Submit(miss);
        _game.Submit(Gridlo.wordToGuess);
        // Submit has already waited for the reveal; this gives the result window time to open.
        _game.Host.Seconds(2);
    }

    [Fact]
    public void The_first_daily_game_won_in_row_three_shows_its_figures_and_a_full_bar_for_row_three()
    {
        WinDaily("QQQQQ", "XXXXX");

        Assert.True(Gridlo.winPanel.IsOpen);
        Assert.Equal(("trophy", "Victory!"), (Gridlo.winPanelImage.sprite, Gridlo.winPanelTitleText.text));
        Assert.True(Gridlo.winPanelStatsObject.ActiveSelf);
        Assert.Equal(["1", "100", "1", "1"], DailyFigures);
        // Row three is index 2, and as the only win it makes up the whole of the distribution,
        // hence a bar of 1.
        Assert.Equal(["0", "0", "1", "0", "0", "0"], Gridlo.winPanelDistributionText.Select(l => l.text));
        Assert.Equal([0f, 0f, 1f, 0f, 0f, 0f], Gridlo.winPanelDistributionSlider.Select(s => s.value));
        // The solution reads on the window itself, which covers the grid screen's line.
        Assert.Equal(Gridlo.wordToGuess, _game.Host.Object("winPanelSolutionText").GetComponent<TextLabel>()!.text);
        Assert.Equal(Gridlo.wordToGuess, Gridlo.solutionText.text);
    }

    [Fact]
    public void The_result_window_and_then_the_solution_band_look_the_word_up_and_the_hint_goes_after_two()
    {
        WinDaily("QQQQQ");
        Assert.True(Gridlo.definitionLinkHintObject.ActiveInHierarchy);

        _game.Host.Tap("winPanelDefinitionButton");
        Gridlo.wordnik.wordnikWindow.Close(false);
        // The result window covers the solution line, so it is closed and given half a second
        // before that line is tapped.
        Gridlo.WinPanelClose();
        _game.Host.Seconds(0.5);
        _game.Host.Tap("solutionTextObject");

        Assert.True(Gridlo.wordnik.wordnikWindow.IsOpen);
        // Both ways to look a word up raise the same counter, here to 2.
        Assert.Equal((2, Gridlo.wordToGuess), (Gridlo.definitionLinkCount, Gridlo.wordnik.wordText.text));
        // The hint is for players who have not looked a word up twice; the finished board shown again goes without it.
        _game.Host.Tap("wordnikCloseButton");
        _game.Host.Seconds(0.5);
        _game.UIManager.BackHomeButton();
        _game.Host.Tap("dailyGridloButton");
        Assert.True(Gridlo.solutionTextObject.ActiveInHierarchy);
        Assert.False(Gridlo.definitionLinkHintObject.ActiveInHierarchy);
    }

    [Fact]
    public void During_the_first_daily_game_the_statistics_button_shows_one_game_played_none_won()
    {
        _game.Host.Tap("dailyGridloButton");
        Gridlo.HelpPanelClose();
        _game.Host.Seconds(1);

        _game.Host.Tap("dailyStatsButtonObject");

        Assert.True(Gridlo.dailyStatsPanel.IsOpen);
        // The game counts as played once it is started, so one game with no win gives 0 percent.
        Assert.Equal(["1", "0", "0", "0"], new[]
        {
            Gridlo.dailyStatsPanelGamesPlayedText, Gridlo.dailyStatsPanelWinPercentText,
            Gridlo.dailyStatsPanelCurrentStreakText, Gridlo.dailyStatsPanelMaxStreakText,
        }.Select(l => l.text));
        Assert.All(Gridlo.dailyStatsPanelDistributionText, l => Assert.Equal("0", l.text));
        // With no wins there is nothing to divide by, and each bar must still read a plain 0.
        Assert.All(Gridlo.dailyStatsPanelDistributionSlider, s => Assert.Equal(0f, s.value));
    }

    [Fact]
    public void The_statistics_button_is_there_in_daily_games_only()
    {
        _game.Host.Tap("dailyGridloButton");
        Assert.True(Gridlo.dailyStatsButtonObject.ActiveInHierarchy);

        _game.UIManager.BackHomeButton();
        _game.StartCustom(2);
        Assert.False(Gridlo.dailyStatsButtonObject.ActiveInHierarchy);
    }

    /// <summary>
    /// No games gives 0 instead of a division by zero. 2 of 3 is 66.7 and shows 67; 1 of 8 is
    /// exactly 12.5 and shows 13, so halves go up, where rounding to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(3, 2, "67")]
    [InlineData(3, 1, "33")]
    [InlineData(8, 1, "13")]
    [InlineData(4, 4, "100")]
    public void The_win_percentage_is_wins_over_games_started_rounded_without_a_sign(int started, int won, string shown)
    {
        (Gridlo.dailyPuzzlesStarted, Gridlo.dailyPuzzlesSolved) = (started, won);

        Gridlo.DailyStatsPanelOpen();

        Assert.Equal(shown, Gridlo.dailyStatsPanelWinPercentText.text);
    }

    [Fact]
    public void The_distribution_counts_the_history_s_wins_by_row_and_each_bar_is_its_share()
    {
        // One win in row 3 and two in row 4 make three wins, so the bars are 1/3 and 2/3. The lost
        // game has a row of 6 but adds neither to row six nor to the divisor.
        foreach (var (i, rows, win) in new[] { (0, 3, true), (1, 4, true), (2, 4, true), (3, 6, false) })
        {
            (Gridlo.rowCompletedDailyHistory[i], Gridlo.winDailyHistory[i]) = (rows, win);
        }
        Gridlo.dailyIntHistory = 4;
        // The result window fills in its statistics for a daily game only.
        Gridlo.isDailyPuzzleBool = true;

        Gridlo.WinPanelOpen();

        Assert.Equal(["0", "0", "1", "2", "0", "0"], Gridlo.winPanelDistributionText.Select(l => l.text));
        Assert.Equal([0f, 0f, 1 / 3f, 2 / 3f, 0f, 0f], Gridlo.winPanelDistributionSlider.Select(s => s.value));
    }

    [Fact]
    public void A_lost_game_shows_the_sad_face_and_a_result_outside_the_daily_game_shows_no_statistics()
    {
        Gridlo.winBool = false;
        Gridlo.isDailyPuzzleBool = false;

        // Both result windows are opened from the same state, as each has its own picture and
        // title to set.
        Gridlo.WinPanelOpen();
        Gridlo.WinPanelCustomOpen();

        Assert.Equal(("sadFace", "Game Over!"), (Gridlo.winPanelImage.sprite, Gridlo.winPanelTitleText.text));
        Assert.Equal(("sadFace", "Game Over!"), (Gridlo.winPanelCustomImage.sprite, Gridlo.winPanelCustomTitleText.text));
        Assert.False(Gridlo.winPanelStatsObject.ActiveSelf);
    }

    [Theory]
    [InlineData(5, false, 4, 37)]
    [InlineData(0, true, 28, 80)]
    [InlineData(1, false, 6, 53)]
    [InlineData(4, true, 21, 60)]
    public void The_other_players_share_covers_its_scaled_range_and_nothing_past_it(int difficulty, bool won, int lowest, int highest)
    {
        (Gridlo.customPuzzleDifficultyInt, Gridlo.winBool) = (difficulty, won);
        // The share is drawn anew at each opening. The widest range, 28 to 80, has 53 whole
        // numbers, so 600 openings give both ends ample chance to appear. Comparing the smallest
        // and largest seen with the limits catches a range that is too narrow as well as one that
        // is too wide.
        var seen = new HashSet<int>();
        for (var i = 0; i < 600; i++)
        {
            Gridlo.WinPanelCustomOpen();
            var text = Gridlo.winPanelCustomOtherPlayersPercentText.text;
            Assert.EndsWith("%", text, StringComparison.Ordinal);
            seen.Add(int.Parse(text[..^1], System.Globalization.CultureInfo.InvariantCulture));
            // Closed again so that the next turn opens it afresh.
            Gridlo.winPanelCustom.Close(false);
        }

        Assert.Equal((lowest, highest), (seen.Min(), seen.Max()));
    }

    [Theory]
    [InlineData("winPanelCloseButton", "winPanel")]
    [InlineData("winPanelCustomCloseButton", "winPanelCustom")]
    [InlineData("dailyStatsPanelCloseButton", "dailyStatsPanel")]
    public void Each_window_s_close_button_closes_it(string button, string window)
    {
        var shown = _game.Host.Object(window).GetComponent<Window>()!;
        // Opened through its Window component, so no game has to be played to reach the button.
        shown.Open(false);

        _game.Host.Tap(button);

        Assert.False(shown.IsOpen);
    }

    [Fact]
    public void Both_close_operations_of_the_daily_result_close_it()
    {
        foreach (var close in new Action[] { Gridlo.WinPanelClose, Gridlo.GameOverPanelClose })
        {
            // Reopened on each turn; otherwise the second operation would find the window already
            // closed and prove nothing.
            Gridlo.winPanel.Open(false);
            close();
            Assert.False(Gridlo.winPanel.IsOpen);
        }
    }
}
