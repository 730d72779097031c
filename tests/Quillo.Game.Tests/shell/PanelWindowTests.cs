/*
 * Pins down how a window opens and closes: its open state, canvas, events, panel scale and the
 * tween held in _thisTween. WindowFixture supplies the window and counts its events in Opens and
 * Closes, and the tests move time on by hand through Frames. The open state flips during the call,
 * while the canvas goes off only when an animated shrink ends, so the tests check the two apart.
 */
using Quillo.Engine.Tweens;

namespace Quillo.Game.Tests.Shell;

public sealed class PanelWindowTests : IDisposable
{
    // The opening punch lasts 0.25 s (15 frames), the closing shrink 0.1 s (6 frames).
    private const int PunchFrames = 15;
    private const int ShrinkFrames = 6;

    private readonly WindowFixture _w = new();

    public void Dispose() => _w.Dispose();

    private void Frames(int n = 1) => _w.Host.Frames(n);

    [Fact]
    public void A_window_starts_closed_with_its_canvas_off() => _w.AssertAtRest(open: false);

    [Fact]
    public void Opening_an_open_window_raises_no_event_restarts_no_punch_and_leaves_the_scale()
    {
        _w.Window.Open(true);
        Frames(3);
        // Both are taken in mid-punch, when the scale is moving, so a restarted tween or a reset
        // scale would show as a difference below.
        var punch = _w.Panel._thisTween;
        var scale = _w.PanelScale;

        _w.Window.Open(true);
        _w.Window.Open(false);
        _w.Window.Open();

        Assert.Equal(1, _w.Opens);
        Assert.Same(punch, _w.Panel._thisTween);
        Assert.True(punch!.IsActive);
        Assert.Equal(scale, _w.PanelScale);
    }

    [Fact]
    public void Closing_a_closed_window_does_nothing()
    {
        _w.Window.Close(true);
        _w.Window.Close(false);

        Assert.Equal(0, _w.Closes);
        Assert.Null(_w.Panel._thisTween);
        Assert.False(_w.Canvas.Enabled);
    }

    [Fact]
    public void Closing_a_closing_window_does_nothing_and_the_shrink_plays_on()
    {
        _w.Window.Open(true);
        Frames(PunchFrames + 5);
        _w.Window.Close(true);
        var shrink = _w.Panel._thisTween;
        Frames(2);

        // Even a close without animation must not cut the running shrink short: the canvas stays
        // on until the remaining four frames have played.
        _w.Window.Close(false);
        _w.Window.Close(true);

        Assert.Equal(1, _w.Closes);
        Assert.Same(shrink, _w.Panel._thisTween);
        Assert.True(_w.Canvas.Enabled);
        Frames(ShrinkFrames);
        _w.AssertAtRest(open: false);
    }

    [Fact]
    public void Reopening_during_the_shrink_leaves_the_window_open_at_the_default_scale_with_a_fresh_punch()
    {
        _w.Window.Open(true);
        Frames(PunchFrames + 5);
        _w.Window.Close(true);
        Frames(3);
        Assert.True(_w.PanelScale.X < WindowFixture.DefaultScale.X, "the panel is shrinking");

        _w.Window.Open(true);

        Assert.True(_w.Window.IsOpen);
        Assert.True(_w.Canvas.Enabled);
        // The default scale must be back within the call itself, before any frame runs, so that
        // the new punch does not start from the shrunken size.
        Assert.Equal(WindowFixture.DefaultScale, _w.PanelScale);
        Assert.Equal(2, _w.Opens);
        Assert.IsType<PunchScaleTween>(_w.Panel._thisTween);
        Frames();
        Assert.True(_w.PanelScale.X < WindowFixture.DefaultScale.X, "the new punch dips first");

        // Sixty frames outlast the new punch and the three frames the old shrink had left, so a
        // leftover shrink that still hid the canvas would be caught here.
        Frames(60);
        _w.AssertAtRest(open: true);
    }

    [Fact]
    public void Closing_during_the_opening_punch_ends_closed_at_the_default_scale()
    {
        _w.Window.Open(true);
        Frames(3);
        var punch = _w.Panel._thisTween!;

        _w.Window.Close(true);
        Frames(2);
        Assert.True(_w.Canvas.Enabled);
        Assert.True(punch.IsActive, "the opening punch is not stopped");

        // The punch has played 5 of its 15 frames and the shrink 2 of its 6. The shrink ends
        // first, at frame 9 of the test, and the punch runs on to frame 15, yet the scale must
        // settle at the default.
        Frames(PunchFrames + 5);
        Assert.False(punch.IsActive);
        _w.AssertAtRest(open: false);
    }

    [Fact]
    public void Opening_without_animation_shows_the_default_scale_at_once_and_plays_no_punch()
    {
        _w.Window.Open(false);

        Assert.True(_w.Window.IsOpen);
        Assert.True(_w.Canvas.Enabled);
        Assert.Equal(1, _w.Opens);
        // The scale is checked before each frame for longer than a punch lasts, so a punch started
        // by mistake could not slip past.
        for (var i = 0; i < PunchFrames + 2; i++)
        {
            Assert.Equal(WindowFixture.DefaultScale, _w.PanelScale);
            Frames();
        }
        Assert.Equal(0, _w.Host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void Closing_without_animation_hides_at_once_and_leaves_the_scale()
    {
        _w.Window.Open(true);
        Frames(3);
        var scale = _w.PanelScale;
        // Without this the last assertion could not tell a scale left alone from one reset to the
        // default.
        Assert.NotEqual(WindowFixture.DefaultScale, scale);

        _w.Window.Close(false);

        Assert.False(_w.Window.IsOpen);
        Assert.False(_w.Canvas.Enabled);
        Assert.Equal(1, _w.Closes);
        Assert.Equal(scale, _w.PanelScale);
    }

    [Fact]
    public void Opening_without_animation_after_a_close_mid_punch_stops_the_old_punch()
    {
        _w.Window.Open(true);
        Frames(3);
        _w.Window.Close(false);

        _w.Window.Open(false);

        // The old punch had 12 frames left when the window closed; 15 frames cover them all.
        for (var i = 0; i < PunchFrames; i++)
        {
            Assert.Equal(WindowFixture.DefaultScale, _w.PanelScale);
            Frames();
        }
    }

    [Fact]
    public void The_close_event_comes_when_the_shrink_starts_and_the_window_counts_as_closed_at_once()
    {
        (bool IsOpen, bool Shown)? atOpen = null, atClose = null;
        // The handlers capture the state at the moment of the event. A tuple still null afterwards
        // would mean that the event never came.
        _w.Window.OnOpen += () => atOpen = (_w.Window.IsOpen, _w.Canvas.Enabled);
        _w.Window.OnClose += () => atClose = (_w.Window.IsOpen, _w.Canvas.Enabled);
        _w.Window.Open(true);
        Frames(PunchFrames + 5);

        _w.Window.Close(true);

        Assert.Equal((true, true), atOpen);
        Assert.Equal((false, true), atClose);
        Assert.False(_w.Window.IsOpen);
        Assert.True(_w.Canvas.Enabled);
        Frames(ShrinkFrames + 2);
        Assert.False(_w.Canvas.Enabled);
        Assert.Equal(1, _w.Closes);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Windows_animate_at_full_speed_whatever_the_time_scale(float timeScale)
    {
        // If the tweens followed the time scale, 0 would freeze them and 3 would end the punch
        // after 5 frames, failing the check at frame 14.
        _w.Host.World.Time.TimeScale = timeScale;

        _w.Window.Open(true);
        Frames(PunchFrames - 1);
        Assert.True(_w.Panel._thisTween!.IsActive);
        // The state is checked one frame before and one frame after the expected end, so rounding
        // of the frame times at the end itself does not matter.
        Frames(2);
        Assert.False(_w.Panel._thisTween.IsActive);
        _w.AssertAtRest(open: true);

        _w.Window.Close(true);
        Frames(ShrinkFrames - 1);
        Assert.True(_w.Canvas.Enabled);
        Frames(2);
        _w.AssertAtRest(open: false);
    }

    [Fact]
    public void The_shrink_heads_for_half_the_scale_along_in_circ()
    {
        _w.Window.Open(false);
        _w.Window.Close(true);

        Frames(3);

        // Half way through the shrink in-circ has gone 1 - sqrt(0.75) of the way.
        var expected = 1.1f + ((0.5f - 1.1f) * (1f - MathF.Sqrt(0.75f)));
        // The root is about 0.866, so 0.134 of the 0.6 between 1.1 and 0.5 is gone, which leaves
        // about 1.02. Z takes no part in the shrink.
        Assert.Equal(expected, _w.PanelScale.X, 1e-3f);
        Assert.Equal(1f, _w.PanelScale.Z);
    }
}
