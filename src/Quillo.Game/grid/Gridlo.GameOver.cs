using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// The end of a round: recorded at once, the result shown a moment later.
public sealed partial class Gridlo
{
    private const double ResultDelaySeconds = 1.5;

    // The mode and round of the game over about to start, fixed by whoever ends the game.
    private (bool Daily, int Round) _ending;

    private void StartGameOver(bool daily, int round)
    {
        _ending = (daily, round);
        StartRoutine(nameof(GameOverFunction));
    }

    public IEnumerator GameOverFunction()
    {
        var (daily, round) = _ending;
        gameOverBool = true;
        // A daily game that ends after the player left it still closes its slots.
        if (daily && !isDailyPuzzleBool && round == _round) DailyGridloSave();
        RecordStats(null, daily);
        yield return new WaitForSeconds(ResultDelaySeconds);
        if (daily) WinPanelOpen();
        else WinPanelCustomOpen();
        ShowSolution();
    }
}
