namespace Quillo.Game;

// The store-rating prompt on coming home: at growing intervals, to players who have played a little, until they rate.
public sealed partial class UIManager
{
    private static TimeSpan RateGameInterval(int askCount) => TimeSpan.FromDays(askCount switch
    {
        <= 0 => 1,
        1 => 2,
        2 => 4,
        3 => 7,
        _ => 14,
    });

    // Runs after the save of the way home, so what it changes is written by the next save.
    private void RateGameCheck()
    {
        var now = World.Services.Clock.Now;
        // A difference, not AddDays: a damaged date near the end of the calendar cannot overflow it.
        var due = now - gridlo.rateGameAskDate >= RateGameInterval(gridlo.rateGameAskCount);
        var played = gridlo.dailyPuzzlesStarted > 1 || gridlo.customPuzzlesStarted >= 5;
        if (!due || gridlo.ratedBool || !played) return;
        gridlo.rateGamePanel.SetActive(true);
        gridlo.rateGameAskDate = now;
        gridlo.rateGameAskCount++;
    }
}
