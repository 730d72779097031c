/*
 * Presses Escape through the host and compares the names of the items still up, so a test sees
 * both what closed and what stayed. Item turns a name into an opening action and a state reader,
 * Chain lists the names in closing order, and Up filters Chain through the readers, so its result
 * is in chain order too. The screen beneath matters: on home, back can raise the quit prompt, so
 * tests of the bare chain move to the letter-wheel screen first. Later tests cover leaving custom
 * and daily games and the result windows that block back.
 */
using Quillo.Engine.Scene;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>The back key, pressed as Escape, over every screen and window it knows, alone and in company.</summary>
public sealed class BackChainTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;
    private UIManager UI => _game.UIManager;

    // The thirteen items of the chain in its order, each with how a test opens it and how it reads whether it is up.
    private (Action Open, Func<bool> IsUp) Item(string item)
    {
        var g = Gridlo;
        return item switch
        {
            "rankings" => (() => UI.rankingsPanel.SetActive(true), () => UI.rankingsPanel.ActiveInHierarchy),
            "help" => Window(g.helpPanel),
            "difficulty" => Window(g.customGridloPanel),
            "settings" => (UI.SettingsPanelOpen, () => UI.settingsPanel.ActiveInHierarchy),
            "statistics" => Window(g.dailyStatsPanel),
            "rating" => Panel(g.rateGamePanel),
            "notes" => Panel(g.UpdateNotesPanel),
            "definitions" => Window(UI.wordnik.wordnikWindow),
            "notice" => Panel(g.dailyWordErrorPanel),
            "notice2" => Panel(g.dailyWordError2Panel),
            "leave" => Window(g.exitPuzzlePanel),
            "exit" => Window(g.exitPanel),
            _ => throw new ArgumentException(item, nameof(item)),
        };

        // A Window keeps its own open state, read from IsOpen, while a plain panel counts as up
        // when it is active in the hierarchy.
        static (Action, Func<bool>) Window(Window w) => (() => w.Open(true), () => w.IsOpen);
        static (Action, Func<bool>) Panel(SceneObject p) => (() => p.SetActive(true), () => p.ActiveInHierarchy);
    }

    /// <summary>
    /// The order is part of the expectation: the chain test compares what is left with slices of
    /// this array, so moving a name changes which item must close next.
    /// </summary>
    private static readonly string[] Chain =
        ["rankings", "help", "difficulty", "settings", "statistics", "rating", "notes", "definitions", "notice", "notice2", "leave", "exit"];

    public static TheoryData<string> Items => new(Chain);

    /// <summary>
    /// The readers run afresh on each call, so a result is a snapshot that later presses do not
    /// change.
    /// </summary>
    private string[] Up() => Chain.Where(i => Item(i).IsUp()).ToArray();

    private void Back() => _game.Host.Press("escape");

    // The letter-wheel screen: the one screen where back leaves nothing by itself.
    private void OnWheelScreen()
    {
        UI.HomePanelClose();
        UI.GamePanelOpen();
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Back_closes_an_item_open_alone_and_then_does_nothing(string item)
    {
        OnWheelScreen();
        Item(item).Open();
        // Shows that opening the item brought up nothing else, so the empty list after back means
        // that this item closed.
        Assert.Equal([item], Up());

        Back();
        Assert.Empty(Up());

        // A further press must neither raise the quit prompt nor leave the letter-wheel screen.
        Back();
        Assert.Empty(Up());
        Assert.True(UI.gamePanel.ActiveInHierarchy);
        Assert.Empty(_game.Host.Log.Errors);
    }

    [Fact]
    public void Back_works_through_the_items_in_the_chains_order_one_per_press()
    {
        OnWheelScreen();
        // Opening runs from exit to rankings, so the item that must close first is the one opened
        // last.
        foreach (var item in Chain.Reverse()) Item(item).Open();

        for (var i = 0; i < Chain.Length; i++)
        {
            // Before press i the first i items are gone: at i = 10 just "leave" and "exit" remain.
            Assert.Equal(Chain[i..], Up());
            Back();
        }
        Assert.Empty(Up());
    }

    [Fact]
    public void On_home_the_first_back_asks_to_quit_even_over_settings_and_a_notice_then_the_chain_takes_over()
    {
        // The game starts on the home screen, and no test step leaves it here.
        UI.SettingsPanelOpen();
        Gridlo.dailyWordErrorPanel.SetActive(true);

        var seen = new List<string[]>();
        for (var press = 0; press < 4; press++)
        {
            Back();
            seen.Add(Up());
        }

        // Each row is the state after one press: the first press adds the quit prompt, and the
        // next three close settings, notice and the prompt in chain order.
        Assert.Equal<string[]>(
        [
            ["settings", "notice", "exit"],
            ["notice", "exit"],
            ["exit"],
            [],
        ], seen);
        // With nothing left to close, back on home raises the prompt again.
        Back();
        Assert.Equal(["exit"], Up());
    }

    [Fact]
    public void On_home_with_the_difficulty_window_open_back_closes_it()
    {
        // Unlike settings or a notice, this window is closed by the first press on home, without
        // the quit prompt appearing.
        Gridlo.CustomGridloPanelOpen();

        Back();

        Assert.Empty(Up());
        Assert.True(UI.homePanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_exit_prompts_quit_button_asks_the_host_to_quit_and_stay_closes_it()
    {
        Back();
        Assert.True(Gridlo.exitPanel.IsOpen);

        _game.Host.Tap("exitPanelStayButton");
        Assert.False(Gridlo.exitPanel.IsOpen);
        // Staying must not have reached the quitter, so the single quit counted below comes from
        // the quit button.
        Assert.Equal(0, _game.Host.Quitter.Quits);

        Back();
        _game.Host.Tap("exitPanelQuitButton");
        Assert.Equal(1, _game.Host.Quitter.Quits);
    }

    [Fact]
    public void A_custom_game_in_progress_asks_before_it_is_left_and_the_second_back_stays_in_the_game()
    {
        Gridlo.customPuzzlesStarted = 1;
        _game.StartCustom(1);
        // The two letters are an unfinished guess, which later shows that cancelling the prompt
        // left the game as it was.
        _game.Type("AB");

        Back();
        Assert.Equal(["leave"], Up());
        Assert.True(Gridlo.gridloGamePanel.ActiveInHierarchy);

        Back();
        Assert.Empty(Up());
        Assert.True(Gridlo.gridloGamePanel.ActiveInHierarchy);
        Assert.Equal("AB", Gridlo.currentWordString);

        // The second back closed the prompt, so a third is needed to bring the leave button up
        // again.
        Back();
        _game.Host.Tap("exitPuzzleLeaveButton");
        Assert.Empty(Up());
        Assert.True(UI.homePanel.ActiveInHierarchy);
        Assert.False(Gridlo.gridloGamePanel.ActiveInHierarchy);
    }

    [Fact]
    public void A_finished_custom_game_whose_result_window_is_closed_goes_home_at_once()
    {
        Gridlo.customPuzzlesStarted = 1;
        _game.StartCustom(0);
        // Setting the flag alone gives a finished game with no result window open, the state this
        // test needs.
        Gridlo.gameOverBool = true;

        Back();

        Assert.Empty(Up());
        Assert.True(UI.homePanel.ActiveInHierarchy);
        Assert.False(Gridlo.gridloGamePanel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, false, "In Progress")]
    [InlineData(true, true, "Successfully Completed")]
    [InlineData(true, false, "Failed")]
    public void A_daily_game_finished_or_not_is_left_at_once_with_its_board_in_the_daily_slots(bool over, bool won, string status)
    {
        Gridlo.customPuzzlesStarted = 1;
        _game.Host.Tap("dailyGridloButton");
        _game.Type("CR");
        (Gridlo.gameOverBool, Gridlo.winBool) = (over, won);

        Back();

        Assert.Empty(Up());
        Assert.True(UI.homePanel.ActiveInHierarchy);
        Assert.False(Gridlo.gridloGamePanel.ActiveInHierarchy);
        Assert.False(Gridlo.isDailyPuzzleBool);
        // Leaving copies the live game into the daily slots, one letter per cell: "CR" puts "C" in
        // cell 0 and "R" in cell 1, and both result flags go along.
        Assert.Equal(("CR", "C", "R", over, won), (Gridlo.currentWordStringDaily, Gridlo.gridLettersDaily[0], Gridlo.gridLettersDaily[1],
            Gridlo.gameOverBoolDaily, Gridlo.winBoolDaily));
        // The label depends on both flags: over without a win reads "Failed", and not over reads
        // "In Progress".
        Assert.Equal(status, Gridlo.inProgressText.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_a_result_window_is_open_back_does_nothing(bool daily)
    {
        Gridlo.customPuzzlesStarted = 1;
        if (daily) _game.Host.Tap("dailyGridloButton");
        else _game.StartCustom(0);
        Gridlo.gameOverBool = true;
        // Daily and custom games have separate result windows, and each must block back by itself.
        var result = daily ? Gridlo.winPanel : Gridlo.winPanelCustom;
        result.Open(true);

        // Two presses show that back stays blocked and that the first did not merely prepare the
        // second.
        Back();
        Back();

        Assert.True(result.IsOpen);
        Assert.True(Gridlo.gridloGamePanel.ActiveInHierarchy);
        Assert.False(UI.homePanel.ActiveInHierarchy);
    }

    [Fact]
    public void On_the_letter_wheel_screen_going_home_saves_and_clears_its_puzzle_flags()
    {
        OnWheelScreen();
        (_game.Main.dailyPuzzleInProgressBool, _game.Main.randomPuzzleInProgressBool) = (true, true);

        UI.BackHomeButton();

        Assert.True(UI.homePanel.ActiveInHierarchy);
        Assert.False(UI.gamePanel.ActiveInHierarchy);
        // One assertion covers both flags, since the combined value is false just when neither is
        // set.
        Assert.False(_game.Main.dailyPuzzleInProgressBool || _game.Main.randomPuzzleInProgressBool);
    }

    [Fact]
    public void The_settings_screen_shows_the_version_exactly_as_the_platform_gives_it()
    {
        UI.SettingsPanelOpen();

        Assert.Equal("1.0.0", UI.settingsVersionText.text);
        // Opening settings must put that same panel object at the end of the registry's list of
        // shown things.
        Assert.Same(UI.settingsPanel, _game.Host.World.Shown.Shown[^1]);
    }
}
