/*
 * Compares the game's state with itself after a frame and describes the first contradiction in
 * words. Broken runs the checks in a fixed order and stops at the first message. Most of them only
 * read the board, but the daily starts are remembered between calls, because the history is later
 * judged against them. One instance must therefore follow one board from its first frame, and be
 * asked after each frame, or a start could be missed.
 */
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>
/// What must hold between any two frames, whatever the player did: one screen, a board that agrees with its typed row,
/// rounds that end when they should and show only their own result, and daily games recorded once each.
/// </summary>
public sealed class GameInvariants(GridBoard board)
{
    /// <summary>
    /// The answer each daily game started with, by its daily date. The history must match it.
    /// </summary>
    private readonly Dictionary<DateTime, string> _started = [];
    private int _startedCount;

    private Gridlo G => board.Gridlo;
    private Main Main => board.Main;

    /// <summary>The first broken rule, or null.</summary>
    public string? Broken()
    {
        // Starts are noted first, since Records reports any history entry whose start is unknown.
        // The ?? chain skips the remaining checks once one gives a message.
        return NoteDailyStart() ?? Screens() ?? Board() ?? Round() ?? Slots() ?? Windows() ?? Records() ?? HomeLine();
    }

    private bool Shown(Engine.Scene.SceneObject obj) => board.Host.World.Shown.IsShown(obj);

    /// <summary>
    /// True while a submitted row is being revealed. Some rules wait for that to finish, as a
    /// used-up grid may not be marked over until then.
    /// </summary>
    private bool Revealing => board.Host.World.Routines.IsRunning(G, nameof(Gridlo.NewRowFunction));

    private string? Screens()
    {
        // The settings and rankings screens open over one of these and leave it shown.
        var shown = new[] { board.UIManager.homePanel, board.UIManager.gamePanel, G.gridloGamePanel }.Count(Shown);
        return shown == 1 ? null : $"{shown} screens shown";
    }

    private string? Board()
    {
        var (letters, rows, row) = (G.lettersDifficulty, G.rowsDifficulty, G.rowInt);
        if (row < 0 || row > rows) return $"rowInt {row} of {rows} rows";
        if (G.columnInt != G.currentWordString.Length || G.columnInt > letters) return $"columnInt {G.columnInt} for \"{G.currentWordString}\"";
        for (var cell = 0; cell < rows * letters; cell++)
        {
            var r = cell / letters;
            // Null stands for any single letter, used for submitted rows. With 5 letters, row 2
            // and "CR" typed, cells 0 to 9 need one letter each, 10 is "C", 11 is "R", and the
            // rest are empty.
            var expected = r < row ? null : r > row ? "" : cell % letters < G.columnInt ? G.currentWordString[cell % letters].ToString() : "";
            if (expected is null ? G.gridLetters[cell].Length != 1 : G.gridLetters[cell] != expected) return $"cell {cell} holds \"{G.gridLetters[cell]}\"";
            if (G.gridLetterText[cell].text != G.gridLetters[cell]) return $"label {cell} reads \"{G.gridLetterText[cell].text}\" over \"{G.gridLetters[cell]}\"";
            if (r >= row && board.Tile(cell) != G.lightGreyColor) return $"tile {cell} of the row being typed is coloured";
        }
        return null;
    }

    private string? Round()
    {
        var won = HasWinningRow(G.gridLetters, G.rowInt, G.lettersDifficulty, G.wordToGuess);
        if (won && !G.gameOverBool) return "a winning row and the round goes on";
        // The win flag must agree with the grid, and a loss is only allowed once all rows are
        // used.
        if (G.gameOverBool && (G.winBool != won || (!won && G.rowInt != G.rowsDifficulty))) return $"over with win {G.winBool}, {G.rowInt} rows";
        if (G.rowInt == G.rowsDifficulty && !G.gameOverBool && !Revealing) return "every row used and the round goes on";
        var solution = G.solutionTextObject.ActiveInHierarchy;
        if (solution && (!G.gameOverBool || G.solutionText.text != G.wordToGuess)) return $"solution {G.solutionText.text} shown for {G.wordToGuess}";
        return null;
    }

    private string? Slots()
    {
        if (!G.dailyStarted) return null;
        var word = G.dailyGridlo.word[Main.dailyPuzzleInt];
        // The daily game is always 5 letters by 6 rows, whatever size the board has now, so the
        // sizes are fixed here.
        var won = HasWinningRow(G.gridLettersDaily, G.rowIntDaily, 5, word);
        if (G.gameOverBoolDaily && (G.winBoolDaily != won || (!won && G.rowIntDaily != 6))) return $"slots over with win {G.winBoolDaily}, {G.rowIntDaily} rows";
        // The remaining rules compare the slots with a settled game, so they are skipped during a
        // reveal.
        if (Revealing) return null;
        if (G.rowIntDaily == 6 && !G.gameOverBoolDaily) return "every daily row used and the daily game goes on";
        // The slots only have to mirror the board while the board holds the daily game; during a
        // custom one they differ.
        if (G.isDailyPuzzleBool && (G.rowIntDaily, G.gameOverBoolDaily, G.winBoolDaily) != (G.rowInt, G.gameOverBool, G.winBool))
        {
            return $"slots {G.rowIntDaily} rows, over {G.gameOverBoolDaily} behind the board's {G.rowInt}, {G.gameOverBool}";
        }
        return null;
    }

    private string? Windows()
    {
        // The daily result and the check for an unfinished game only count over the grid, so a
        // result open elsewhere passes.
        var grid = Shown(G.gridloGamePanel);
        if (G.winPanelCustom.IsOpen && G.isDailyPuzzleBool) return "the custom result over the daily game";
        if (G.winPanel.IsOpen && grid && !G.isDailyPuzzleBool) return "the daily result over a custom game";
        if ((G.winPanel.IsOpen || G.winPanelCustom.IsOpen) && grid && !G.gameOverBool) return "a result over a game still played";
        return null;
    }

    private string? NoteDailyStart()
    {
        // The game's own counter signals a start. An unchanged count means there is nothing to
        // note.
        if (G.dailyPuzzlesStarted == _startedCount) return null;
        _startedCount = G.dailyPuzzlesStarted;
        var day = Main.GetCurrentDailyDate();
        return _started.TryAdd(day, G.wordToGuess) ? null : $"a second daily game on {day:d}";
    }

    private string? Records()
    {
        var wins = 0;
        for (var i = 0; i < G.dailyIntHistory; i++)
        {
            var (day, word) = (G.dailyDateHistory[i], G.wordToGuessDailyHistory[i]);
            if (!_started.TryGetValue(day, out var played) || played != word) return $"history {i}: {word} on {day:d}, never started so";
            // Dates must strictly rise, so an equal date is caught as a double record.
            if (i > 0 && G.dailyDateHistory[i - 1] >= day) return $"history {i}: {day:d} recorded twice or out of order";
            if (G.winDailyHistory[i]) wins++;
        }
        if (wins != G.dailyPuzzlesSolved) return $"{G.dailyPuzzlesSolved} solved, {wins} wins in the history";
        foreach (var (day, word) in _started)
        {
            if (word != G.dailyGridlo.word[day.DayOfYear]) return $"the game of {day:d} started with {word}";
            // Only the first dailyIntHistory entries are searched, as the rest of the array is not
            // history.
            var recorded = Array.IndexOf(G.dailyDateHistory, day, 0, G.dailyIntHistory) >= 0;
            // A game has ended if the saved day has moved on from it, finished or not, or if the
            // slots hold it as over.
            var ended = (day.DayOfYear, day.Year) != (Main.savedDayInt, Main.savedYearInt) || (G.dailyStarted && G.gameOverBoolDaily);
            if (ended && !recorded) return $"the game of {day:d} ended and was never recorded";
        }
        return null;
    }

    private string? HomeLine()
    {
        if (!Shown(board.UIManager.homePanel)) return null;
        // Over decides first, then won. A win flag without over falls to the last case and expects
        // an empty line.
        var expected = (G.gameOverBoolDaily, G.winBoolDaily, G.dailyStarted) switch
        {
            (true, true, _) => "Successfully Completed",
            (true, false, _) => "Failed",
            (false, false, true) => "In Progress",
            _ => "",
        };
        return G.inProgressText.text == expected ? null : $"home reads \"{G.inProgressText.text}\" over slots that say \"{expected}\"";
    }

    private static bool HasWinningRow(string[] cells, int rows, int letters, string word)
    {
        // Only submitted rows count, so the answer typed but not yet entered is no win.
        for (var r = 0; r < rows; r++)
        {
            if (string.Concat(cells.Skip(r * letters).Take(letters)) == word) return true;
        }
        return false;
    }
}
