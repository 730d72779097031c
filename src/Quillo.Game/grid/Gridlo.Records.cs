/*
 * Books a finished game into the statistics, as a custom game or as a daily one. StatsRecord
 * passes the live board and the game-over routine passes its own round; both end in RecordStats,
 * which picks the branch. The daily branch needs dailyStarted and a date other than the last one
 * booked, then updates history, totals and streak before it saves. Setting
 * dailyStatRecordFromTimeUp beforehand makes it book from the daily slots, and the daily branch
 * clears that flag on its way out.
 */
using System.Globalization;

namespace Quillo.Game;

// Recording finished games once: custom games in two counters, daily games in the history ring and the streak.
public sealed partial class Gridlo
{
    public const string DateTextPattern = "yyyy-MM-dd";

    /// <summary>Records a finished game, or with a date the abandoned daily game of that day.</summary>
    public void StatsRecord(DateTime? puzzleDateOverride = null) =>
        RecordStats(puzzleDateOverride, isDailyPuzzleBool, (wordToGuess, rowInt, winBool), customPuzzleDifficultyInt);

    // The game over passes its own round's mode and result, which the board may no longer show.
    private void RecordStats(DateTime? puzzleDateOverride, bool daily, (string Word, int Rows, bool Win) game, int difficulty)
    {
        // The time-up flag outranks the mode, so an abandoned daily game is booked even while a
        // custom game is on the board.
        if (!daily && !dailyStatRecordFromTimeUp)
        {
            RecordCustomPuzzleStats(difficulty);
            return;
        }
        if (!dailyStarted)
        {
            Log.Warning("StatsRecord ignored because dailyStarted is false.");
            dailyStatRecordFromTimeUp = false;
            return;
        }

        // A daily game finished after 04:00 still belongs to the day of its slots; the clock waits while it is on screen.
        var date = puzzleDateOverride ?? main.GetSavedDailyDate();
        var dateText = DateText(date);
        // A second call for the same day stops here; otherwise it would add another history entry
        // and count the win twice.
        if (dateText == lastRecordedDailyPuzzleDateIso)
        {
            Log.Warning("Daily stats already registered for " + dateText + ".");
            dailyStatRecordFromTimeUp = false;
            return;
        }

        var (word, rows, win) = dailyStatRecordFromTimeUp ? (wordToGuessDaily, rowIntDaily, winBoolDaily) : game;
        RecordDailyHistory(date, win, word, rows);
        UpdateDailyTotals(date, win);

        lastRecordedDailyPuzzleDateIso = dateText;
        dailyStatRecordFromTimeUp = false;
        saveLoad.Save();
    }

    /// <summary>
    /// The invariant culture keeps the text the same under any device locale, so it can be compared
    /// as a string and read back by TryParseDateText.
    /// </summary>
    public static string DateText(DateTime date) => date.ToString(DateTextPattern, CultureInfo.InvariantCulture);

    public static bool TryParseDateText(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, DateTextPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    private void RecordCustomPuzzleStats(int difficulty)
    {
        customPuzzlesSolved++;
        // A difficulty outside the array still counts in the overall total, just not in a
        // per-difficulty counter.
        if (customPuzzleDifficultySolved is { } solved && difficulty >= 0 && difficulty < solved.Length)
        {
            solved[difficulty]++;
        }
        saveLoad.Save();
    }

    private void RecordDailyHistory(DateTime puzzleDate, bool didWin, string word, int rows)
    {
        if (wordToGuessDailyHistory is null || dailyDateHistory is null || winDailyHistory is null || rowCompletedDailyHistory is null)
        {
            Log.Error("Arrays de histórico diário não foram configurados.");
            return;
        }
        // The shortest of the four parallel arrays sets the limit, so one index is valid in all of
        // them.
        var capacity = Math.Min(Math.Min(wordToGuessDailyHistory.Length, dailyDateHistory.Length),
            Math.Min(winDailyHistory.Length, rowCompletedDailyHistory.Length));
        if (capacity < 1)
        {
            Log.Error("Histórico diário possui capacidade zero.");
            return;
        }
        // With capacity 3 and three games held, entries 1 and 2 move to 0 and 1, and the new game
        // is written at index 2.
        if (dailyIntHistory >= capacity)
        {
            // Full: the oldest game drops out.
            Array.Copy(wordToGuessDailyHistory, 1, wordToGuessDailyHistory, 0, capacity - 1);
            Array.Copy(dailyDateHistory, 1, dailyDateHistory, 0, capacity - 1);
            Array.Copy(winDailyHistory, 1, winDailyHistory, 0, capacity - 1);
            Array.Copy(rowCompletedDailyHistory, 1, rowCompletedDailyHistory, 0, capacity - 1);
            dailyIntHistory = capacity - 1;
        }
        wordToGuessDailyHistory[dailyIntHistory] = word;
        dailyDateHistory[dailyIntHistory] = puzzleDate;
        winDailyHistory[dailyIntHistory] = didWin;
        rowCompletedDailyHistory[dailyIntHistory] = rows;
        dailyIntHistory++;
    }

    private void UpdateDailyTotals(DateTime puzzleDate, bool didWin)
    {
        // A loss leaves the last win date and the best streak alone.
        if (!didWin)
        {
            dailyStreak = 0;
            return;
        }
        dailyPuzzlesSolved++;
        var newStreak = 1;
        if (TryParseDateText(lastDailyWinDateIso, out var lastWin))
        {
            var days = (int)Math.Floor((puzzleDate.Date - lastWin.Date).TotalDays);
            if (days < 0)
            {
                Log.Warning("A data atual é anterior à última vitória registrada.");
                return;
            }
            if (days == 0)
            {
                Log.Warning("Vitória diária já registrada para esta data.");
                return;
            }
            // A win one day after the last turns a streak of 4 into 5; a gap of three days
            // restarts it at 1, as does a missing or unreadable last date.
            newStreak = days == 1 ? dailyStreak + 1 : 1;
        }
        dailyStreak = newStreak;
        lastDailyWinDateIso = DateText(puzzleDate);
        dailyStreakMax = Math.Max(dailyStreakMax, dailyStreak);
    }

    // Over games started, so a daily game in progress lowers the figure.
    private float GetDailyWinPercent() =>
        dailyPuzzlesStarted >= 1 ? (float)dailyPuzzlesSolved / dailyPuzzlesStarted * 100f : 0f;
}
