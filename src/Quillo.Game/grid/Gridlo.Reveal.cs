using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// Uncovering an accepted row one tile at a time, then the keyboard, the loss test and the daily save.
public sealed partial class Gridlo
{
    private const double TileRevealSeconds = 0.25;

    public IEnumerator NewRowFunction()
    {
        // The round's mode is fixed here: leaving the daily game mid-reveal still ends and saves it as the daily game.
        var daily = isDailyPuzzleBool;
        var round = _round;
        newRowFunctionInProcess = true;
        var i = lettersDifficulty * (rowInt - 1);
        while (i < rowInt * lettersDifficulty)
        {
            newRowFunctionI = i;
            GridUpdate();
            TilePop(i);
            yield return new WaitForSeconds(TileRevealSeconds);
            i++;
        }

        newRowFunctionInProcess = false;
        GridUpdate();
        KeyboardColorUpdate();
        if (rowInt >= rowsDifficulty && !gameOverBool) StartGameOver(daily, round);
        if (daily)
        {
            if (!isDailyPuzzleBool && round == _round) DailyGridloSave();
            saveLoad.Save();
        }
    }
}
