/*
 * Checks how a score becomes a ranking, on the score bar and in the rankings panel. The tests set
 * the maximum and the score directly, without playing a round, and call ScoreBarUpdate, which
 * works out the percentage, the ranking and the colours. Tests of the panel open it only after
 * that update.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class ScoreBarTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts on a fresh
    /// scene and Dispose ends it.
    /// </summary>
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private Main Main => _table.Main;

    [Theory]
    [InlineData(100, 43, 6, "Great")]
    [InlineData(100, 42, 5, "Nice")]
    [InlineData(37, 4, 2, "Moving Up")]
    [InlineData(37, 5, 3, "Good")]
    [InlineData(100, 67, 8, "Genius")]
    [InlineData(100, 150, 8, "Genius")]
    [InlineData(100, 0, 0, "Beginner")]
    [InlineData(0, 0, 0, "Beginner")]
    [InlineData(0, 5, 8, "Genius")]
    public void The_ranking_is_the_highest_threshold_the_percentage_reaches(int max, int score, int ranking, string name)
    {
        Main.maxScore = max;
        Main.score = score;
        // The share is not rounded before it is compared: 4 of 37 is 10.8%, below the 11 of Good,
        // while 5 of 37 is 13.5% and reaches it. A score above the maximum stays at the top
        // ranking, and a maximum of 0 must give a ranking too.
        Main.ScoreBarUpdate();

        Assert.Equal(ranking, Main.currentRankingInt);
        Assert.Equal(name, Main.scoreBarRankingText.text);
        Assert.Equal(Main.scoreBarSmallCircleObjects[ranking].Transform.LocalPosition, Main.scoreBarScoreCircleObject.Transform.LocalPosition);
        // The circles are coloured up to and including the current ranking, so ranking 2 lights
        // circles 0, 1 and 2.
        for (var i = 0; i < 9; i++)
        {
            Assert.Equal(i <= ranking ? Main.orangeColor : Main.smallCircleInactiveColor, Main.scoreBarSmallCircleImages[i].color);
        }
    }

    [Theory]
    [InlineData(100, 43, 6, "43 (43.0%)", 3, "Good (11)")]
    [InlineData(37, 4, 2, "4 (10.8%)", 3, "Good (4)")]
    [InlineData(150, 45, 4, "45 (30.0%)", 4, "Solid (30)")]
    public void The_rankings_panel_shows_each_ranking_with_its_score_and_the_players_share(int max, int score, int current, string line, int row, string rowText)
    {
        Main.maxScore = max;
        Main.score = score;
        Main.ScoreBarUpdate();
        // A row shows its percentage of the maximum as a whole number: 11% of 37 is 4.07, shown as
        // 4. The orange row follows the exact percentage instead, so 45 of 150, which is 30.0%,
        // marks Solid and not Nice at 31.
        _table.UI.RankingsPanelOpen();

        var rows = _table.UI.rankingsPanelRankRequirementsText;
        Assert.True(_table.UI.rankingsPanel.ActiveSelf);
        Assert.Equal("Beginner (0)", rows[0].text);
        Assert.Equal(rowText, rows[row].text);
        Assert.Equal(line, _table.UI.rankingsPanelCurrentScoreText.text);
        for (var i = 0; i < 9; i++) Assert.Equal(i == current ? Main.orangeColor : Engine.UI.Colour.White, rows[i].color);
    }

    [Fact]
    public void Start_up_names_the_rankings_and_draws_the_bar_at_beginner()
    {
        // WheelTable has run one frame and no round has begun, so these values come from start-up
        // alone.
        Assert.Equal(["Beginner", "Good Start", "Moving Up", "Good", "Solid", "Nice", "Great", "Amazing", "Genius"], Main.rankingStrings);
        Assert.Equal("Beginner", Main.scoreBarRankingText.text);
        Assert.Equal("0", Main.scoreText.text);
        Assert.Equal([0f, 2, 6, 11, 20, 31, 43, 55, 67], Main.rankingPercentArray);
    }

    [Theory]
    [InlineData(0, "Beginner", 0)]
    [InlineData(1, "Good Start", 2)]
    [InlineData(2, "Moving Up", 6)]
    [InlineData(3, "Good", 11)]
    [InlineData(4, "Solid", 20)]
    [InlineData(5, "Nice", 31)]
    [InlineData(6, "Great", 43)]
    [InlineData(7, "Amazing", 55)]
    [InlineData(8, "Genius", 67)]
    public void Each_ranking_is_named_and_reached_exactly_at_its_share_of_the_maximum(int ranking, string name, int percent)
    {
        // With a maximum of 100 the score equals its percentage, so each threshold can be hit
        // exactly.
        Main.maxScore = 100;
        Main.score = percent;
        Main.ScoreBarUpdate();

        Assert.Equal((ranking, name, percent), (Main.currentRankingInt, Main.scoreBarRankingText.text, (int)Main.rankingPercentArray[ranking]));
        Assert.Equal(name, Main.rankingStrings[ranking]);
        // Beginner starts at 0 and has no ranking below it to fall back to.
        if (ranking == 0) return;
        // One point less must give the ranking below, as 43 is Great and 42 is Nice. It also shows
        // that an update can lower the ranking, not only raise it.
        Main.score = percent - 1;
        Main.ScoreBarUpdate();
        Assert.Equal(ranking - 1, Main.currentRankingInt);
    }

    [Fact]
    public void The_rankings_panel_lists_every_ranking_with_the_score_it_needs()
    {
        // A maximum of 200 doubles every threshold, so Genius at 67% needs 134, and 87 is 43.5%,
        // just past Great.
        Main.maxScore = 200;
        Main.score = 87;
        Main.ScoreBarUpdate();
        _table.UI.RankingsPanelOpen();

        Assert.Equal(
            ["Beginner (0)", "Good Start (4)", "Moving Up (12)", "Good (22)", "Solid (40)", "Nice (62)", "Great (86)", "Amazing (110)", "Genius (134)"],
            _table.UI.rankingsPanelRankRequirementsText.Select(r => r.text));
        Assert.Equal("87 (43.5%)", _table.UI.rankingsPanelCurrentScoreText.text);
        Assert.Equal(Main.orangeColor, _table.UI.rankingsPanelRankRequirementsText[6].color);
    }
}
