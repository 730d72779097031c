/*
 * Checks the punch animation that a ClickButton plays on its object's scale. The constructor
 * builds one tile with an uneven resting scale and runs it in a TestHost; the tests press it
 * through Press, step frames and compare the scale and the tweener. The rule behind them is that
 * repeated presses must never add up: each one starts from the resting scale, and the object ends
 * there.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;

namespace Quillo.Game.Tests.Shell;

public sealed class ClickButtonTests : IDisposable
{
    private static readonly Vector3 Rest = new(1.2f, 0.9f, 1f);

    private readonly TestHost _host = new();
    private readonly ClickButton _button;

    public ClickButtonTests()
    {
        // The scale is set before the component is added, because the button takes its default
        // scale from the object when it wakes.
        var tile = new SceneObject(_host.World, "tile");
        tile.Transform.LocalScale = Rest;
        _button = tile.AddComponent<ClickButton>();
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private Vector3 Scale => _button.Transform.LocalScale;

    /// <summary>
    /// Any name other than Click runs Expand1, so a misspelt name in a test case would not fail
    /// here.
    /// </summary>
    private void Press(string operation)
    {
        if (operation == nameof(ClickButton.Click)) _button.Click();
        else _button.Expand1();
    }

    [Fact]
    public void The_default_scale_is_the_scale_the_object_had_when_it_woke() =>
        Assert.Equal(Rest, _button.defaultScale);

    /// <summary>
    /// Zero frames between presses means that all of them fall within one frame. The other cases
    /// interrupt a punch at different points.
    /// </summary>
    [Theory]
    [InlineData("Click", 5, 1)]
    [InlineData("Click", 4, 0)]
    [InlineData("Click", 8, 3)]
    [InlineData("Expand1", 3, 2)]
    [InlineData("Expand1", 6, 7)]
    public void However_often_it_is_pressed_the_object_ends_on_its_default_scale(string operation, int presses, int framesBetween)
    {
        for (var i = 0; i < presses; i++)
        {
            Press(operation);
            _host.Frames(framesBetween);
        }

        _host.Seconds(0.5);

        Assert.Equal(Rest, Scale);
        Assert.False(_button.tweener!.IsActive);
    }

    [Theory]
    [InlineData("Click")]
    [InlineData("Expand1")]
    public void A_press_during_a_punch_stops_it_snaps_back_and_starts_again_from_the_top(string operation)
    {
        Press(operation);
        _host.Frames();
        var firstFrame = Scale;
        _host.Frames(2);
        var old = _button.tweener!;
        // The scale must be off its resting value here, or the snap back checked below would prove
        // nothing.
        Assert.NotEqual(Rest, Scale);

        Press(operation);

        Assert.Equal(Rest, Scale);
        Assert.False(old.IsActive);
        Assert.NotSame(old, _button.tweener);
        _host.Frames();
        // An exact match with the first punch's first frame shows that the new one starts from the
        // top, with nothing left over from the old.
        Assert.Equal(firstFrame, Scale);
    }

    /// <summary>
    /// The direction is the sign of the first frame's change: -1 for a scale below rest, 1 for one
    /// above. Only X and Y move.
    /// </summary>
    [Theory]
    [InlineData("Click", -1)]
    [InlineData("Expand1", 1)]
    public void Click_dips_first_and_expand1_grows_first(string operation, int direction)
    {
        Press(operation);
        _host.Frames();

        Assert.Equal(direction, Math.Sign(Scale.X - Rest.X));
        Assert.Equal(direction, Math.Sign(Scale.Y - Rest.Y));
        Assert.Equal(Rest.Z, Scale.Z);
    }

    [Fact]
    public void The_punch_runs_on_scaled_time()
    {
        _host.World.Time.TimeScale = 0f;

        _button.Expand1();
        _host.Frames(30);

        // With time scaled to zero the punch neither moves nor ends: after 30 frames the scale is
        // at rest, yet the tweener is still active.
        Assert.Equal(Rest, Scale);
        Assert.True(_button.tweener!.IsActive);
    }
}
