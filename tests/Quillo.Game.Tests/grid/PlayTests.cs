/*
 * Plays rows through the on-screen keys and the hardware keyboard and checks what reaches the
 * word, the tiles and the keys. Both inputs feed the same currentWordString and columnInt, so they
 * can be mixed within a row. A submitted row is judged only after three seconds, when its reveal
 * has run out.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class PlayTests : IDisposable
{
    private readonly GridBoard _board = new();

    public PlayTests() => _board.Dictionary("CRANE", "TRACE", "EERIE").Board("CRANE");

    public void Dispose() => _board.Dispose();

    private Gridlo Gridlo => _board.Gridlo;

    [Fact]
    public void A_row_typed_with_both_keyboards_is_submitted_and_coloured_on_the_tiles_and_keys()
    {
        _board.Host.Tap("keyT");
        _board.Type("R");
        _board.Host.Tap("keyA");
        _board.Type("C");
        _board.Host.Tap("keyE");

        Assert.Equal("TRACE", Gridlo.currentWordString);
        Assert.Equal("TRACE", string.Concat(Gridlo.gridLetterText.Take(5).Select(l => l.text)));
        Assert.Equal("LLLLL", _board.RowRoles(0));
        // The tile typed last is still being animated.
        Assert.True(Gridlo.gridTiles[4].GetComponent<ClickButton>()!.tweener is { IsActive: true });

        _board.Host.Tap("keyEnter");
        _board.Host.Seconds(3);

        Assert.Equal(1, Gridlo.rowInt);
        Assert.Equal("XGGOG", _board.RowRoles(0));
        // N is in the hidden word but was not played, so its key stays light grey like Q's.
        Assert.Equal("XGGOGLL", string.Concat("TRACENQ".Select(k => _board.Role(_board.Key(k)))));
        Assert.Empty(_board.Host.Log.Errors);
    }

    [Fact]
    public void Each_letter_key_hands_over_its_letter_code_whatever_its_place()
    {
        // Q comes first on the keyboard but has code 16. The code is read after each tap because
        // IntSelect.numberInt is static and the next key overwrites it.
        foreach (var (key, code) in new[] { ('Q', 16), ('A', 0), ('M', 12) })
        {
            _board.Host.Tap("key" + key);
            Assert.Equal(code, IntSelect.numberInt);
        }
        Assert.Equal("QAM", Gridlo.currentWordString);
    }

    [Fact]
    public void The_delete_key_takes_the_last_letter_and_nothing_from_an_empty_row()
    {
        _board.Type("CR");
        _board.Host.Tap("keyDelete");
        Assert.Equal(("C", 1, ""), (Gridlo.currentWordString, Gridlo.columnInt, Gridlo.gridLetterText[1].text));

        _board.Host.Tap("keyDelete");
        // The row is already empty here, so the column must stay at 0 and not go below it.
        _board.Host.Tap("keyDelete");
        Assert.Equal(("", 0), (Gridlo.currentWordString, Gridlo.columnInt));
    }

    [Fact]
    public void The_winning_row_turns_every_tile_and_its_keys_green()
    {
        _board.Submit("EERIE");
        foreach (var letter in "CRANE") _board.Host.Tap("key" + letter);
        _board.Host.Tap("keyEnter");
        _board.Host.Seconds(3);

        Assert.Equal("GGGGG", _board.RowRoles(1));
        Assert.Equal("GGGGGX", string.Concat("CRANEI".Select(k => _board.Role(_board.Key(k)))));
        Assert.True(Gridlo.winBool);
        Assert.Equal(1, _board.Host.Log.Count("You Win!"));
    }
}
