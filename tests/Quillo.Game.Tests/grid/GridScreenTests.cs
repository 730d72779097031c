/*
 * Checks the grid screen as the scene builder leaves it, and the letter colours after one revealed
 * row. Both tests read the Gridlo fields of a real scene run by GridBoard.
 */
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Grid;

public sealed class GridScreenTests : IDisposable
{
    private readonly GridBoard _board = new();

    public void Dispose() => _board.Dispose();

    private Gridlo Gridlo => _board.Gridlo;

    private const string Qwerty = "QWERTYUIOPASDFGHJKLZXCVBNM";

    [Fact]
    public void The_grid_screen_starts_hidden_with_a_five_by_six_board_and_the_keys_in_qwerty_order()
    {
        Assert.False(Gridlo.gridloGamePanel.ActiveSelf);
        Assert.False(Gridlo.solutionTextObject.ActiveSelf);
        Assert.Equal(100, Gridlo.gridTiles.Length);
        // Tiles for the largest board exist from the start; only 5 x 6 = 30 of the 100 are active.
        Assert.Equal(30, Gridlo.gridTiles.Count(t => t.ActiveSelf));
        Assert.Equal(6, Gridlo.gridLayout.constraintCount);
        Assert.Equal(Qwerty.Select(c => "key" + c), Gridlo.keyboardImages.Select(k => k.SceneObject.Name));
        // Each key carries its letter's place in the alphabet, not on the keyboard: Q is first but
        // holds 16.
        Assert.Equal(Qwerty.Select(c => c - 'A'), Gridlo.keyboardImages.Select(k => k.SceneObject.GetComponent<IntSelect>()!.numberSelect));
    }

    [Fact]
    public void Letters_read_dark_on_light_tiles_and_white_on_coloured_ones()
    {
        // Against CRANE, TRACE gives a grey T, an orange C and green R, A and E, so white is
        // checked on three tile colours.
        _board.Dictionary("CRANE", "TRACE").Board("CRANE");
        _board.Submit("TRACE");
        _board.Type("C");
        _board.Host.Frames(1);

        Assert.All(Gridlo.gridLetterText.Take(5), l => Assert.Equal(Colour.White, l.color));
        // Tile 5 opens the second row, where C is typed but not yet submitted.
        Assert.NotEqual(Colour.White, Gridlo.gridLetterText[5].color);
        Assert.Equal(Colour.White, _board.Host.Object("keyRText").GetComponent<TextLabel>()!.color);
        Assert.NotEqual(Colour.White, _board.Host.Object("keyQText").GetComponent<TextLabel>()!.color);
    }
}
