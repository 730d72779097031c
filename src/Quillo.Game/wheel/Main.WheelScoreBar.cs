using System.Globalization;

namespace Quillo.Game;

// The score bar: nine rankings reached at fixed shares of the maximum score.
public sealed partial class Main
{
    public static readonly string[] RankingNames =
        ["Beginner", "Good Start", "Moving Up", "Good", "Solid", "Nice", "Great", "Amazing", "Genius"];

    private static readonly float[] RankingThresholds = [0, 2, 6, 11, 20, 31, 43, 55, 67];

    /// <summary>Names the rankings, keeps the random-puzzle snapshot and draws the bar: the wheel's part of start-up.</summary>
    private void WheelStart()
    {
        for (var i = 0; i < RankingNames.Length; i++) rankingStrings[i] = RankingNames[i];
        RandomPuzzleDataSave();
        ScoreBarUpdate();
    }

    public void ScoreBarUpdate()
    {
        scoreText.text = score.ToString("f0", CultureInfo.InvariantCulture);
        currentRankingPercent = (float)score / maxScore * 100f;
        for (var i = 0; i < Rankings; i++) rankingPercentArray[i] = RankingThresholds[i];
        for (var i = 0; i < rankingPercentIntArray.Length; i++) rankingPercentIntArray[i] = rankingPercentArray[i] / 100f * maxScore;
        var r = RankingOf(currentRankingPercent);
        currentRankingInt = r;
        scoreBarScoreCircleObject.Transform.LocalPosition = scoreBarSmallCircleObjects[r].Transform.LocalPosition;
        for (var i = 0; i < Rankings; i++) scoreBarSmallCircleImages[i].color = i <= r ? orangeColor : smallCircleInactiveColor;
        scoreBarRankingText.text = rankingStrings[r];
    }

    /// <summary>The ranking a percentage of the maximum score reaches; not a number reaches none past the first.</summary>
    public static int RankingOf(float percent)
    {
        for (var i = Rankings - 1; i >= 1; i--)
        {
            if (percent >= RankingThresholds[i]) return i;
        }
        return 0;
    }
}
