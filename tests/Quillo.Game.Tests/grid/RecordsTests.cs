/*
 * Checks how Gridlo.StatsRecord books a finished or abandoned game into the totals, the streak and
 * the daily history, which is four parallel arrays with dailyIntHistory as their shared count. The
 * tests set Gridlo's public fields directly instead of playing, mostly through RecordDaily, and
 * then read the fields and the host's log. Refused or odd records show up as warnings, and
 * unusable arrays as errors.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class RecordsTests : IDisposable
{
    private static readonly DateTime Day1 = new(2026, 1, 1);
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;

    private IEnumerable<string> Warnings => _game.Host.Log.Warnings;

    /// <summary>Records a finished daily game on the grid for the given day of 2026.</summary>
    private void RecordDaily(int day, bool win, string word = "CRANE", int rows = 4)
    {
        // StatsRecord reads the game from these fields, and refuses a daily game unless
        // dailyStarted is set.
        Gridlo.isDailyPuzzleBool = true;
        Gridlo.dailyStarted = true;
        (Gridlo.wordToGuess, Gridlo.rowInt, Gridlo.winBool) = (word, rows, win);
        // Day 1 is 1 January, so day 5 is recorded as 2026-01-05.
        Gridlo.StatsRecord(Day1.AddDays(day - 1));
    }

    [Fact]
    public void A_full_history_drops_its_oldest_game()
    {
        // Every entry of the four arrays distinct, so a shift that slips anywhere shows.
        static (string, DateTime, bool, int) Entry(int i) => ("W" + i, Day1.AddDays(i - 2000), i % 3 == 0, i % 7);
        // Fills the history to its last slot, with dates that all lie before the new game's.
        for (var i = 0; i < 1000; i++)
        {
            (Gridlo.wordToGuessDailyHistory[i], Gridlo.dailyDateHistory[i], Gridlo.winDailyHistory[i], Gridlo.rowCompletedDailyHistory[i]) = Entry(i);
        }
        Gridlo.dailyIntHistory = 1000;

        RecordDaily(50, win: true, word: "NEWER", rows: 3);

        Assert.Equal(1000, Gridlo.dailyIntHistory);
        // Everything moves down one slot: slot 0 now holds W1 and slot 998 holds W999, which
        // leaves slot 999 for the new game.
        for (var i = 0; i < 999; i++)
        {
            Assert.Equal(Entry(i + 1), (Gridlo.wordToGuessDailyHistory[i], Gridlo.dailyDateHistory[i], Gridlo.winDailyHistory[i], Gridlo.rowCompletedDailyHistory[i]));
        }
        Assert.Equal(("NEWER", true, 3), (Gridlo.wordToGuessDailyHistory[999], Gridlo.winDailyHistory[999], Gridlo.rowCompletedDailyHistory[999]));
        Assert.Equal(Day1.AddDays(49), Gridlo.dailyDateHistory[999]);
    }

    [Fact]
    public void A_history_of_one_keeps_only_the_last_game()
    {
        // Only two of the four arrays are shortened, yet the count stops at 1, so the shortest
        // array sets the room for all four.
        Gridlo.wordToGuessDailyHistory = new string[1];
        Gridlo.winDailyHistory = new bool[1];

        RecordDaily(1, win: true, word: "FIRST");
        RecordDaily(2, win: false, word: "SECON");

        Assert.Equal(1, Gridlo.dailyIntHistory);
        Assert.Equal(("SECON", false), (Gridlo.wordToGuessDailyHistory[0], Gridlo.winDailyHistory[0]));
    }

    [Fact]
    public void Wins_on_following_days_build_the_streak_and_a_gap_or_a_loss_breaks_it()
    {
        RecordDaily(3, win: true);
        RecordDaily(4, win: true);
        RecordDaily(5, win: true);
        Assert.Equal((3, 3), (Gridlo.dailyStreak, Gridlo.dailyStreakMax));

        // Day 6 is missing, so this win starts a new streak at 1 while the maximum stays 3.
        RecordDaily(7, win: true);
        Assert.Equal((1, 3), (Gridlo.dailyStreak, Gridlo.dailyStreakMax));

        RecordDaily(8, win: false);
        Assert.Equal((0, 3, 4), (Gridlo.dailyStreak, Gridlo.dailyStreakMax, Gridlo.dailyPuzzlesSolved));
        // The two dates part after a loss: the last win stays on day 7, while the last recorded
        // day moves on to day 8.
        Assert.Equal("2026-01-07", Gridlo.lastDailyWinDateIso);
        Assert.Equal("2026-01-08", Gridlo.lastRecordedDailyPuzzleDateIso);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The game is played on day 5, with the last win set to the same day or to a later one. No day
    /// has been recorded yet, so the game is not refused as a duplicate: it enters the total and
    /// the history, and only the streak fields are left as they were.
    /// </summary>
    [Theory]
    [InlineData("2026-01-05", "Vitória diária já registrada para esta data.")]
    [InlineData("2026-01-09", "A data atual é anterior à última vitória registrada.")]
    public void A_win_not_after_the_last_win_counts_but_leaves_the_streak(string lastWin, string warning)
    {
        Gridlo.lastDailyWinDateIso = lastWin;
        Gridlo.dailyStreak = 2;
        Gridlo.dailyStreakMax = 2;

        RecordDaily(5, win: true);

        Assert.Equal([warning], Warnings);
        Assert.Equal(1, Gridlo.dailyPuzzlesSolved);
        Assert.Equal((2, 2, lastWin), (Gridlo.dailyStreak, Gridlo.dailyStreakMax, Gridlo.lastDailyWinDateIso));
        Assert.Equal(1, Gridlo.dailyIntHistory);
    }

    [Fact]
    public void A_second_record_for_the_same_game_day_is_refused()
    {
        RecordDaily(5, win: true);
        RecordDaily(5, win: true);

        // The refusal comes before anything is counted, so both the history and the solved total
        // stay at 1.
        Assert.Equal(["Daily stats already registered for 2026-01-05."], Warnings);
        Assert.Equal((1, 1), (Gridlo.dailyIntHistory, Gridlo.dailyPuzzlesSolved));
    }

    [Fact]
    public void Nothing_is_recorded_for_a_daily_game_never_started()
    {
        Gridlo.isDailyPuzzleBool = true;
        Gridlo.dailyStatRecordFromTimeUp = true;

        Gridlo.StatsRecord();

        Assert.Equal(["StatsRecord ignored because dailyStarted is false."], Warnings);
        // The time-up flag is cleared even when the record is refused, so it cannot affect the
        // next one.
        Assert.False(Gridlo.dailyStatRecordFromTimeUp);
        Assert.Equal(0, Gridlo.dailyIntHistory);
    }

    [Fact]
    public void An_abandoned_daily_game_is_recorded_from_its_slots_even_over_a_won_custom_game()
    {
        (Gridlo.wordToGuess, Gridlo.rowInt, Gridlo.winBool, Gridlo.isDailyPuzzleBool) = ("SEVENTH", 2, true, false);
        (Gridlo.dailyStarted, Gridlo.wordToGuessDaily, Gridlo.rowIntDaily, Gridlo.winBoolDaily) = (true, "PLANT", 3, false);
        Gridlo.dailyStreak = 5;
        // This flag makes StatsRecord take the word, row and result from the Daily slots and treat
        // the game as daily, although the live fields describe a won custom game. PLANT is booked
        // as a loss, which takes the streak from 5 to 0, and no custom win is counted.
        Gridlo.dailyStatRecordFromTimeUp = true;

        Gridlo.StatsRecord(Day1);

        Assert.Equal(("PLANT", 3, false), (Gridlo.wordToGuessDailyHistory[0], Gridlo.rowCompletedDailyHistory[0], Gridlo.winDailyHistory[0]));
        Assert.Equal((0, 0), (Gridlo.dailyStreak, Gridlo.customPuzzlesSolved));
        Assert.False(Gridlo.dailyStatRecordFromTimeUp);
    }

    /// <summary>
    /// Difficulty 5 has a counter of its own. 12 and -1 have none, so such a game raises the total
    /// only and must not fail on the array index.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(12, 0)]
    [InlineData(-1, 0)]
    public void A_finished_custom_game_counts_in_total_and_for_its_difficulty_when_it_has_one(int difficulty, int counted)
    {
        Gridlo.customPuzzleDifficultyInt = difficulty;

        Gridlo.StatsRecord();

        Assert.Equal(1, Gridlo.customPuzzlesSolved);
        Assert.Equal(counted, Gridlo.customPuzzleDifficultySolved.Sum());
        Assert.Equal(0, Gridlo.dailyIntHistory);
    }

    [Fact]
    public void Without_history_arrays_the_totals_are_still_kept()
    {
        // One missing array is enough to make the whole history unusable.
        Gridlo.rowCompletedDailyHistory = null!;

        RecordDaily(5, win: true);

        // The save that follows the record cannot copy a history that is not there, and says so.
        Assert.Collection(_game.Host.Log.Errors,
            e => Assert.Equal("Arrays de histórico diário não foram configurados.", e),
            e => Assert.StartsWith("Save Error at '", e));
        // The recorded date is kept too, and that date is what bars a second record for the same
        // day.
        Assert.Equal((1, 1, "2026-01-05"), (Gridlo.dailyPuzzlesSolved, Gridlo.dailyStreak, Gridlo.lastRecordedDailyPuzzleDateIso));
    }

    [Fact]
    public void A_history_of_no_room_is_an_error_and_the_totals_are_still_kept()
    {
        // An empty array is reported with a message of its own, distinct from the one for a
        // missing array, and the count stays at 0.
        Gridlo.winDailyHistory = [];

        RecordDaily(5, win: false);

        Assert.Collection(_game.Host.Log.Errors,
            e => Assert.Equal("Histórico diário possui capacidade zero.", e),
            e => Assert.StartsWith("Save Error at '", e));
        Assert.Equal(0, Gridlo.dailyIntHistory);
        Assert.Equal("2026-01-05", Gridlo.lastRecordedDailyPuzzleDateIso);
    }
}
