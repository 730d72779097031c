/*
 * Checks what the grid does to a loaded save at start-up: repairing certain daily words, filling
 * in missing dates and the row distribution, and setting defaults and theme colours. Each test
 * shapes the save in GridBoard's loaded callback, so start-up runs on those values, and then reads
 * Gridlo. Histories are written as short strings, which LoadHistory puts into the parallel history
 * arrays and History turns back into text for comparison.
 */
using System.Globalization;
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Grid;

public sealed class StartUpTests
{
    // Entries as "index=WORD:W" (won) or "index=WORD:L" (lost), optionally with the rows used after a second colon.
    private static IEnumerable<(int Index, string[] Parts)> Entries(string entries) =>
        entries.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(e =>
        {
            // For "3=JUNKY:W:2" this gives index 3 and the parts JUNKY, W and 2. The third part is
            // absent when the entry names no row count.
            var at = e.IndexOf('=', StringComparison.Ordinal);
            return (int.Parse(e[..at], CultureInfo.InvariantCulture), e[(at + 1)..].Split(':'));
        });

    private static void LoadHistory(Gridlo g, string entries)
    {
        foreach (var (index, parts) in Entries(entries))
        {
            g.wordToGuessDailyHistory[index] = parts[0];
            g.winDailyHistory[index] = parts[1] == "W";
            // An entry without a row count gets 6, the full board, which is why an unrepaired loss
            // reads back as ":L:6".
            g.rowCompletedDailyHistory[index] = parts.Length > 2 ? int.Parse(parts[2], CultureInfo.InvariantCulture) : 6;
        }
        // The count is 4 whatever the entries say, so entry 999 lies far beyond it and is still
        // expected to be repaired.
        g.dailyIntHistory = 4;
    }

    /// <summary>
    /// Reads back the slots that the loaded string names, whatever their new content, and writes
    /// the row count even where the input left it out.
    /// </summary>
    private static string History(Gridlo g, string entries) =>
        string.Join(' ', Entries(entries).Select(e =>
            $"{e.Index}={g.wordToGuessDailyHistory[e.Index]}:{(g.winDailyHistory[e.Index] ? "W" : "L")}:{g.rowCompletedDailyHistory[e.Index]}"));

    [Theory]
    [InlineData("", 0, 0, 0, "", 0, 0, 0, false, false)]
    [InlineData("3=JUNKY:L", 10, 0, 3, "3=JUNKY:W:5", 11, 4, 4, false, true)]
    [InlineData("3=JUNKY:W:2", 10, 2, 3, "3=JUNKY:W:2", 10, 2, 3, false, false)]
    [InlineData("1=ADPOT:W:3", 4, 2, 2, "1=ADOPT:W:3", 4, 2, 2, false, false)]
    [InlineData("1=ADPOT:L", 4, 0, 2, "1=ADOPT:W:5", 5, 3, 3, true, false)]
    [InlineData("0=ADPOT:L 1=HAVOK:L", 2, 0, 1, "0=ADOPT:W:5 1=HAVOK:W:5", 4, 2, 2, true, true)]
    [InlineData("0=havok:L 1=Junky:L 2=adpot:L", 1, 0, 1, "0=havok:L:6 1=Junky:L:6 2=adpot:L:6", 1, 0, 1, false, false)]
    [InlineData("999=HAVOK:L", 0, 0, 0, "999=HAVOK:W:5", 1, 1, 1, false, true)]
    [InlineData("", 7, 5, 2, "", 7, 5, 5, false, false)]
    public void Start_up_repairs_the_known_faulty_daily_words_and_keeps_the_longest_streak(
        string loaded, int solved, int streak, int longest,
        string repaired, int solvedAfter, int streakAfter, int longestAfter, bool spellingNotice, bool dictionaryNotice)
    {
        using var board = new GridBoard(loaded: g =>
        {
            LoadHistory(g, loaded);
            (g.dailyPuzzlesSolved, g.dailyStreak, g.dailyStreakMax) = (solved, streak, longest);
        });
        var g = board.Gridlo;

        Assert.Equal(repaired, History(g, loaded));
        Assert.Equal((solvedAfter, streakAfter, longestAfter), (g.dailyPuzzlesSolved, g.dailyStreak, g.dailyStreakMax));
        Assert.Equal((spellingNotice, dictionaryNotice), (g.dailyWordErrorPanel.ActiveSelf, g.dailyWordError2Panel.ActiveSelf));
        Assert.Empty(board.Host.Log.Errors);
    }

    [Fact]
    public void Start_up_sets_the_default_grid_the_keyboard_tables_and_the_version_label()
    {
        using var board = new GridBoard();
        var g = board.Gridlo;

        Assert.Equal((6, 5), (g.rowsDifficulty, g.lettersDifficulty));
        Assert.Equal("QWERTYUIOPASDFGHJKLZXCVBNM".Select(c => c.ToString()), g.keyboardLetterString);
        // Each number is the alphabet position, counting A as 0, of the key at the same place in
        // the row above: Q is 16, W is 22 and M is 12.
        Assert.Equal([16, 22, 4, 17, 19, 24, 20, 8, 14, 15, 0, 18, 3, 5, 6, 7, 9, 10, 11, 25, 23, 2, 21, 1, 13, 12], g.keyboardLetterInt);
        Assert.Equal("v1.0.0", g.versionNumberText.text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_theme_picks_the_background_and_the_colour_of_the_solution_captions(int theme)
    {
        using var board = new GridBoard(loaded: g => g.themeInt = theme);
        var g = board.Gridlo;
        // Theme 0 has its own background and theme 2 takes the second one, so the theme number is
        // not itself the index.
        var background = g.backgroundColor[theme == 0 ? 0 : 1];
        var captions = theme == 0 ? Colour.White : g.lightGreyColor;

        Assert.Equal((background, background), (g.backgroundImage.color, g.gridloBackgroundImage.color));
        Assert.All([g.solutionText.color, g.solutionWasText.color, g.tapForSolutionText.color, g.tapForSolutionArrowImage.color],
            c => Assert.Equal(captions, c));
    }

    [Fact]
    public void An_old_save_gets_its_statistics_dates_and_the_distribution_from_the_history()
    {
        using var board = new GridBoard(loaded: g =>
        {
            LoadHistory(g, "0=CRANE:W:3 1=THREE:W:4 2=SPEED:W:4 3=EERIE:L");
            for (var i = 0; i < 4; i++) g.dailyDateHistory[i] = new DateTime(2026, 3, 1 + i);
            // Empty dates stand for a save from before they were kept, which makes start-up work
            // them out from the history.
            g.lastRecordedDailyPuzzleDateIso = "";
            g.lastDailyWinDateIso = "";
        });
        var g = board.Gridlo;

        // The last recorded game is the loss on 4 March, while the last win is the one on 3 March.
        Assert.Equal(("2026-03-04", "2026-03-03"), (g.lastRecordedDailyPuzzleDateIso, g.lastDailyWinDateIso));
        // The index is the number of rows used: one win in 3 and two in 4. The loss also holds 6
        // rows but is not counted, and the shares below are fractions of the three wins.
        Assert.Equal([0, 0, 0, 1, 2, 0, 0], g.dailyRowDistributionCount);
        Assert.Equal([0f, 0f, 0f, 1f / 3, 2f / 3, 0f, 0f], g.dailyRowDistributionPercent);
    }

    [Fact]
    public void Dates_already_kept_are_left_as_they_are()
    {
        using var board = new GridBoard(loaded: g =>
        {
            LoadHistory(g, "0=CRANE:W:3");
            // Worked out from this history, both dates would be 1 March, so the later dates below
            // show that the kept ones win.
            g.dailyDateHistory[0] = new DateTime(2026, 3, 1);
            g.lastRecordedDailyPuzzleDateIso = "2026-03-09";
            g.lastDailyWinDateIso = "2026-03-08";
        });

        Assert.Equal(("2026-03-09", "2026-03-08"), (board.Gridlo.lastRecordedDailyPuzzleDateIso, board.Gridlo.lastDailyWinDateIso));
    }
}
