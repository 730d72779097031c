/*
 * Plays on a real board and measures the grid screen through the placed boxes of its objects, in
 * screen units of a 1080-wide screen. The layout test starts each custom difficulty and checks the
 * tiles against the title, error line and solution band. The others follow what changes during
 * play: the title's wording, the marks on the row being typed, and the error box that appears and
 * fades with its message.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>The grid screen's layout holds for every size of grid: nothing runs into its neighbours or off the screen.</summary>
public sealed class GridLookTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Turns the placed centre and size into edges. Top is the smaller Y, as Y grows downwards.
    /// </summary>
    private (float Left, float Top, float Right, float Bottom) Box(SceneObject obj)
    {
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform) / 2;
        return (at.Centre.X - half.X, at.Centre.Y - half.Y, at.Centre.X + half.X, at.Centre.Y + half.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_board_fits_between_the_error_line_and_the_solution_band_and_inside_the_screen(int difficulty)
    {
        _game.Gridlo.customPuzzlesStarted = 1;
        _game.StartCustom(difficulty);
        // The round has just begun, so the band is switched on by hand to be measured.
        _game.Gridlo.solutionTextObject.SetActive(true);
        var error = Box(_game.Host.Object("errorTextBox"));
        var band = Box(_game.Gridlo.solutionTextObject);
        var title = Box(_game.Host.Object("gridloTitle"));

        var tiles = _game.Gridlo.gridTiles.Where(t => t.ActiveSelf).Select(Box).ToList();

        // Guards the checks below: with no active tiles they would pass without testing anything.
        Assert.Equal(_game.Gridlo.rowsDifficulty * _game.Gridlo.lettersDifficulty, tiles.Count);
        Assert.All(tiles, t =>
        {
            Assert.InRange(t.Left, 0, 1080);
            Assert.InRange(t.Right, 0, 1080);
            Assert.True(t.Top > error.Bottom && t.Bottom < band.Top, $"a tile spans {t.Top}..{t.Bottom}, the gap {error.Bottom}..{band.Top}");
        });
        // The two boxes may overlap by up to 20 units.
        Assert.True(error.Top >= title.Bottom - 20, "the error line runs into the title");
    }

    [Fact]
    public void The_title_names_the_game_and_a_custom_game_s_length()
    {
        _game.Host.Tap("dailyGridloButton");
        _game.Host.Frames(1);
        Assert.Equal("Daily Puzzle", _game.Host.Object("gridloTitle").GetComponent<TextLabel>()!.text);

        _game.UIManager.BackHomeButton();
        _game.StartCustom(4);
        _game.Host.Frames(1);
        Assert.Equal("Custom · 9 letters", _game.Host.Object("gridloTitle").GetComponent<TextLabel>()!.text);
    }

    [Fact]
    public void Only_the_row_being_typed_is_marked_and_nothing_once_the_game_is_over()
    {
        _game.Dictionary("CRANE", "TRACE").Board("CRANE");
        _game.Submit("TRACE");

        var marked = Enumerable.Range(0, 30).Where(i => _game.Host.Object("gridTileTyping" + i).ActiveSelf);
        // TRACE fills row 0, so the mark moves to row 1, which is cells 5 to 9 of the 30.
        Assert.Equal([5, 6, 7, 8, 9], marked);

        // This is the answer, so the game ends with rows left over, and none of them may stay
        // marked.
        _game.Submit("CRANE");
        Assert.DoesNotContain(Enumerable.Range(0, 30), i => _game.Host.Object("gridTileTyping" + i).ActiveSelf);
    }

    [Fact]
    public void The_error_line_s_box_shows_only_while_it_has_a_reason()
    {
        _game.Dictionary("CRANE").Board("CRANE");
        var box = _game.Host.Object("errorTextBox").GetComponent<Image>()!;
        Assert.Equal(0f, box.color.A);

        _game.Type("CR");
        // Two letters are too few for a five-letter word, so Enter brings up the reason.
        _game.Host.Press("return");
        Assert.Equal(("Word not correct length", 1f), (_game.Gridlo.errorText.text, box.color.A));

        _game.Host.Seconds(2.1);
        Assert.Equal(0f, box.color.A);
    }
}
