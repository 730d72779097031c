/*
 * Checks how the definitions window wraps, stacks and cuts its texts, and how its box fits round
 * them. Each test puts texts or a failure flag in Wordnik's fields, opens the window, calls
 * UIUpdate and runs a frame before measuring; the notice and the spinner are switched on directly
 * instead. DefinitionLines offers two views of the result: slots keep the full texts, while shown
 * holds the wrapped and perhaps shortened ones that are drawn. Vertical positions grow downwards.
 */
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>
/// The definitions window lays its three definitions out at one size, one under the other, each as tall as its
/// lines, and cuts only what the window cannot hold; the slot labels keep the game's texts.
/// </summary>
public sealed class DefinitionWindowTests : IDisposable
{
    private const string Short = "A small fruit.";

    private const string Long =
        "The fleshy, usually sweet and edible, seed-bearing part of a flowering plant, developed from the ovary after flowering, "
        + "especially one eaten raw as a dessert or snack.";

    // As long as a Wiktionary entry can be.
    private static readonly string VeryLong = string.Join(' ', Enumerable.Repeat(
        "Any of several plants bearing such a fruit, grown in orchards on every continent but the coldest, and their wood,", 5));

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the texts or flags
    /// another one left in the game.
    /// </summary>
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    private Wordnik Wordnik => _game.Scene.Controllers.Wordnik;

    private DefinitionLines Lines => _game.Host.Object("wordnikWindowBox").GetComponent<DefinitionLines>()!;

    /// <summary>
    /// The flags tell which slots must end cut. A very long text is cut both under two shorter ones
    /// and among three of its kind, while Long fits whole. An empty string means no definition.
    /// </summary>
    public static TheoryData<string, string[], bool[]> Replies => new()
    {
        { "three short ones", [Short, "A bright colour.", "To gather."], [false, false, false] },
        { "one only", [Long, "", ""], [false, false, false] },
        { "short, long and very long", [Short, Long, VeryLong], [false, false, true] },
        { "three very long", [VeryLong, VeryLong, VeryLong], [true, true, true] },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void The_definitions_stack_at_one_size_each_with_the_lines_it_needs(string _, string[] definitions, bool[] cut)
    {
        (Wordnik.partOfSpeech1, Wordnik.definition1) = ("noun", definitions[0]);
        (Wordnik.partOfSpeech2, Wordnik.definition2) = ("noun", definitions[1]);
        (Wordnik.partOfSpeech3, Wordnik.definition3) = ("verb", definitions[2]);
        Wordnik.wordnikWindow.Open(false);
        Wordnik.UIUpdate();
        _game.Host.Frames(1);

        // A part of speech is set for all three slots, yet a slot with an empty definition must
        // stay empty and not show a lone "(noun)". The first needs no such test, as each case
        // fills it.
        var written = new[] { "(noun) " + definitions[0], definitions[1].Length > 0 ? "(noun) " + definitions[1] : "",
            definitions[2].Length > 0 ? "(verb) " + definitions[2] : "" };
        Assert.Equal(written, Lines.slots.Select(s => s.text));
        Assert.All(Lines.shown, s => Assert.Equal(TypeScale.Body, s.fontSize));

        var step = TypeScale.Body * TextWidths.LineHeight;
        // Holds the highest place the next definition may start, and moves down past each one that
        // has text.
        var below = Lines.top;
        for (var i = 0; i < 3; i++)
        {
            var shown = Lines.shown[i];
            var lines = shown.text.Length == 0 ? [] : shown.text.Split('\n');
            // The position comes from the slot and the size from the drawn text, so the box edges
            // lie half a size either side of the slot's centre.
            var (centre, size) = (Lines.slots[i].Transform.LocalPosition.Y, shown.Transform.Size);
            Assert.All(lines, l => Assert.True(TextWidths.Width(l, shown.fontSize) <= size.X, $"slot {i + 1}: \"{l}\" is wider than its box"));
            // Three lines must give a box three steps high, and an empty text a height of 0.
            Assert.Equal(lines.Length * step, size.Y, 0.01f);
            // An empty slot takes up no room and adds no gap, so the limit stays where it was.
            if (lines.Length == 0) continue;
            Assert.True(centre - (size.Y / 2) >= below - 0.01f, $"slot {i + 1} runs into the one above");
            below = centre + (size.Y / 2) + Lines.gap;

            // Joining the lines with spaces undoes the wrapping, which lets the text be compared
            // with the unwrapped one.
            var words = string.Join(' ', lines);
            if (cut[i])
            {
                Assert.EndsWith("...", words, StringComparison.Ordinal);
                // Without its three dots, a cut text must be an unchanged beginning of the full
                // one.
                Assert.StartsWith(words[..^3], written[i], StringComparison.Ordinal);
            }
            else
            {
                Assert.Equal(written[i], words);
            }
        }
        // The last definition with text added a gap below itself, which is taken off before
        // comparing with the bottom limit.
        Assert.True(below - Lines.gap <= Lines.bottom + 0.01f, "the definitions run into the buttons");
    }

    /// <summary>
    /// The middle value names the lowest object shown, from which the gap to the buttons is
    /// measured; an empty list marks the cases without definitions.
    /// </summary>
    public static TheoryData<string, string, string[]> Shown => new()
    {
        { "one short definition", "wordDefinition1", [Short, "", ""] },
        { "three short ones", "wordDefinition3", [Short, "A bright colour.", "To gather."] },
        { "three very long", "wordDefinition3", [VeryLong, VeryLong, VeryLong] },
        { "the notice", "errorTextObject", [] },
        { "the spinner", "loadingObject", [] },
    };

    // The title at the top, what the window shows one gap above the buttons, the buttons at the foot: no blank band.
    [Theory]
    [MemberData(nameof(Shown))]
    public void The_window_is_as_tall_as_what_it_shows(string _, string lowest, string[] definitions)
    {
        Wordnik.wordnikWindow.Open(false);
        if (definitions.Length > 0)
        {
            (Wordnik.partOfSpeech1, Wordnik.definition1) = ("noun", definitions[0]);
            (Wordnik.partOfSpeech2, Wordnik.definition2) = ("noun", definitions[1]);
            (Wordnik.partOfSpeech3, Wordnik.definition3) = ("verb", definitions[2]);
            Wordnik.UIUpdate();
        }
        else
        {
            _game.Host.Object(lowest).SetActive(true);
        }
        _game.Host.Frames(1);

        var box = Span("wordnikWindowBox");
        var buttons = Span("wordnikCloseButton");
        // Both buttons must share the same top and bottom, so measuring the close button below
        // serves for the two of them.
        Assert.Equal(Span("wordnikWebsiteButton"), buttons);
        Assert.Equal(box.Top + 110, Centre("wordText"), 0.01f);
        Assert.Equal(70, box.Bottom - buttons.Bottom, 0.01f);
        // With the distances at the top and foot fixed as well, a box that kept its height for
        // shorter content would fail here.
        Assert.Equal(64, buttons.Top - Span(lowest).Bottom, 0.01f);
        // However long the texts are, the box stops at 1440, which is why the three very long ones
        // are part of the data.
        Assert.InRange(box.Bottom - box.Top, 0, 1440);
    }

    private (float Top, float Bottom) Span(string name)
    {
        var obj = _game.Host.Object(name);
        var at = Placement.Of(obj);
        var half = at.SizeOf(obj.Transform).Y / 2;
        return (at.Centre.Y - half, at.Centre.Y + half);
    }

    private float Centre(string name) => Placement.Of(_game.Host.Object(name)).Centre.Y;

    [Fact]
    public void A_failed_look_up_after_a_filled_one_leaves_no_definition_drawn()
    {
        (Wordnik.partOfSpeech1, Wordnik.definition1) = ("noun", Long);
        Wordnik.wordnikWindow.Open(false);
        Wordnik.UIUpdate();
        _game.Host.Frames(1);

        // The test leaves definition1 filled, so the failure flag alone must clear the text drawn
        // in the frame before.
        Wordnik.failedToLoadBool = true;
        Wordnik.UIUpdate();
        _game.Host.Frames(1);

        Assert.All(Lines.shown, s => Assert.Equal("", s.text));
    }
}
