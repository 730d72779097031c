/*
 * Checks when a submitted row changes the tiles, the keyboard, the saved daily slots and the
 * result window, by sending rows to a GridBoard and stepping its host a counted number of frames.
 * Several tests stop one frame short of an event, assert that it has not happened, then step one
 * frame and assert that it has. The tile at index i turns 15 × i frames after Send returns, and
 * the row ends at 15 × letters. A win is decided on submission, while a loss waits for the reveal
 * to end. xUnit builds a new instance per test, so each has its own board.
 */
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Grid;

/// <summary>The reveal and the game over, frame by frame at 60 FPS: 15 frames a tile, 90 frames to the result.</summary>
public sealed class RevealTests : IDisposable
{
    private const int TileFrames = 15;
    /// <summary>
    /// Counted from the submission for a win, but from the end of the last reveal for a loss.
    /// </summary>
    private const int ResultFrames = 90;
    /// <summary>
    /// A start count of 1 marks a returning player, so the first-game help window does not open
    /// over the board and swallow the typed rows.
    /// </summary>
    private readonly GridBoard _game = new(loaded: g => g.customPuzzlesStarted = 1);

    public void Dispose() => _game.Dispose();

    private Gridlo Gridlo => _game.Gridlo;

    private void Frames(int n) => _game.Host.Frames(n);

    private Colour Tile(int cell) => Gridlo.gridTiles[cell].GetComponent<Image>()!.color;

    /// <summary>
    /// The keys are not looked up by alphabet position: keyboardLetterInt holds each key's letter
    /// number, so 'S' becomes 18 and the index where 18 stands picks the image.
    /// </summary>
    private Colour Key(char letter) => Gridlo.keyboardImages[Array.IndexOf(Gridlo.keyboardLetterInt, letter - 'A')].color;

    /// <summary>A custom game of the given difficulty with a known hidden word.</summary>
    private void CustomGame(int difficulty, string word)
    {
        _game.StartCustom(difficulty);
        // The start chooses a word of its own, so it is replaced afterwards, and the two setup
        // calls must follow the assignment to work from the new word. Its length has to match the
        // difficulty, five letters for 0.
        Gridlo.wordToGuess = word;
        Gridlo.LettersArraySetup();
        Gridlo.CheckAcceptedLetters();
    }

    private void SubmitAndReveal(string guess)
    {
        _game.Send(guess);
        // Waits out the whole reveal, 75 frames for five letters, so the next row does not overlap
        // it.
        Frames(Gridlo.lettersDifficulty * TileFrames);
    }

    [Fact]
    public void A_row_is_uncovered_one_tile_a_quarter_second_and_the_keyboard_follows()
    {
        CustomGame(0, "CRANE");
        _game.Send("SLOTH");

        // SLOTH shares no letter with CRANE, so each uncovered tile is grey. Tile 0 has turned
        // before any frame is stepped, and the four passes of 15 frames bring the count to 60,
        // when tile 4 turns.
        for (var tile = 0; tile < 4; tile++)
        {
            Assert.Equal(Gridlo.greyColor, Tile(tile));
            Assert.Equal(Gridlo.lightGreyColor, Tile(tile + 1));
            Frames(TileFrames);
        }
        Assert.Equal(Gridlo.greyColor, Tile(4));
        // Frame 74: all tiles are uncovered, yet the keyboard keeps its old colour until the last
        // tile has had its full 15 frames.
        Frames(TileFrames - 1);
        Assert.Equal(Gridlo.lightGreyColor, Key('S'));
        Assert.True(Gridlo.newRowFunctionInProcess);

        Frames(1);
        Assert.Equal(Gridlo.greyColor, Key('S'));
        Assert.False(Gridlo.newRowFunctionInProcess);
        Assert.False(Gridlo.gameOverBool);
        Assert.Equal(0, Gridlo.customPuzzlesSolved);
    }

    [Fact]
    public void A_daily_row_is_saved_into_the_slots_when_its_reveal_ends()
    {
        _game.Host.Tap("dailyGridloButton");
        // The guess must miss, because a winning row is recorded at once and would not show the
        // wait for the reveal.
        var guess = Gridlo.wordToGuess == "SLOTH" ? "CRANE" : "SLOTH";
        _game.Send(guess);
        Frames((5 * TileFrames) - 1);
        Assert.Equal(0, Gridlo.rowIntDaily);

        Frames(1);
        Assert.Equal(1, Gridlo.rowIntDaily);
        Assert.Equal(guess, string.Concat(Gridlo.gridLettersDaily.Take(5)));
    }

    [Fact]
    public void A_winning_daily_row_is_recorded_at_once_and_shows_its_result_after_one_and_a_half_seconds()
    {
        _game.Host.Tap("dailyGridloButton");
        var word = Gridlo.wordToGuess;
        _game.Send(word);

        Assert.Contains("You Win!", _game.Host.Log.Infos);
        Assert.True(Gridlo.gameOverBool);
        // The daily history is written before any tile delay has passed, and the completed row
        // counts from one.
        Assert.Equal((1, 1, true, 1), (Gridlo.dailyIntHistory, Gridlo.dailyPuzzlesSolved, Gridlo.winDailyHistory[0], Gridlo.rowCompletedDailyHistory[0]));
        Assert.Equal(Gridlo.lightGreyColor, Key(word[0]));

        Frames(5 * TileFrames);
        Assert.Equal(Gridlo.greenColor, Key(word[0]));
        // 90 - 75 - 1 = 14 frames, which brings the total to 89, the last frame with the window
        // still closed.
        Frames(ResultFrames - (5 * TileFrames) - 1);
        Assert.False(Gridlo.winPanel.IsOpen);

        Frames(1);
        Assert.True(Gridlo.winPanel.IsOpen);
        Assert.Equal("Victory!", Gridlo.winPanelTitleText.text);
        Assert.True(Gridlo.solutionTextObject.ActiveSelf);
        Assert.Equal(word, Gridlo.solutionText.text);
        Assert.True(Gridlo.definitionLinkHintObject.ActiveSelf);
    }

    [Fact]
    public void A_winning_ten_letter_row_opens_its_result_while_the_tiles_still_pop()
    {
        _game.StartCustom(5);
        _game.Send(Gridlo.wordToGuess);

        // Ten tiles take 150 frames, so the result, due 90 frames after the submission, opens with
        // 60 frames of the reveal left.
        Frames(ResultFrames);
        Assert.True(Gridlo.winPanelCustom.IsOpen);
        Assert.True(Gridlo.newRowFunctionInProcess);

        Frames((10 * TileFrames) - ResultFrames - 1);
        Assert.True(Gridlo.newRowFunctionInProcess);
        Frames(1);
        Assert.False(Gridlo.newRowFunctionInProcess);
        Assert.Equal(1, Gridlo.customPuzzlesSolved);
    }

    [Fact]
    public void A_losing_last_row_ends_the_game_when_its_reveal_ends()
    {
        CustomGame(0, "CRANE");
        foreach (var guess in new[] { "SLOTH", "BUMPY", "FIGHT", "WOUND", "PLUSH" }) SubmitAndReveal(guess);

        _game.Send("MOIST");
        // Unlike a win, a losing sixth row leaves the game running up to frame 74 of its reveal.
        Frames((5 * TileFrames) - 1);
        Assert.False(Gridlo.gameOverBool);
        Frames(1);
        Assert.True(Gridlo.gameOverBool);
        // The solved count goes up for a finished game that was lost, too.
        Assert.Equal(1, Gridlo.customPuzzlesSolved);

        // The wait for the result starts at game over, so the window opens 75 + 90 = 165 frames
        // after the row was sent.
        Frames(ResultFrames - 1);
        Assert.False(Gridlo.winPanelCustom.IsOpen);
        Frames(1);
        Assert.True(Gridlo.winPanelCustom.IsOpen);
        Assert.False(Gridlo.winBool);
        Assert.Equal("Game Over!", Gridlo.winPanelCustomTitleText.text);
        Assert.Equal("CRANE", Gridlo.solutionText.text);
    }

    /// <summary>
    /// Difficulties 2 and 3 have seven rows, 4 and 5 have eight. The pair (4, 7) wins with a row to
    /// spare, the others on the last row.
    /// </summary>
    [Theory]
    [InlineData(2, 7)]
    [InlineData(3, 7)]
    [InlineData(4, 7)]
    [InlineData(4, 8)]
    [InlineData(5, 8)]
    public void A_winning_row_below_the_sixth_wins_the_larger_grids(int difficulty, int winningRow)
    {
        _game.StartCustom(difficulty);
        var word = Gridlo.wordToGuess;
        var misses = GameResources.GuessDictionary().Split('\n').Where(w => w.Length == word.Length && w != word);
        // Misses fill the rows before the winning one: six of them for row 7.
        foreach (var miss in misses.Take(winningRow - 1)) SubmitAndReveal(miss);

        _game.Send(word);
        Frames(ResultFrames);

        Assert.Equal((winningRow, true, true), (Gridlo.rowInt, Gridlo.gameOverBool, Gridlo.winBool));
        Assert.Equal(1, _game.Host.Log.Count("You Win!"));
        Assert.Equal("Victory!", Gridlo.winPanelCustomTitleText.text);
    }

    [Fact]
    public void A_new_round_within_the_wait_cancels_the_result()
    {
        CustomGame(0, "CRANE");
        _game.Send("CRANE");
        // Frame 30 of the 90-frame wait. The 180 frames after the restart run well past the point
        // where the old result was due, so a wait that survived would show itself.
        Frames(30);

        _game.StartCustom(0);
        Frames(2 * ResultFrames);

        Assert.False(Gridlo.winPanelCustom.IsOpen);
        Assert.False(Gridlo.gameOverBool);
    }

    [Fact]
    public void A_second_row_accepted_during_a_reveal_runs_beside_it_and_the_game_ends_once()
    {
        CustomGame(0, "CRANE");
        foreach (var guess in new[] { "SLOTH", "BUMPY", "FIGHT", "WOUND" }) SubmitAndReveal(guess);

        _game.Send("PLUSH");
        // 24 frames is inside the fifth row's 75-frame reveal, so the sixth row starts while the
        // fifth is still turning. If both endings closed the game, the solved count below would be
        // 2.
        Frames(24);
        _game.Send("MOIST");
        Frames(TileFrames);
        Assert.True(Gridlo.newRowFunctionInProcess);
        Frames(10 * TileFrames + ResultFrames);

        Assert.Equal(1, Gridlo.customPuzzlesSolved);
        Assert.True(Gridlo.winPanelCustom.IsOpen);
        // Tile 29 is the last cell of the sixth row (5 × 5 + 4), so its colour shows that the
        // overlapping reveal ran to its end.
        Assert.Equal(Gridlo.greyColor, Tile(29));
        Assert.Equal(Gridlo.greyColor, Key('M'));
    }

    [Fact]
    public void Leaving_the_daily_game_during_its_last_reveal_still_ends_it_as_the_daily_game_with_no_window_over_home()
    {
        _game.Host.Tap("dailyGridloButton");
        var wrong = new[] { "SLOTH", "BUMPY", "FIGHT", "WOUND", "PLUSH", "MOIST" }.Where(w => w != Gridlo.wordToGuess).Take(6).ToArray();
        foreach (var guess in wrong.Take(5)) SubmitAndReveal(guess);
        _game.Send(wrong[5]);
        Frames(30);

        // Leaves at frame 30 of the last row's 75, so the loss is still undecided when the home
        // screen appears.
        _game.UIManager.BackHomeButton();
        Frames((5 * TileFrames) + ResultFrames);

        Assert.Equal((1, false, 6), (Gridlo.dailyIntHistory, Gridlo.winDailyHistory[0], Gridlo.rowCompletedDailyHistory[0]));
        // The loss belongs to the daily game, so the custom count must not move.
        Assert.Equal(0, Gridlo.customPuzzlesSolved);
        Assert.True(Gridlo.gameOverBoolDaily);
        Assert.Equal("Failed", Gridlo.inProgressText.text);
        Assert.False(Gridlo.winPanel.IsOpen);
        Assert.False(Gridlo.winPanelCustom.IsOpen);
    }
}
