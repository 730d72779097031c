/*
 * Plays the way between the home screen and the wheel: leaving a daily or random round, starting
 * the other kind and coming back. Both kinds use the same lists, buttons and texts, so a round
 * must be put aside and restored whole, and several tests play the other kind in between to
 * overwrite what is shared. Others move the clock to see that a new day or year starts a new
 * puzzle. One test checks the shape of the letter buttons' touch area.
 */
namespace Quillo.Game.Tests.Wheel;

public sealed class ScreensTests : IDisposable
{
    private readonly WheelTable _table = new();

    public void Dispose() => _table.Dispose();

    private Main Main => _table.Main;

    private UIManager UI => _table.UI;

    [Fact]
    public void Going_home_and_back_to_the_daily_puzzle_finds_it_as_it_was_left()
    {
        _table.Daily();
        // FORTHRIGHT uses all seven letters and scores 10 + 7 = 17; TIGHT adds 5, which makes the
        // 22 expected below.
        _table.Enter("FORTHRIGHT");
        _table.Enter("TIGHT");
        _table.Host.Tap("wheelMixButton");
        // ToArray copies the positions now. Left as a lazy query, it would read the buttons again
        // at the comparison and match whatever stood there.
        var places = Main.letterObjects.Select(o => o.Transform.LocalPosition).ToArray();
        _table.Home();
        Assert.True(UI.homePanel.ActiveSelf);
        Assert.False(UI.gamePanel.ActiveSelf);
        Assert.Equal("Score 22", UI.homePanelDailyPuzzleScoreText.text);
        // The home panel shows the middle letter first, while the wheel's buttons hold it last, as
        // FGHIORT.
        Assert.Equal("TFGHIOR", string.Concat(UI.homePanelDailyPuzzleLettersText.Select(l => l.text)));

        // A random round in between overwrites the wheel's lists, moves its buttons and colours its first found word white.
        _table.Random();
        // The word must not be a pangram: that would colour slot 0 orange, and the check of the
        // restored colour could then pass without any restoring.
        _table.Enter(Main.wordsToGuessArray.First(w => w!.Distinct().Count() < 7)!);
        _table.Home();
        _table.Daily();

        Assert.Equal(22, Main.score);
        Assert.Equal("FORTHRIGHT", Main.foundWordsText[0].text);
        Assert.Equal(Main.orangeColor, _table.FoundColour(0));
        Assert.Equal("TIGHT", Main.foundWordsText[1].text);
        Assert.Equal(Engine.UI.Colour.White, _table.FoundColour(1));
        Assert.Equal("FGHIORT", _table.Buttons);
        Assert.Equal(places, Main.letterObjects.Select(o => o.Transform.LocalPosition));
        Assert.True(Main.dailyPuzzleInProgressBool);
        Assert.False(Main.randomPuzzleInProgressBool);
        // The resumed round must still take words and add to the old score, not merely show it.
        _table.Enter("GIFT");
        Assert.Equal(24, Main.score);
    }

    [Fact]
    public void The_random_button_asks_once_a_random_puzzle_was_started_and_continue_finds_it_whole()
    {
        _table.Random();
        var letters = _table.Buttons;
        var word = Main.wordsToGuessArray[0]!;
        _table.Enter(word);
        var score = Main.score;
        _table.Home();
        // The daily round takes over the wheel, so what Continue brings back must come from the
        // stored random round.
        _table.Daily();
        _table.Home();

        // With a random round already started, the button opens the panel over the home screen and
        // leaves the choice to the player.
        _table.Random();
        Assert.True(UI.randomPuzzlePanel.ActiveSelf);
        Assert.True(UI.homePanel.ActiveSelf);
        Assert.Equal(letters, string.Concat(Main.chosenLettersArrayRANDOM));

        _table.Host.Tap("randomPuzzleContinueButton");
        Assert.False(UI.randomPuzzlePanel.ActiveSelf);
        Assert.False(UI.homePanel.ActiveSelf);
        Assert.True(UI.gamePanel.ActiveSelf);
        Assert.Equal(letters, _table.Buttons);
        Assert.Equal(score, Main.score);
        Assert.Equal(word, Main.foundWords[0]);
        Assert.Equal(word, Main.wordsToGuessArray[0]);
        Assert.True(Main.randomPuzzleInProgressBool);
        Assert.False(Main.dailyPuzzleInProgressBool);
    }

    [Fact]
    public void The_panels_new_puzzle_draws_another_round_and_cancel_only_closes_the_panel()
    {
        _table.Random();
        _table.Enter(Main.wordsToGuessArray[0]!);
        _table.Home();
        _table.Random();
        // Cancel must not drop the stored round: the next tap on the random button has to ask
        // again, or the panel's new-puzzle button could not be used below.
        _table.Host.Tap("randomPuzzleCancelButton");
        Assert.False(UI.randomPuzzlePanel.ActiveSelf);
        Assert.True(UI.homePanel.ActiveSelf);

        _table.Random();
        _table.Host.Tap("randomPuzzleNewButton");
        Assert.True(UI.gamePanel.ActiveSelf);
        Assert.False(UI.randomPuzzlePanel.ActiveSelf);
        Assert.Equal(0, Main.score);
        // A cleared slot holds an empty string, not null.
        Assert.Equal("", Main.foundWords[0]);
    }

    [Fact]
    public void A_random_start_leaves_the_saved_day_alone_and_a_daily_start_sets_it()
    {
        // Today's index is 1 on the default date, so 0 is a value that a daily start would visibly
        // replace.
        Main.savedDayInt = 0;
        _table.Random();
        Assert.Equal(0, Main.savedDayInt);
        Assert.False(Main.dailyPuzzleStartedBool);
        Assert.False(UI.randomPuzzleBool || UI.dailyPuzzleBool);
        _table.Home();

        _table.Daily();
        Assert.Equal(Main.dayInt, Main.savedDayInt);
    }

    [Fact]
    public void The_daily_button_starts_the_new_days_puzzle_once_the_day_index_has_moved_on()
    {
        _table.Daily();
        _table.Enter("TIGHT");
        _table.Home();

        Assert.Equal("Score 5", UI.homePanelDailyPuzzleScoreText.text);
        _table.Host.Clock.Advance(TimeSpan.FromDays(1));
        // Moving the clock changes nothing by itself. The game has to run for a while before it
        // notices the new day and clears the home panel.
        _table.Host.Seconds(1.5);
        Assert.Equal("Click to play", UI.homePanelDailyPuzzleScoreText.text);
        Assert.All(UI.homePanelDailyPuzzleLettersText, l => Assert.Equal("", l.text));
        _table.Daily();

        Assert.Equal(2, Main.dailyPuzzleInt);
        Assert.Equal("CUMNORD", _table.Buttons);
        Assert.Equal(0, Main.score);
        _table.Enter("CONUNDRUM");
        // CONUNDRUM has nine letters and uses all seven of the day's, so it scores 9 + 7 = 16.
        Assert.Equal(16, Main.score);
    }

    // Day 1's buttons read F, G, H, I, O, R round the middle T.
    [Theory]
    [InlineData(0, "F")]
    [InlineData(1, "G")]
    [InlineData(2, "H")]
    [InlineData(3, "I")]
    [InlineData(4, "O")]
    [InlineData(5, "R")]
    [InlineData(6, "T")]
    public void A_letter_button_takes_a_tap_only_inside_its_circle(int slot, string letter)
    {
        _table.Daily();
        var button = _table.Host.Object("wheelLetter" + slot);
        var at = Engine.UI.Placement.Of(button);
        var half = button.Transform.Size.X / 2;

        // 0.9 of the half width both across and down is about 1.27 half widths from the centre:
        // inside the button's square but outside its circle. The next tap, at 0.6 each way, is
        // about 0.85 away and inside.
        _table.Host.TapAt(at.Centre + new System.Numerics.Vector2(half * 0.9f, half * 0.9f));
        Assert.Equal("", Main.currentWordString);

        _table.Host.TapAt(at.Centre + new System.Numerics.Vector2(half * 0.6f, half * 0.6f));
        Assert.Equal(letter, Main.currentWordString);
    }

    [Fact]
    public void A_daily_puzzle_of_one_year_is_not_resumed_on_the_same_day_of_the_next_year()
    {
        // The tenth of March has day index 69 in both 2026 and 2027, so the index alone cannot
        // tell the two puzzles apart.
        using var table = new WheelTable(new DateTime(2026, 3, 10, 10, 0, 0));
        table.Daily();
        Assert.Equal("TABEILM", table.Main.wordToGuess);
        table.Enter(table.Main.wordsToGuessArray[0]!);
        Assert.NotEqual(0, table.Main.score);
        table.Home();

        table.Host.Clock.Now = new DateTime(2027, 3, 10, 10, 0, 0);
        // The home panel must drop the old score before the button is tapped, so the year is
        // already compared while the player is at home.
        table.Host.Seconds(1.5);
        Assert.Equal("Click to play", table.UI.homePanelDailyPuzzleScoreText.text);
        table.Daily();

        Assert.Equal(69, table.Main.dailyPuzzleInt);
        Assert.Equal(("TAEFLNU", "T"), (table.Main.wordToGuess, table.Main.buttonChar[6]));
        Assert.Equal(0, table.Main.score);
        Assert.Equal("", table.Main.foundWords[0]);
    }
}
