/*
 * Checks how the grid takes keys and judges a row: which rows are refused, what the error line and
 * the log say, and when input is ignored. Each test puts a hidden word on a fresh GridBoard, types
 * through the host's keys or sets the row directly, and reads the state back from Gridlo. The
 * constructor's small word list decides what counts as a word unless a test replaces it. Message
 * timing is checked by advancing the host's clock.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class RowCheckTests : IDisposable
{
    /// <summary>
    /// These are the texts shown to the player. The log words the length refusal differently, with
    /// the number of letters in it.
    /// </summary>
    private const string NotInDictionary = "Word not in dictionary";
    private const string WrongLength = "Word not correct length";
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no row, message or log line
    /// carries over.
    /// </summary>
    private readonly GridBoard _board = new();

    public RowCheckTests() => _board.Dictionary("CRANE", "crane", "PLANETS", "EERIE");

    public void Dispose() => _board.Dispose();

    private Gridlo Gridlo => _board.Gridlo;

    /// <summary>
    /// Keeps the log's order, so a test can check that the row check is announced first and which
    /// reasons follow it.
    /// </summary>
    private IEnumerable<string> RowCheckLogs() =>
        _board.Host.Log.Infos.Where(l => l.StartsWith("Word not", StringComparison.Ordinal) || l == "Checking Row");

    [Theory]
    [InlineData("THREE", 5, "CRA", "Word not in dictionary|Word not 5 letters", WrongLength)]
    [InlineData("THREE", 5, "CRANES", "Word not in dictionary|Word not 5 letters", WrongLength)]
    [InlineData("THREE", 7, "CRANE", "Word not 7 letters", WrongLength)]
    [InlineData("THREE", 5, "ZZZZZ", "Word not in dictionary", NotInDictionary)]
    [InlineData("SPEED", 5, "SPEEX", "Word not in dictionary", NotInDictionary)]
    public void A_refused_row_keeps_its_letters_and_says_why(string hidden, int letters, string typed, string logs, string error)
    {
        _board.Board(hidden, letters, 7);
        // The row is set directly because typing stops at the board's width and could not produce
        // CRANES on five columns. The column has to agree with the text.
        Gridlo.currentWordString = typed;
        Gridlo.columnInt = typed.Length;
        Gridlo.CheckRow();

        Assert.Equal(["Checking Row", .. logs.Split('|')], RowCheckLogs());
        Assert.Equal(error, Gridlo.errorText.text);
        Assert.Equal((0, typed), (Gridlo.rowInt, Gridlo.currentWordString));
    }

    [Fact]
    public void A_lower_case_dictionary_entry_never_matches_but_the_upper_case_one_does()
    {
        // This list replaces the constructor's, so the upper-case CRANE is gone and the lower-case
        // entry is the nearest match.
        _board.Dictionary("crane", "EERIE").Board("THREE");
        _board.Submit("CRANE");
        Assert.Equal(0, Gridlo.rowInt);
        Assert.Equal("CRANE", Gridlo.currentWordString);

        _board.Dictionary("crane", "CRANE").Board("THREE");
        _board.Submit("CRANE");
        Assert.Equal(1, Gridlo.rowInt);
        Assert.Equal("", Gridlo.currentWordString);
    }

    [Fact]
    public void The_hidden_word_goes_through_without_the_dictionary_and_its_message_clears_two_seconds_later()
    {
        // QUOTA is not in the word list. The row is accepted because it equals the hidden word,
        // yet the dictionary message is still written.
        _board.Board("QUOTA");
        _board.Type("QUOTA");
        _board.Host.Press("enter");

        Assert.Equal(1, Gridlo.rowInt);
        Assert.Equal(NotInDictionary, Gridlo.errorText.text);
        Assert.Contains("Enter key pressed", _board.Host.Log.Infos);
        // 1.9 s and then 2.1 s after the key press lie on either side of the two-second limit.
        _board.Host.Seconds(1.9);
        Assert.Equal(NotInDictionary, Gridlo.errorText.text);
        _board.Host.Seconds(0.2);
        Assert.Equal("", Gridlo.errorText.text);
    }

    [Fact]
    public void Each_enter_clears_the_line_on_its_own_so_an_earlier_one_cuts_a_later_message_short()
    {
        _board.Board("THREE");
        _board.Type("ZZZZZ");
        _board.Host.Press("return");
        // The first enter is due to clear the line at 2.0 s and the second, pressed at 1.5 s, at
        // 3.5 s. The checks at 1.9 s and 2.1 s show the first one removing the second one's
        // message.
        _board.Host.Seconds(1.5);
        _board.Host.Press("backspace");
        _board.Host.Press("return");
        Assert.Equal(WrongLength, Gridlo.errorText.text);

        _board.Host.Seconds(0.4);
        Assert.Equal(WrongLength, Gridlo.errorText.text);
        _board.Host.Seconds(0.2);
        Assert.Equal("", Gridlo.errorText.text);

        // Set at 2.1 s, this text is gone by 3.7 s because the second enter's clearing at 3.5 s
        // wipes whatever the line then holds.
        Gridlo.errorText.text = "still here";
        _board.Host.Seconds(1.6);
        Assert.Equal("", Gridlo.errorText.text);
    }

    [Theory]
    [InlineData("t e", "CRE", false)]
    [InlineData("x return", "CRX", false)]
    [InlineData("z b", "CRB", false)]
    [InlineData("backspace enter", "C", false)]
    [InlineData("backspace a", "CRA", false)]
    [InlineData("delete", "C", false)]
    [InlineData("delete return", "C", false)]
    [InlineData("enter", "CR", true)]
    public void One_key_acts_in_a_frame_a_letter_before_backspace_or_delete_before_enter(string keys, string row, bool checkedRow)
    {
        _board.Board("THREE");
        _board.Type("CR");
        _board.Host.PressTogether(keys.Split(' '));

        Assert.Equal(row, Gridlo.currentWordString);
        Assert.Equal(row.Length, Gridlo.columnInt);
        Assert.Equal(checkedRow, _board.Host.Log.Infos.Contains("Checking Row"));
        Assert.Equal(checkedRow, _board.Host.Log.Infos.Contains("Enter key pressed"));
    }

    [Fact]
    public void Only_the_letter_a_is_logged_when_typed()
    {
        _board.Board("THREE");
        _board.Type("ABA");
        // ABA gives two lines, one for each A; the B is typed without leaving one.
        Assert.Equal(["a was pressed", "a was pressed"], _board.Host.Log.Infos.Where(l => l.EndsWith("was pressed", StringComparison.Ordinal)));
        Assert.Equal("ABA", Gridlo.currentWordString);
    }

    [Fact]
    public void A_full_row_takes_no_sixth_letter_and_an_empty_row_no_backspace()
    {
        _board.Board("THREE");
        // With nothing typed the column has to stay at 0, since one step back would put it before
        // the row.
        _board.Host.Press("backspace");
        Assert.Equal(("", 0), (Gridlo.currentWordString, Gridlo.columnInt));

        _board.Type("CRANES");
        Assert.Equal("CRANE", Gridlo.currentWordString);
        // Tile 5 is the first of the second row, where the S would land if a full row let it
        // through.
        Assert.Equal("", Gridlo.gridLetters[5]);
    }

    [Fact]
    public void Keys_pressed_while_the_grid_screen_is_hidden_leave_the_board_alone()
    {
        _board.Board("THREE");
        _board.Type("CR");
        // Hiding the panel leaves the typed CR in place, so a key that got through would change
        // the row or log a check.
        Gridlo.gridloGamePanel.SetActive(false);
        _board.Type("ANE");
        _board.Host.Press("backspace");
        _board.Host.Press("return");

        Assert.Equal("CR", Gridlo.currentWordString);
        Assert.DoesNotContain("Checking Row", _board.Host.Log.Infos);
    }

    [Theory]
    [InlineData("helpPanel")]
    [InlineData("exitPuzzlePanel")]
    [InlineData("dailyWordErrorPanel")]
    public void Keys_pressed_behind_a_window_or_notice_leave_the_board_alone(string over)
    {
        _board.Board("THREE");
        _board.Type("CR");
        // The two windows are found by their scene name. The notice is a plain scene object with
        // no window to open, so it gives null here and is switched on directly.
        var window = new[] { Gridlo.helpPanel, Gridlo.exitPuzzlePanel }.FirstOrDefault(w => w.SceneObject.Name == over);
        if (window is null) Gridlo.dailyWordErrorPanel.SetActive(true);
        else window.Open(true);

        _board.Type("ANE");
        _board.Host.Press("backspace");
        _board.Host.Press("return");

        Assert.Equal(("CR", 2), (Gridlo.currentWordString, Gridlo.columnInt));
        Assert.DoesNotContain("Checking Row", _board.Host.Log.Infos);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(26)]
    public void An_on_screen_key_index_outside_the_alphabet_types_nothing(int index)
    {
        _board.Board("THREE");
        // The on-screen keyboard hands over its key through this static number. Letters are 0 to
        // 25, so -1 and 26 are the nearest values outside.
        IntSelect.numberInt = index;
        Gridlo.VirtualKeyboardTouch();
        Assert.Equal("", Gridlo.currentWordString);
    }

    [Fact]
    public void Once_every_row_is_in_letters_are_ignored_and_enter_finds_the_row_too_short()
    {
        _board.Board("THREE");
        // EERIE is in the word list and is not the hidden word, so six of them use up the board
        // and lose the game.
        for (var row = 0; row < 6; row++) _board.Submit("EERIE");
        Assert.Equal(6, Gridlo.rowInt);
        // The lost game's result window lies over the keyboard: the player closes it to reach the keys.
        _board.Host.Tap("winPanelCustomCloseButton");
        _board.Host.Seconds(0.5);

        _board.Host.Tap("keyC");
        _board.Host.Tap("keyEnter");
        // With no row left to fill, the letter is dropped and enter sees a row of length 0, which
        // is refused without moving the row past 6.
        Assert.Equal("", Gridlo.currentWordString);
        Assert.Equal(WrongLength, Gridlo.errorText.text);
        Assert.Equal(6, Gridlo.rowInt);
    }
}
