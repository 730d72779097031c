/*
 * Takes the game back to the home screen and checks when rateGamePanel shows, what is then stored
 * in rateGameAskCount and rateGameAskDate, and how the buttons and the escape key close the panel.
 * Most tests set the stored counts and dates directly, then call GoHome, whose result says whether
 * the prompt came up.
 */
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>The rating prompt on coming home, across days of the manual clock.</summary>
public sealed class RatingPromptTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;

    // Home from the letter-wheel screen: the way home that needs no grid game.
    private bool GoHome()
    {
        // Hidden first, so that the result speaks of this trip home and not of a prompt left from
        // an earlier one.
        Gridlo.rateGamePanel.SetActive(false);
        _game.UIManager.HomePanelClose();
        _game.UIManager.GamePanelOpen();
        _game.UIManager.BackHomeButton();
        return Gridlo.rateGamePanel.ActiveInHierarchy;
    }

    [Fact]
    public void Coming_home_once_a_day_the_prompt_shows_after_1_2_4_7_and_then_every_14_days()
    {
        Gridlo.dailyPuzzlesStarted = 2;
        var shownOn = new List<int>();
        for (var day = 0; day < 60; day++)
        {
            if (GoHome()) shownOn.Add(day);
            _game.Host.Clock.Advance(TimeSpan.FromDays(1));
        }

        // The gaps follow the asks made so far: 2 days after the first (0 to 2), 4 after the
        // second (2 to 6), 7 after the third (6 to 13), then 14 each time.
        Assert.Equal([0, 2, 6, 13, 27, 41, 55], shownOn);
        Assert.Equal(7, Gridlo.rateGameAskCount);
    }

    /// <summary>
    /// Up to 0 asks need 24 hours, 1 needs 48, 2 need 96, 3 need 168, and 4 or more need 336. The
    /// exact limit already shows the prompt; 0.1 hours less does not.
    /// </summary>
    [Theory]
    [InlineData(0, 23.9, false)]
    [InlineData(0, 24, true)]
    [InlineData(-3, 24, true)]
    [InlineData(1, 47.9, false)]
    [InlineData(1, 48, true)]
    [InlineData(2, 96, true)]
    [InlineData(3, 167.9, false)]
    [InlineData(3, 168, true)]
    [InlineData(4, 335.9, false)]
    [InlineData(9, 336, true)]
    public void The_interval_grows_with_the_number_of_asks(int asked, double hoursSinceLastAsk, bool shown)
    {
        Gridlo.customPuzzlesStarted = 5;
        Gridlo.rateGameAskCount = asked;
        var now = _game.Host.Clock.Now;
        Gridlo.rateGameAskDate = now - TimeSpan.FromHours(hoursSinceLastAsk);

        Assert.Equal(shown, GoHome());
        Assert.Equal(shown ? asked + 1 : asked, Gridlo.rateGameAskCount);
        Assert.Equal(shown ? now : now - TimeSpan.FromHours(hoursSinceLastAsk), Gridlo.rateGameAskDate);
    }

    /// <summary>
    /// Two daily or five custom games are enough alone, but the counts are not added up: 1 and 4
    /// show nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 4, false, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(0, 5, false, true)]
    [InlineData(9, 9, true, false)]
    public void Only_players_who_have_played_a_little_and_not_rated_are_asked(int daily, int custom, bool rated, bool shown)
    {
        (Gridlo.dailyPuzzlesStarted, Gridlo.customPuzzlesStarted, Gridlo.ratedBool) = (daily, custom, rated);

        Assert.Equal(shown, GoHome());
    }

    [Fact]
    public void A_damaged_last_ask_at_the_end_of_the_calendar_shows_nothing_and_fails_nothing()
    {
        Gridlo.dailyPuzzlesStarted = 2;
        // Adding any interval to this date would throw, yet the trip home has to finish.
        Gridlo.rateGameAskDate = DateTime.MaxValue;

        Assert.False(GoHome());
        Assert.True(_game.UIManager.homePanel.ActiveInHierarchy);
    }

    [Fact]
    public void Trying_to_leave_a_custom_game_in_progress_can_bring_the_prompt_over_the_leave_game_window()
    {
        Gridlo.customPuzzlesStarted = 5;
        _game.StartCustom(0);

        _game.Host.Press("escape");

        Assert.True(Gridlo.exitPuzzlePanel.IsOpen);
        Assert.Same(Gridlo.rateGamePanel, _game.Host.World.Shown.Topmost);

        // Each escape closes only the topmost panel: first the prompt, then the leave-game window,
        // with the game still there beneath.
        _game.Host.Press("escape");
        Assert.False(Gridlo.rateGamePanel.ActiveInHierarchy);
        Assert.True(Gridlo.exitPuzzlePanel.IsOpen);

        _game.Host.Press("escape");
        Assert.False(Gridlo.exitPuzzlePanel.IsOpen);
        Assert.True(Gridlo.gridloGamePanel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("rateGameLaterButton", false)]
    [InlineData("rateGameButton", true)]
    public void Either_button_hides_the_prompt_and_only_rating_stops_it_for_good(string button, bool rated)
    {
        Gridlo.dailyPuzzlesStarted = 2;
        Assert.True(GoHome());

        _game.Host.Tap(button);

        Assert.False(Gridlo.rateGamePanel.ActiveInHierarchy);
        Assert.Equal(rated, Gridlo.ratedBool);
        // Thirty days exceed the wait after one ask, so only ratedBool can still hold the prompt
        // back.
        _game.Host.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(!rated, GoHome());
    }
}
