/*
 * Measures the wheel screen as laid out by the real scene, in a daily round opened by the
 * constructor. Box turns a scene object into screen edges, which the tests compare for order, gaps
 * and overlap. Show writes found words straight into the labels and steps a frame, so list sizes
 * can be tried without playing words. The last test plays a refused word and follows the error
 * box's colour over time.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Wheel;

/// <summary>The wheel screen's layout: its pieces stacked clear of one another, and found words sized to their count.</summary>
public sealed class LookTests : IDisposable
{
    private static readonly string[] Words = ["FORTHRIGHT", "TIGHT", "GIFT", "FROTH", "GROTTO", "HOTFOOT", "RIGHT", "FRIGHT"];

    private readonly WheelTable _table = new();

    public LookTests() => _table.Daily();

    public void Dispose() => _table.Dispose();

    private SceneObject Object(string name) => _table.Host.Object(name);

    private static (float Left, float Top, float Right, float Bottom) Box(SceneObject obj)
    {
        // Placement gives the centre, and half the size is taken off and added on. Y grows
        // downwards, so Top is the smaller number.
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform) / 2;
        return (at.Centre.X - half.X, at.Centre.Y - half.Y, at.Centre.X + half.X, at.Centre.Y + half.Y);
    }

    [Fact]
    public void Top_to_bottom_each_piece_stands_clear_of_the_next_and_the_wheel_is_centred_in_its_space()
    {
        var letters = Enumerable.Range(0, 7).Select(i => Box(Object("wheelLetter" + i))).ToList();
        var wheel = (Top: letters.Min(b => b.Top), Bottom: letters.Max(b => b.Bottom));
        var buttons = new[] { "wheelDeleteButton", "wheelMixButton", "wheelEnterButton" }.Select(n => Box(Object(n))).ToList();
        // The order of this array is the expected order down the screen. The loop below compares
        // neighbours only, and the last entry is the one that the wheel's upper gap is measured
        // from.
        var column = new[] { "wheelHomeButton", "scoreBand", "foundWordsBox", "currentWordText", "wheelErrorTextBox" }
            .Select(n => (Name: n, At: Box(Object(n)))).ToList();

        for (var i = 1; i < column.Count; i++)
        {
            Assert.True(column[i].At.Top >= column[i - 1].At.Bottom, $"{column[i].Name} runs into {column[i - 1].Name}");
        }
        var above = wheel.Top - column[^1].At.Bottom;
        var below = buttons.Min(b => b.Top) - wheel.Bottom;
        Assert.True(above >= 30 && below >= 30, $"the wheel leaves {above} above and {below} below");
        // The two gaps may differ by 2 units at most: 40 above and 41 below passes, 40 and 43
        // fails.
        Assert.InRange(above - below, -2, 2);
        Assert.All(column.Select(c => c.At).Concat(buttons).Concat(letters), b =>
        {
            Assert.InRange(b.Left, 0, 1080);
            Assert.InRange(b.Right, 0, 1080);
            Assert.InRange(b.Top, 0, 1920);
            Assert.InRange(b.Bottom, 0, 1920);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(Main.FoundWordSlots)]
    public void However_many_words_are_found_they_share_one_size_inside_the_box_without_overlapping(int count)
    {
        var found = Show(count);
        var box = Box(Object("foundWordsBox"));
        var cells = found.Select(l => Box(l.SceneObject)).ToList();

        Assert.Single(found.Select(l => l.fontSize).Distinct());
        Assert.All(cells, c => Assert.True(c.Left >= box.Left && c.Right <= box.Right && c.Top >= box.Top && c.Bottom <= box.Bottom,
            $"a word at {c} leaves the box {box}"));
        // The width is measured at the label's own font size, so a word that fits only by being
        // cut or shrunk fails here or at the next check.
        Assert.All(found, l => Assert.True(TextWidths.Width(l.text, l.fontSize) <= l.Transform.Size.X, $"{l.text} is cut to fit"));
        Assert.All(found, l => Assert.True(l.fontSize <= l.Transform.Size.Y, $"{l.text} is shrunk to its row"));
        for (var i = 1; i < cells.Count; i++)
        {
            // Neighbours in list order must be apart on one axis: the second starts to the right
            // of the first, or on a lower row. The 0.01 absorbs float rounding where two cells
            // touch.
            var (a, b) = (cells[i - 1], cells[i]);
            Assert.True(a.Right <= b.Left + 0.01f || a.Bottom <= b.Top + 0.01f, $"words {i - 1} and {i} overlap");
        }
    }

    [Fact]
    public void A_short_list_reads_at_body_size_and_the_type_only_shrinks_as_the_list_grows()
    {
        // One table serves all the counts because Show rewrites every slot. Reading the first
        // label is enough, as the words of a list share one size.
        var sizes = new[] { 1, 12, 20, 30, 45, 60, 80, Main.FoundWordSlots }.Select(n => Show(n)[0].fontSize).ToList();

        Assert.Equal(TypeScale.Body, sizes[0]);
        Assert.Equal(TypeScale.Body, sizes[1]);
        // Comparing the list with its own descending sort allows equal neighbours, so the type may
        // stay the same size between two counts but never grow.
        Assert.Equal(sizes.OrderByDescending(s => s), sizes);
        // The hundredth word still reads: a third of the body size or more.
        Assert.True(sizes[^1] >= TypeScale.Body / 3, $"a full list is {sizes[^1]} high");
    }

    [Fact]
    public void The_error_line_is_a_dark_box_only_while_it_says_why_a_word_was_refused()
    {
        var fill = Object("wheelErrorTextBox").GetComponent<Image>()!;
        Assert.Equal(0f, fill.color.A);

        // FIG can be typed on this wheel and is refused for its length alone, which brings up the
        // message and the fill together.
        _table.Enter("FIG");
        Assert.Equal(("Not greater than 3 letters", Palette.Notice), (_table.Error, fill.color));
        Assert.Equal(Colour.White, _table.Main.errorText.color);

        // The message's time has run out after 2.1 seconds, and the box is fully transparent
        // again.
        _table.Host.Seconds(2.1);
        Assert.Equal(0f, fill.color.A);
    }

    // The slots as the game fills them, in order; the layout follows at the next frame.
    private List<TextLabel> Show(int count)
    {
        var labels = _table.Main.foundWordsText;
        // The words repeat after eight, so slot 8 shows FORTHRIGHT again. Slots from count on are
        // emptied, or a shorter list would keep words from an earlier call.
        for (var i = 0; i < labels.Length; i++) labels[i].text = i < count ? Words[i % Words.Length] : "";
        _table.Host.Frames(1);
        return [.. labels.Take(count)];
    }
}
