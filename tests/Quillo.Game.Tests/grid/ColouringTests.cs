/*
 * Checks the colours a submitted row gives its tiles and keys, and the flags a winning row sets.
 * Each test lays out a board with GridBoard, submits rows through the keyboard and reads the
 * colours back as role letters.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class ColouringTests : IDisposable
{
    private readonly GridBoard _board = new();

    /// <summary>
    /// Holds every hidden word and every row that the theory below submits.
    /// </summary>
    public ColouringTests() =>
        _board.Dictionary("CRANE", "THREE", "SPEED", "EAGER", "EERIE", "EMBED", "EMCEE");

    public void Dispose() => _board.Dispose();

    // Tiles and keys: G green, O orange, X grey, L light grey. A surplus copy is grey only when it is past the
    // word's count from the left or the right-spot copies already make up that count.
    [Theory]
    [InlineData("CRANE", "EERIE", "XXOXG", "E:G R:O I:X A:L")]
    [InlineData("THREE", "EERIE", "OOGXG", "E:G R:G I:X T:L")]
    [InlineData("SPEED", "EERIE", "OOXXX", "E:O R:X I:X S:L")]
    [InlineData("CRANE", "EMBED", "OXXXX", "E:O M:X B:X D:X")]
    [InlineData("EAGER", "EERIE", "GOOXX", "E:G R:O I:X G:L")]
    [InlineData("THREE", "EMCEE", "XXXGG", "E:G M:X C:X H:L")]
    public void A_row_colours_its_tiles_by_the_duplicate_rule_and_the_keys_by_what_it_showed(
        string hidden, string row, string tiles, string keys)
    {
        _board.Board(hidden);
        _board.Submit(row);

        Assert.Equal(tiles, _board.RowRoles(0));
        foreach (var key in keys.Split(' '))
        {
            // Each entry is a letter, a colon and a role. A key shows the best its letter earned:
            // E is green for CRANE although two of its tiles are grey.
            Assert.Equal(key[2], _board.Role(_board.Key(key[0])));
        }
        Assert.Equal("LLLLL", _board.RowRoles(1));
    }

    [Fact]
    public void Typing_writes_the_labels_but_leaves_the_row_being_typed_light_grey()
    {
        _board.Board("CRANE");
        _board.Submit("EERIE");
        _board.Type("CRA");

        // With five letters a row, cell 5 starts the second row.
        Assert.Equal("C", _board.Gridlo.gridLetterText[5].text);
        Assert.Equal("A", _board.Gridlo.gridLetterText[7].text);
        Assert.Equal("LLLLL", _board.RowRoles(1));
        Assert.Equal('X', _board.Role(_board.Key('I')));
    }

    [Fact]
    public void A_row_equal_to_the_hidden_word_wins_once_and_stops_the_letters()
    {
        _board.Board("CRANE");
        _board.Submit("EERIE");
        _board.Submit("CRANE");

        Assert.Equal("GGGGG", _board.RowRoles(1));
        Assert.True(_board.Gridlo.winBool);
        Assert.True(_board.Gridlo.gameOverBool);
        Assert.False(_board.Gridlo.winBoolDaily);

        // A further update must not announce the win again, and the letter typed next must not
        // reach cell 10, the start of the third row.
        _board.Gridlo.GridUpdate();
        _board.Type("T");
        Assert.Equal(1, _board.Host.Log.Count("You Win!"));
        Assert.Equal("", _board.Gridlo.gridLetters[10]);
    }

    [Fact]
    public void A_daily_win_sets_the_daily_win_flag_with_the_win()
    {
        _board.Board("CRANE");
        _board.Gridlo.isDailyPuzzleBool = true;
        _board.Submit("CRANE");

        Assert.True(_board.Gridlo.winBool);
        Assert.True(_board.Gridlo.winBoolDaily);
    }
}
