/*
 * Checks the range rules of save loading by breaking one rule at a time in a record that otherwise
 * loads. Each test takes a fixture record, changes it in memory, and has SavedGame write it as the
 * primary file and start the game on it. The loading lines of the log then tell whether the file
 * was refused or loaded. Refusals go through AssertRefused; records that load are, in most tests,
 * also played through SavedGame.AssertPlays.
 */
using System.Globalization;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>Records that decode but hold values no game writes: each is refused as a whole, or it loads and plays.</summary>
public sealed class SaveRangeTests
{
    /// <summary>
    /// Gives 64 cases, each of the 32 bits of both numbers, so the sign bit is covered too:
    /// flipping bit 31 of row 2 gives -2147483646.
    /// </summary>
    public static TheoryData<string, int> BitFlips()
    {
        var flips = new TheoryData<string, int>();
        foreach (var member in new[] { "rowIntDaily", "columnIntDaily" })
        {
            for (var bit = 0; bit < 32; bit++) flips.Add(member, bit);
        }
        return flips;
    }

    // The daily board of the file is on row 2 with "PLA" typed: a flip of bit 0 or 1 of its row gives row 3 or 0, which
    // a game can reach; every other flip leaves the board (row 6 takes no letters), or breaks the typed letters' count.
    [Theory]
    [MemberData(nameof(BitFlips))]
    public void A_flipped_bit_of_the_daily_row_or_column_is_refused_or_plays(string member, int bit)
    {
        var record = SaveFixture.Record(SaveFixture.DailyInProgress);
        if (member == "rowIntDaily") record.rowIntDaily ^= 1 << bit;
        else record.columnIntDaily ^= 1 << bit;

        // No backup is given, so a refused primary leaves the game with nothing to load, which
        // AssertRefused relies on.
        using var game = SavedGame.StartOnFixtureDay(record);

        if (member == "rowIntDaily" && bit < 2)
        {
            // The load log has to be read before AssertPlays, which clears the log lines as its
            // first step.
            Assert.Equal(["Save file exists, loading", "Loaded"], SavedGame.LoadLog(game));
            SavedGame.AssertPlays(game);
        }
        else
        {
            // Either reason may match, because a flipped column can break two rules. Bits 0 and 1
            // turn 3 into 2 and 1, which are in range but disagree with the three typed letters;
            // bit 2 gives 7, which is out of range. For the row, bit 2 gives 6, a legal row by
            // itself but not with three letters typed; bit 3 gives 10.
            AssertRefused(game, member == "rowIntDaily"
                ? bit == 2 ? "columnIntDaily holds 3 after the board's last row" : $"rowIntDaily holds {(2 ^ (1 << bit)).ToString(CultureInfo.InvariantCulture)}, not 0 to 6"
                : $"columnIntDaily holds {(3 ^ (1 << bit)).ToString(CultureInfo.InvariantCulture)}, not 0 to 5",
                "currentWordStringDaily holds 3 letters where columnIntDaily counts");
        }
    }

    /// <summary>
    /// Each case holds a name, a change to the fixture's record and the start of the expected
    /// reason. A change leaves the neighbouring values legal where it can, so that the named rule
    /// is the one reported: six typed letters come with column 5, since 6 would itself be out of
    /// range, and "pla" still agrees with column 3.
    /// </summary>
    public static TheoryData<string, Action<SaveLoad.PlayerData>, string> Refused() => new()
    {
        { "a lower-case cell", r => r.gridLettersDaily![7] = "a", "gridLettersDaily[7] holds a 1-character text, not empty or one capital letter" },
        { "two letters in a cell", r => r.gridLettersDaily![0] = "AB", "gridLettersDaily[0] holds a 2-character text, not empty or one capital letter" },
        { "a missing cell", r => r.gridLettersDaily![99] = null, "gridLettersDaily[99] is missing, not empty or one capital letter" },
        { "no typed letters", r => r.currentWordStringDaily = null, "currentWordStringDaily is missing, not up to 5 capital letters" },
        { "typed letters in lower case", r => r.currentWordStringDaily = "pla", "currentWordStringDaily holds a 3-character text, not up to 5 capital letters" },
        { "six typed letters", r => (r.currentWordStringDaily, r.columnIntDaily) = ("PLAIDS", 5), "currentWordStringDaily holds a 6-character text, not up to 5 capital letters" },
        { "typed letters the column does not count", r => r.columnIntDaily = 2, "currentWordStringDaily holds 3 letters where columnIntDaily counts 2" },
        { "letters typed after the last row", r => r.rowIntDaily = 6, "columnIntDaily holds 3 after the board's last row" },
        { "no daily word", r => r.wordToGuessDaily = null, "wordToGuessDaily is missing, not a text" },
        { "a negative row", r => r.rowIntDaily = -1, "rowIntDaily holds -1, not 0 to 6" },
        { "a negative count of games", r => r.dailyPuzzlesStarted = -1, "dailyPuzzlesStarted holds -1, not 0 or more" },
        { "a negative count of wins", r => r.dailyPuzzlesSolved = int.MinValue, "dailyPuzzlesSolved holds -2147483648, not 0 or more" },
        { "a negative streak", r => r.dailyStreak = -2, "dailyStreak holds -2, not 0 or more" },
        { "a negative longest streak", r => r.dailyStreakMax = -3, "dailyStreakMax holds -3, not 0 or more" },
        { "a negative count of custom games", r => r.customPuzzlesStarted = -4, "customPuzzlesStarted holds -4, not 0 or more" },
        { "a negative count of finished custom games", r => r.customPuzzlesSolved = -5, "customPuzzlesSolved holds -5, not 0 or more" },
        { "a negative custom counter", r => r.customPuzzleDifficultySolved![9] = -6, "customPuzzleDifficultySolved[9] holds -6, not 0 or more" },
        { "a negative count of rating prompts", r => r.rateGameAskCount = -7, "rateGameAskCount holds -7, not 0 or more" },
        { "a negative count of look-ups", r => r.definitionLinkCount = -8, "definitionLinkCount holds -8, not 0 or more" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_value_no_game_writes_refuses_the_file(string what, Action<SaveLoad.PlayerData> change, string reason)
    {
        var record = SaveFixture.Record(SaveFixture.DailyInProgress);
        change(record);

        using var game = SavedGame.StartOnFixtureDay(record);

        // Assert.True is used for its message, so a failure names the case; AssertRefused then
        // checks what the two lines say.
        Assert.True(SavedGame.LoadLog(game).Length == 2, what);
        AssertRefused(game, reason);
    }

    // The last member is checked before the first is copied: nothing of a refused file reaches the game.
    [Fact]
    public void A_refused_file_leaves_nothing_of_itself_in_the_game_and_the_backup_copies_in_whole()
    {
        var record = SaveFixture.Record(SaveFixture.DailyInProgress);
        // The primary breaks a rule in this one member only, so the rest of the record would have
        // been fit to copy.
        record.definitionLinkCount = -1;
        var backup = SavedGame.Record(r => r.dailyStreak = 4);

        // A game with no save file, started at the same moment, is the yardstick: after a refusal
        // all the live values must match it.
        using (var alone = SavedGame.StartOnFixtureDay(record))
        using (var fresh = new GridBoard(now: SavedGame.FixtureDay))
        {
            Assert.Equal(SaveFixture.Told(SaveFixture.Live(fresh.Scene.Controllers.SaveLoad)),
                SaveFixture.Told(SaveFixture.Live(alone.Scene.Controllers.SaveLoad)));
        }
        using var withBackup = SavedGame.StartOnFixtureDay(record, backup);
        Assert.Equal(4, withBackup.Gridlo.dailyStreak);
        // The streak of 4 can only come from the backup. The zero and the empty word are the
        // backup's too; had the primary been copied in part, its typed "PLA" would show here.
        Assert.Equal(0, withBackup.Gridlo.dailyPuzzlesStarted);
        Assert.Equal("", withBackup.Gridlo.currentWordStringDaily);
    }

    // The edges a game reaches: a full last row typed, a board over on its last row, and one saved while that row
    // was still being revealed.
    [Theory]
    [InlineData(5, 5, "CRANE", false)]
    [InlineData(6, 0, "", true)]
    [InlineData(6, 0, "", false)]
    public void The_daily_board_at_its_edges_loads_and_plays(int row, int column, string typed, bool over)
    {
        var record = SaveFixture.Record(SaveFixture.DailyInProgress);
        (record.rowIntDaily, record.columnIntDaily, record.currentWordStringDaily, record.gameOverBoolDaily) = (row, column, typed, over);

        // The grid letters stay those of the fixture, so the edge lies in the row, column, typed
        // word and game-over flag alone.
        using var game = SavedGame.StartOnFixtureDay(record);

        Assert.Equal(["Save file exists, loading", "Loaded"], SavedGame.LoadLog(game));
        SavedGame.AssertPlays(game);
    }

    /// <summary>
    /// The counterpart of the refusals: the fixture records go in unchanged, so a range rule made
    /// too strict fails here.
    /// </summary>
    [Theory]
    [InlineData(SaveFixture.DailyInProgress)]
    [InlineData(SaveFixture.WithoutDateTexts)]
    public void The_files_of_another_build_pass_every_check(string name)
    {
        using var game = SavedGame.StartOnFixtureDay(SaveFixture.Record(name));

        Assert.Equal(["Save file exists, loading", "Loaded"], SavedGame.LoadLog(game));
    }

    /// <summary>
    /// Holds only for a start without a backup, since a backup would add its own lines to the log.
    /// Passes if the logged error contains any one of the given reasons.
    /// </summary>
    private static void AssertRefused(GridBoard game, params string[] reasons)
    {
        var primary = game.Scene.Controllers.SaveLoad.getDefaultSaveLocation();
        Assert.Equal(["Save file exists, loading", $"Load Error at '{primary}'"], SavedGame.LoadLog(game));
        // Single also fails when a second error was logged, so a refusal must not set off further
        // errors.
        var error = game.Host.Log.Errors.Single();
        // The exception's type name stands right before the reason, so the reason has to open the
        // message and not merely occur somewhere in it.
        Assert.Contains(reasons, r => error.Contains("System.IO.InvalidDataException: " + r, StringComparison.Ordinal));
        Assert.Equal(0, game.Gridlo.dailyPuzzlesStarted);
    }
}
