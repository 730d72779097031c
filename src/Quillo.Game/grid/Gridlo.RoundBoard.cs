namespace Quillo.Game;

// Whose board a routine acts on. The round on the board reads and writes the live fields; a round that has left the
// board keeps what it left behind; a daily round also owns the daily slots of its own game day until the roll-over
// has recorded that day. Windows and the solution are only ever shown for the round on screen.
public sealed partial class Gridlo
{
    private GridRound? _onBoard;

    // The saved game day's daily round, so that a resume carries on with its running routines.
    private GridRound? _dailyRound;

    // A board set up without a round start (the scene's first board) gets its round when a routine first needs one.
    private GridRound BoardRound => _onBoard ??= new GridRound(isDailyPuzzleBool, main.savedDayInt, main.savedYearInt);

    private bool IsOnBoard(GridRound round) => round == _onBoard;

    private bool IsOnScreen(GridRound round) => IsOnBoard(round) && gridloGamePanel.ActiveInHierarchy;

    private bool HoldsSlots(GridRound round) => round.Daily && round.SlotsDay == (main.savedDayInt, main.savedYearInt);

    /// <summary>Puts a round on the board, with its running reveal; the round there before keeps what it left.</summary>
    private void PutOnBoard(GridRound round)
    {
        LeaveBoard();
        _onBoard = round;
        if (round.Daily) _dailyRound = round;
        newRowFunctionInProcess = round.Revealing;
        newRowFunctionI = round.RevealCell;
    }

    /// <summary>Takes the round off the board before the board is set up for another.</summary>
    private void LeaveBoard()
    {
        if (_onBoard is not { } round) return;
        Read(round);
        _onBoard = null;
    }

    /// <summary>The round's own state: the board's while it is on it.</summary>
    private GridRound Read(GridRound round)
    {
        if (!IsOnBoard(round)) return round;
        round.Word = wordToGuess;
        round.Letters = lettersDifficulty;
        round.Rows = rowsDifficulty;
        round.Difficulty = customPuzzleDifficultyInt;
        round.SubmittedRows = rowInt;
        round.GameOver = gameOverBool;
        round.Win = winBool;
        return round;
    }

    private void ShowRevealAt(GridRound round, int cell)
    {
        round.Revealing = true;
        round.RevealCell = cell;
        if (!IsOnBoard(round)) return;
        newRowFunctionInProcess = true;
        newRowFunctionI = cell;
    }

    private void EndReveal(GridRound round)
    {
        round.Revealing = false;
        if (IsOnBoard(round)) newRowFunctionInProcess = false;
    }

    private void MarkOver(GridRound round)
    {
        round.GameOver = true;
        if (IsOnBoard(round)) gameOverBool = true;
    }

    /// <summary>Writes a daily round's end into its slots, and the home status line that reads them.</summary>
    private void WriteSlots(GridRound round)
    {
        if (IsOnBoard(round))
        {
            DailyGridloSave();
        }
        else
        {
            gameOverBoolDaily = round.GameOver;
            winBoolDaily = round.Win;
        }
        if (!IsOnScreen(round)) uiManager.HomePanelUpdate();
    }
}
