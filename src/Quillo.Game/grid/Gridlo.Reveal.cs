using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// Uncovering an accepted row one tile at a time, then the keyboard, the loss test and the daily save.
public sealed partial class Gridlo
{
    private const double TileRevealSeconds = 0.25;

    public IEnumerator NewRowFunction()
    {
        // Nothing stops a reveal: it runs on with the round it began in, whatever the board shows meanwhile.
        var round = BoardRound;
        var i = Read(round).Letters * (round.SubmittedRows - 1);
        while (i < Read(round).SubmittedRows * round.Letters)
        {
            ShowRevealAt(round, i);
            if (IsOnBoard(round))
            {
                GridUpdate();
                TilePop(i);
            }
            yield return new WaitForSeconds(TileRevealSeconds);
            i++;
        }

        EndReveal(round);
        if (IsOnBoard(round))
        {
            GridUpdate();
            KeyboardColorUpdate();
        }
        if (Read(round).SubmittedRows >= round.Rows && !round.GameOver) StartGameOver(round);
        if (HoldsSlots(round))
        {
            // A daily game left for the home screen is still on the board, and its slots take what it did since.
            if (IsOnBoard(round)) DailyGridloSave();
            saveLoad.Save();
        }
    }
}
