namespace Quillo.Game;

// What the daily history says: the statistics dates for older save files, and the guess distribution.
public sealed partial class Gridlo
{
    // Save files from before the two dates were kept get them back from the newest history entries.
    private void MigrateDailyStatsDatesIfNeeded()
    {
        if (dailyDateHistory is not { } dates) return;
        var filled = Math.Min(dailyIntHistory, dates.Length);
        if (filled < 1) return;
        if (string.IsNullOrEmpty(lastRecordedDailyPuzzleDateIso) && NewestDatedEntry(filled, wins: false) is { } newest)
        {
            lastRecordedDailyPuzzleDateIso = DateText(dates[newest]);
        }
        if (string.IsNullOrEmpty(lastDailyWinDateIso) && NewestDatedEntry(filled, wins: true) is { } newestWin)
        {
            lastDailyWinDateIso = DateText(dates[newestWin]);
        }
    }

    // The newest of the filled entries that carries a date, and a win when asked.
    private int? NewestDatedEntry(int filled, bool wins)
    {
        for (var i = filled - 1; i >= 0; i--)
        {
            if (dailyDateHistory[i] != default && (!wins || winDailyHistory[i])) return i;
        }
        return null;
    }

    /// <summary>Rebuilds the guess distribution: wins per number of rows used, and each as a share of all wins.</summary>
    public void CalculateRowDistribution()
    {
        if (dailyRowDistributionCount is not { } counts || dailyRowDistributionPercent is not { } shares) return;
        Array.Clear(counts);
        Array.Clear(shares);
        if (rowCompletedDailyHistory is not { } rowsUsed) return;

        var filled = Math.Min(dailyIntHistory, rowsUsed.Length);
        var wins = 0;
        for (var i = 0; i < filled; i++)
        {
            if (!winDailyHistory[i] || rowsUsed[i] < 0 || rowsUsed[i] >= counts.Length) continue;
            counts[rowsUsed[i]]++;
            wins++;
        }
        if (wins == 0) return;

        var shown = Math.Min(counts.Length, shares.Length);
        for (var k = 0; k < shown; k++) shares[k] = (float)counts[k] / wins;
    }
}
