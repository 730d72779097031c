/*
 * Covers how a round begins: the first-time help, resuming the daily game, the grid's size and
 * scale, and the clearing of the old board. Tests start games through the host's buttons or
 * StartCustom, then read the state the Gridlo component is left with. Where order inside a single
 * tap matters, a handler on the help panel's OnOpen copies the state at that moment, since it can
 * no longer be seen after the tap.
 */
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Grid;

public sealed class RoundsTests : IDisposable
{
    /// <summary>
    /// No start count is preset here, so the first game of a test is the player's first ever and
    /// opens the help.
    /// </summary>
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;

    [Fact]
    public void The_first_daily_game_ever_opens_help_before_the_board_is_set_up()
    {
        string? wordWhenHelpOpened = null;
        // Stays null if the panel never opens, which keeps that failure apart from a panel opened
        // at the wrong time.
        Gridlo.helpPanel.OnOpen += () => wordWhenHelpOpened = Gridlo.wordToGuess;

        _game.Host.Tap("dailyGridloButton");

        Assert.True(Gridlo.helpPanel.IsOpen);
        Assert.Equal("", wordWhenHelpOpened);
        Assert.Equal(Gridlo.dailyGridlo.word[_game.Main.dailyPuzzleInt], Gridlo.wordToGuess);
        Assert.Equal((1, true, true), (Gridlo.dailyPuzzlesStarted, Gridlo.dailyStarted, Gridlo.isDailyPuzzleBool));
        // The comparison is of the full list, so a second start or a "Loading existing daily
        // gridlo" line would fail it as well.
        Assert.Equal(["Starting new daily gridlo"], _game.Host.Log.Infos.Where(l => l.Contains("daily gridlo", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_first_custom_game_ever_opens_help_after_the_board_and_before_it_is_counted()
    {
        (string Word, int Started)? whenHelpOpened = null;
        // Help comes later here than in the daily game: the eight-letter word is already chosen,
        // while the start is counted after the panel opens.
        Gridlo.helpPanel.OnOpen += () => whenHelpOpened = (Gridlo.wordToGuess, Gridlo.customPuzzlesStarted);

        _game.StartCustom(3);

        Assert.NotNull(whenHelpOpened);
        Assert.Equal(8, whenHelpOpened.Value.Word.Length);
        Assert.Equal(0, whenHelpOpened.Value.Started);
        Assert.Equal((8, 7, 3, true), (Gridlo.lettersDifficulty, Gridlo.rowsDifficulty, Gridlo.customPuzzleDifficultyInt, Gridlo.allowDuplicateLetters));
        Assert.Equal(1, Gridlo.customPuzzlesStarted);
        Assert.False(Gridlo.customGridloPanel.IsOpen);
    }

    [Fact]
    public void Later_games_open_no_help()
    {
        // One custom start is enough to keep the help closed on the first daily game, though no
        // daily game has been started.
        Gridlo.customPuzzlesStarted = 1;
        _game.Host.Tap("dailyGridloButton");
        Assert.False(Gridlo.helpPanel.IsOpen);
    }

    [Fact]
    public void The_daily_button_resumes_the_same_board_and_word_without_counting_a_second_start()
    {
        _game.Host.Tap("dailyGridloButton");
        // Keys are ignored behind an open window, so the help must close before a row can be sent.
        _game.Host.Tap("helpCloseButton");
        var word = Gridlo.wordToGuess;
        var guess = word == "CRANE" ? "SLATE" : "CRANE";
        _game.Send(guess);
        // Two seconds outlast the 75-frame reveal, at whose end the row is copied into the daily
        // slots that the resume reads.
        _game.Host.Seconds(2);
        _game.UIManager.BackHomeButton();
        // A different stored word must not win over the day's table entry.
        Gridlo.wordToGuessDaily = "ZZZZZ";

        _game.Host.Tap("dailyGridloButton");

        Assert.Equal(word, Gridlo.wordToGuess);
        Assert.Equal(1, Gridlo.rowInt);
        Assert.Equal(guess, string.Concat(Gridlo.gridLetters.Take(5)));
        Assert.Equal(guess[0].ToString(), Gridlo.gridLetterText[0].text);
        Assert.Equal(1, Gridlo.dailyPuzzlesStarted);
        Assert.Contains("Loading existing daily gridlo", _game.Host.Log.Infos);
        Assert.True(Gridlo.gridloGamePanel.ActiveInHierarchy);
        Assert.False(_game.UIManager.homePanel.ActiveInHierarchy);
    }

    [Fact]
    public void A_resumed_finished_daily_game_shows_its_solution()
    {
        _game.Host.Tap("dailyGridloButton");
        _game.Host.Tap("helpCloseButton");
        _game.Send(Gridlo.wordToGuess);
        // Longer than the 1.5 seconds before the result opens, so the window is there to be
        // closed.
        _game.Host.Seconds(2);
        Gridlo.winPanel.Close(false);
        _game.UIManager.BackHomeButton();
        // Hidden by hand so that the check below proves the resume itself shows the solution
        // again.
        Gridlo.solutionTextObject.SetActive(false);

        _game.Host.Tap("dailyGridloButton");

        Assert.True(Gridlo.gameOverBool);
        Assert.True(Gridlo.solutionTextObject.ActiveSelf);
        Assert.Equal(Gridlo.wordToGuess, Gridlo.solutionText.text);
    }

    /// <summary>
    /// The letter count gives a base scale, and the wider screens multiply it by 0.9. A
    /// width-to-height ratio of 0.5 keeps the base, while 0.5625, 0.57 and 0.6 reduce it: ten
    /// letters at 0.6 give 0.61 × 0.9 = 0.549. Of these ratios just 0.6 counts as a tablet. Eleven
    /// letters have no base of their own and get 1.
    /// </summary>
    public static TheoryData<int, int, int, float, bool> ScaleCases => new()
    {
        // letters, screen width, screen height, expected scale, tablet
        { 5, 1000, 2000, 1.15f, false },
        { 10, 1200, 2000, 0.61f * 0.9f, true },
        { 8, 1140, 2000, 0.79f * 0.9f, false },
        { 6, 1080, 1920, 0.95f * 0.9f, false },
        { 11, 1000, 2000, 1f, false },
    };

    [Theory]
    [MemberData(nameof(ScaleCases))]
    public void The_grid_scale_follows_the_letters_and_the_screen_shape(int letters, int width, int height, float scale, bool tablet)
    {
        _game.Host.World.Screen.Width = width;
        _game.Host.World.Screen.Height = height;
        // Set directly, without starting a round, so that a count no difficulty offers, such as
        // 11, can be tried. The screen size and both counts must be in place before the layout
        // call.
        Gridlo.lettersDifficulty = letters;
        Gridlo.rowsDifficulty = 6;

        Gridlo.GridLayoutSetup();

        Assert.Equal(scale, Gridlo.gridObject.Transform.LocalScale.X, 4);
        Assert.Equal(0, Gridlo.gridObject.Transform.LocalScale.Z);
        Assert.Equal(tablet, Gridlo.tabletAspectRatioBool);
    }

    /// <summary>
    /// Letters are difficulty + 5, and a row is added at every second step: 6 + difficulty / 2 in
    /// whole numbers, so 3 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 6)]
    [InlineData(1, 6, 6)]
    [InlineData(2, 7, 7)]
    [InlineData(3, 8, 7)]
    [InlineData(4, 9, 8)]
    [InlineData(5, 10, 8)]
    public void Each_difficulty_lays_out_its_grid(int difficulty, int letters, int rows)
    {
        _game.StartCustom(difficulty);

        Assert.Equal(rows, Gridlo.gridLayout.constraintCount);
        // Tiles beyond the grid's size are switched off, so the active ones number letters × rows,
        // from 30 up to 80.
        Assert.Equal(letters * rows, Gridlo.gridTiles.Count(t => t.ActiveSelf));
        Assert.Equal(letters, Gridlo.wordToGuess.Length);
        Assert.All(Gridlo.keyboardImages, key => Assert.Equal(Gridlo.lightGreyColor, key.color));
    }

    [Fact]
    public void A_difficulty_outside_the_table_keeps_the_previous_size()
    {
        _game.StartCustom(2);
        // 9 is past the last difficulty, 5. The button handler reads this static value, so it is
        // set first and the handler called directly.
        IntSelect.numberInt = 9;
        Gridlo.CustomGridloButton();

        Assert.Equal((7, 7, 2), (Gridlo.lettersDifficulty, Gridlo.rowsDifficulty, Gridlo.customPuzzleDifficultyInt));
        // The round still starts and is counted, on the grid size kept from before.
        Assert.Equal(2, Gridlo.customPuzzlesStarted);
    }

    [Fact]
    public void A_new_round_clears_the_board_and_the_keyboard()
    {
        _game.StartCustom(0);
        _game.Send(Gridlo.wordToGuess == "CRANE" ? "SLATE" : "CRANE");
        // Lets the reveal finish, so there are coloured tiles and keys for the new round to clear.
        _game.Host.Seconds(2);

        _game.StartCustom(0);

        Assert.Equal((0, 0, false), (Gridlo.rowInt, Gridlo.columnInt, Gridlo.gameOverBool));
        Assert.All(Gridlo.gridLetters, cell => Assert.Equal("", cell));
        // The first 30 tiles are the 5 × 6 cells in use at difficulty 0.
        Assert.All(Gridlo.gridTiles.Take(30), t => Assert.Equal(Gridlo.lightGreyColor, t.GetComponent<Image>()!.color));
        Assert.DoesNotContain(true, Gridlo.letterGuessed);
    }
}
