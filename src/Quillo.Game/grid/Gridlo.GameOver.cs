using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// The end of a round: recorded at once, the result shown a moment later.
public sealed partial class Gridlo
{
    private const double ResultDelaySeconds = 1.5;

    // The round about to end, handed to the routine that its starter starts by name.
    private GridRound? _ending;

    private void StartGameOver(GridRound round)
    {
        _ending = round;
        StartRoutine(nameof(GameOverFunction));
    }

    public IEnumerator GameOverFunction()
    {
        var round = Read(_ending ?? BoardRound);
        _ending = null;
        MarkOver(round);
        if (HoldsSlots(round)) WriteSlots(round);
        // A daily game of a day gone by was recorded by the roll-over that ended its day.
        if (!round.Daily || HoldsSlots(round))
        {
            RecordStats(null, round.Daily, (round.Word, round.SubmittedRows, round.Win), round.Difficulty);
        }
        yield return new WaitForSeconds(ResultDelaySeconds);
        if (!IsOnScreen(round)) yield break;
        if (round.Daily) WinPanelOpen();
        else WinPanelCustomOpen();
        ShowSolution();
    }
}
