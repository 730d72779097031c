/*
 * Measures the built home screen to check its spacing and the room left for windows that open over
 * it. Span turns an object's placement into a top and bottom counted from the middle of the
 * reference screen, negative above it and positive below. The layout tests compare those spans
 * with each other or with HomeScreen.WindowBand, while the caption test first sets the daily
 * game's flags and has the home panel update itself.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>The home screen's layout on the reference screen: even gaps, and nothing a window's edge can cut through.</summary>
public sealed class HomeScreenTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private SceneObject Object(string name) => _game.Host.Object(name);

    private (float Top, float Bottom) Span(string name)
    {
        var at = Placement.Of(Object(name));
        var half = at.SizeOf(Object(name).Transform).Y / 2;
        // Taking off half the reference height puts 0 at the middle: an object centred there and
        // 100 high spans -50 to 50.
        return (at.Centre.Y - half - (SceneBuilder.ReferenceHeight / 2), at.Centre.Y + half - (SceneBuilder.ReferenceHeight / 2));
    }

    [Fact]
    public void The_home_buttons_stand_with_even_gaps()
    {
        string[] rows = ["homeTagline", "dailyGridloRow", "customGridloRow", "wheelRow", "helpRow"];
        // Each row is paired with the one under it, so five rows give four gaps.
        var gaps = rows.Zip(rows.Skip(1), (a, b) => Span(b).Top - Span(a).Bottom).ToArray();

        Assert.All(gaps, g => Assert.Equal(gaps[0], g, 0.01f));
        // The rows are centred as a group: the first starts as far above the middle as the last
        // ends below it.
        Assert.Equal(-Span(rows[0]).Top, Span(rows[^1]).Bottom, 0.01f);
    }

    // No empty band under the date or over the countdown: they stand with the buttons as one group.
    [Fact]
    public void The_date_the_buttons_and_the_countdown_stand_one_gap_apart()
    {
        string[] group = ["homeDateText", "homeTagline", "dailyGridloRow", "customGridloRow", "wheelRow", "helpRow", "homeNextPuzzleText"];
        var gaps = group.Zip(group.Skip(1), (a, b) => Span(b).Top - Span(a).Bottom).ToArray();

        Assert.All(gaps, g => Assert.Equal(gaps[0], g, 0.01f));
        // Equal gaps could still be zero or negative, so one is held to a range; the line above
        // makes it stand for all.
        Assert.InRange(gaps[0], 48f, 100f);
    }

    [Theory]
    [InlineData("helpPanel")]
    [InlineData("customGridloPanel")]
    [InlineData("dailyStatsPanel")]
    [InlineData("exitPanel")]
    [InlineData("rateGamePanel")]
    [InlineData("UpdateNotesPanel")]
    [InlineData("dailyWordErrorPanel")]
    [InlineData("dailyWordError2Panel")]
    [InlineData("randomPuzzlePanel")]
    public void No_box_that_opens_over_home_reaches_the_title_the_date_or_the_countdown(string window)
    {
        var (top, bottom) = Span(window + "Box");

        // The band reaches equally far above and below the middle. Boxes must stay inside it and
        // the title, date, top buttons and countdown outside, so the two cannot overlap whichever
        // window is open.
        Assert.True(top >= -HomeScreen.WindowBand && bottom <= HomeScreen.WindowBand, $"{window} spans {top} to {bottom}");
        foreach (var outside in new[] { "homeTitle", "homeDateText", "homeStatsButton", "homeSettingsButton" })
        {
            Assert.True(Span(outside).Bottom <= -HomeScreen.WindowBand, $"{outside} reaches {Span(outside).Bottom}");
        }
        Assert.True(Span("homeNextPuzzleText").Top >= HomeScreen.WindowBand);
    }

    /// <summary>
    /// The caption moves up by 24 for a game that is started and not over, or over and won. It
    /// stays at 0 when nothing is started, and also when won is set without over.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0f)]
    [InlineData(false, false, true, -24f)]
    [InlineData(true, true, true, -24f)]
    [InlineData(false, true, true, 0f)]
    public void The_daily_caption_sits_in_the_middle_alone_and_moves_up_for_a_status_line(bool over, bool won, bool started, float captionY)
    {
        var g = _game.Gridlo;
        (g.gameOverBoolDaily, g.winBoolDaily, g.dailyStarted) = (over, won, started);
        _game.UIManager.HomePanelUpdate();
        _game.Host.Frames();

        Assert.Equal(captionY, Object("dailyGridloButtonText").Transform.LocalPosition.Y);
        var (buttonTop, buttonBottom) = Span("dailyGridloButton");
        var (statusTop, statusBottom) = Span("inProgressText");
        // The status line's place is checked in all four cases, even those where the caption
        // stands alone in the middle.
        Assert.True(statusTop > buttonTop && statusBottom < buttonBottom);
    }
}
