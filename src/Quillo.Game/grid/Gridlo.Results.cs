using System.Globalization;
using Quillo.Engine.UI;

namespace Quillo.Game;

// The result windows that follow a finished game, and the statistics window of the daily game.
public sealed partial class Gridlo
{
    // Scales the made-up other-players share by difficulty: the longer the word, the fewer players said to find it.
    private static readonly float[] OtherPlayersFactor = [1f, 1f, 0.92f, 0.84f, 0.75f, 0.69f];

    public void WinPanelOpen()
    {
        winPanel.Open(true);
        CalculateRowDistribution();
        winPanelImage.sprite = ResultPicture;
        winPanelTitleText.text = ResultTitle;
        if (!isDailyPuzzleBool)
        {
            winPanelStatsObject.SetActive(false);
            return;
        }
        winPanelStatsObject.SetActive(true);
        FillStatistics(winPanelGamesPlayedText, winPanelWinPercentText, winPanelCurrentStreakText, winPanelMaxStreakText,
            winPanelDistributionText, winPanelDistributionSlider);
    }

    public void DailyStatsPanelOpen()
    {
        dailyStatsPanel.Open(true);
        CalculateRowDistribution();
        FillStatistics(dailyStatsPanelGamesPlayedText, dailyStatsPanelWinPercentText, dailyStatsPanelCurrentStreakText,
            dailyStatsPanelMaxStreakText, dailyStatsPanelDistributionText, dailyStatsPanelDistributionSlider);
    }

    public void WinPanelCustomOpen()
    {
        winPanelCustom.Open(true);
        winPanelCustomImage.sprite = ResultPicture;
        winPanelCustomTitleText.text = ResultTitle;
        var share = winBool ? World.Services.Random.Range(28, 81) : World.Services.Random.Range(6, 54);
        var shown = share * OtherPlayersFactor[customPuzzleDifficultyInt];
        winPanelCustomOtherPlayersPercentText.text = WholeNumber(shown) + "%";
    }

    /// <summary>The rating prompt's button: rated for good, then the store page.</summary>
    public void RateGame()
    {
        ratedBool = true;
        rateGamePanel.SetActive(false);
        saveLoad.Save();
        var package = main.settings.PackageId;
        if (string.IsNullOrEmpty(package))
        {
            Log.Warning("The store page cannot be opened: no package id is set.");
            return;
        }
        World.Services.UrlOpener.OpenUrl("market://details?id=" + package);
    }

    public void WinPanelClose() => winPanel.Close(true);

    public void GameOverPanelClose() => winPanel.Close(true);

    public void WinPanelCustomClose() => winPanelCustom.Close(true);

    private string ResultTitle => winBool ? "Victory!" : "Game Over!";

    private string ResultPicture => winBool ? trophySprite : sadFaceSprite;

    // Row j of the distribution shows the games won in row j + 1.
    private void FillStatistics(TextLabel played, TextLabel winPercent, TextLabel streak, TextLabel maxStreak,
        TextLabel[] distribution, Slider[] bars)
    {
        played.text = WholeNumber(dailyPuzzlesStarted);
        winPercent.text = WholeNumber(GetDailyWinPercent());
        streak.text = WholeNumber(dailyStreak);
        maxStreak.text = WholeNumber(dailyStreakMax);
        for (var j = 0; j < distribution.Length; j++)
        {
            distribution[j].text = WholeNumber(dailyRowDistributionCount[j + 1]);
            bars[j].value = dailyRowDistributionPercent[j + 1];
        }
    }

    // Halves round away from zero, as a player would round them: 22.5 shows as 23.
    private static string WholeNumber(float value) =>
        ((int)MathF.Round(value, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);
}
