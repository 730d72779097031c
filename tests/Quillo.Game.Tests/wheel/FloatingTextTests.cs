/*
 * Tests the short text that floats up from the score when a word is found. The constructor builds
 * a switched-off template under a parent, and Make copies it the way the wheel does. The tests
 * then step the host frame by frame and follow the copy's colour, position and end. Each works on
 * its own host, so the world's clock and routines start fresh.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Game.Tests.Wheel;

public sealed class FloatingTextTests : IDisposable
{
    private static readonly Colour TemplateColour = new(0.2f, 0.3f, 0.4f);

    private readonly TestHost _host = new();
    private readonly SceneObject _parent;
    private readonly SceneObject _template;

    public FloatingTextTests()
    {
        _parent = new SceneObject(_host.World, "score");
        _template = _parent.AddChild("template");
        _template.AddComponent<TextLabel>().color = TemplateColour;
        var floating = _template.AddComponent<FloatingText>();
        floating.animator = _template.AddComponent<TextFadeAnimator>();
        // Switched off, the template does not start its own routine, and a copy can be placed and
        // given its text before it starts.
        _template.SetActive(false);
        _host.Frames(1);
    }

    public void Dispose() => _host.Dispose();

    // As the wheel makes one: copied, placed, given its text, switched on; it starts at the next frame.
    private SceneObject Make(string text = "+5", int kind = 0, Vector2? at = null)
    {
        var copy = _host.World.Instantiate(_template, _parent);
        copy.Transform.LocalPosition = at ?? new Vector2(30, 100);
        copy.GetComponent<FloatingText>()!.SetText(text, kind);
        copy.SetActive(true);
        return copy;
    }

    public static TheoryData<int, Colour> Kinds => new()
    {
        { 1, new Colour(1f, 0.749f, 0f, 1f) },
        { 2, new Colour(0.8962f, 0.2663f, 0.38f, 1f) },
        { 0, TemplateColour },
        { 3, TemplateColour },
        { -1, TemplateColour },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Set_text_colours_by_kind_and_always_sets_the_text(int kind, Colour colour)
    {
        var label = Make("PANGRAM FOUND!  +15", kind).GetComponent<TextLabel>()!;
        Assert.Equal(colour, label.color);
        Assert.Equal("PANGRAM FOUND!  +15", label.text);
        // The colour is checked again after the start, which must not set it back.
        _host.Frames(1);
        Assert.Equal(colour, label.color);
    }

    [Fact]
    public void It_rests_a_tenth_of_a_second_rises_one_a_move_for_19_moves_then_0_6_and_never_moves_sideways()
    {
        var copy = Make();
        var rises = new List<float>();
        for (var frame = 0; frame < 50 && !copy.IsDestroyed; frame++)
        {
            _host.Frames(1);
            // Y falls as the text rises, so the rise is measured down from the 100 it was placed
            // at.
            var rise = 100 - copy.Transform.LocalPosition.Y;
            if (_host.World.Time.Time < 0.1 + (1.0 / 60)) Assert.Equal(0, rise);
            // Notes a height only when it changes, so frames without a move do not count. The
            // first entry is the resting 0, which is skipped below.
            if (rises.Count == 0 || rises[^1] != rise) rises.Add(rise);
            Assert.Equal(30, copy.Transform.LocalPosition.X);
        }
        var steps = rises.Skip(1).ToArray();
        Assert.Equal(Enumerable.Range(1, 19).Select(i => (float)i), steps.Take(19));
        // The twentieth move adds 0.6 to 19, and the next one another 0.6.
        Assert.Equal(19.6f, steps[19], 3);
        Assert.Equal(20.2f, steps[20], 3);
    }

    [Fact]
    public void It_and_its_routine_are_gone_nine_tenths_of_a_second_after_it_starts()
    {
        var copy = Make();
        _host.Frames(1);
        var started = _host.World.Time.Time;
        while (_host.World.Time.Time < started + 0.88) _host.Frames(1);
        Assert.False(copy.IsDestroyed);

        // Two frames of a sixtieth of a second take the time from at least 0.88 past 0.9.
        _host.Frames(2);
        Assert.True(copy.IsDestroyed);
        Assert.DoesNotContain(copy, _parent.Children);
        Assert.Equal(0, _host.World.Routines.Count);
    }

    [Fact]
    public void Without_an_animator_the_start_fails_logged_and_the_text_stays_where_it_was_put()
    {
        // Taken off the template before copying, so the copy has none when it starts.
        _template.GetComponent<FloatingText>()!.animator = null;
        var copy = Make();
        // Longer than the text's whole life of 0.9 seconds, so a routine that had started would
        // have moved and removed it by now.
        _host.Seconds(1.5);

        Assert.False(copy.IsDestroyed);
        Assert.Equal(new Vector2(30, 100), copy.Transform.LocalPosition);
        Assert.Contains(_host.Log.Errors, e => e.Contains("no animator", StringComparison.Ordinal));
    }
}
