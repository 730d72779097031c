/*
 * Opens a window, taps it at chosen moments of its opening punch and its shrink, and checks who
 * received the tap: the window's own button, its background, or a button lying underneath. The
 * constructor adds the recorders for the last two, while the fixture counts presses of the first.
 * The tests run frames after tapping and only then read these counters, so a tap that slips
 * through shows as a count.
 */
using System.Numerics;
using Quillo.Game.Scenes;

namespace Quillo.Game.Tests.Shell;

/// <summary>A window takes no taps while its opening punch runs, and what lies under it gets none either.</summary>
public sealed class OpeningWindowTapTests : IDisposable
{
    private readonly WindowFixture _w = new();
    private readonly List<string> _actions = [];
    private int _underPresses;

    public OpeningWindowTapTests()
    {
        _w.Panel.backgroundClickAction.Add(() => _actions.Add("background"));
        // A button of the screen under the window's background.
        Ui.Button(_w.Panel.SceneObject.Parent!, "underButton", "Under", WindowFixture.OnBackground - new Vector2(540, 960), new Vector2(40, 40),
            Palette.Accent, Palette.AccentInk, 20, () => _underPresses++);
        _w.Host.Frames();
    }

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(14)]
    public void A_tap_while_the_punch_runs_reaches_nothing(int frame)
    {
        _w.Window.Open(true);
        // One frame fewer than the case's number runs here, so for 1 the taps follow Open
        // directly. The check after it matters: with the tween already over, the empty counters
        // below would show nothing.
        _w.Host.Frames(frame - 1);
        Assert.True(_w.Panel._thisTween!.IsActive);

        _w.Host.Driver.Tap(WindowFixture.OnButton);
        _w.Host.Driver.Tap(WindowFixture.OnBackground);
        _w.Host.Frames();

        Assert.Equal(0, _w.ButtonPresses);
        Assert.Empty(_actions);
        Assert.Equal(0, _underPresses);
        Assert.True(_w.Window.IsOpen);
    }

    [Fact]
    public void A_tap_right_after_the_punch_reaches_the_button()
    {
        _w.Window.Open(true);
        // Waits on the tween itself instead of a fixed frame count; the limit of 20 turns a punch
        // that never ends into a failure instead of a hang.
        for (var frames = 0; _w.Panel._thisTween!.IsActive; frames++)
        {
            Assert.True(frames < 20, "the punch did not end");
            _w.Host.Frames();
        }

        _w.TapAt(WindowFixture.OnButton);

        Assert.Equal(1, _w.ButtonPresses);
    }

    [Fact]
    public void A_window_opened_again_during_its_shrink_waits_out_its_new_punch()
    {
        StartClosing();
        _w.Host.Frames(2);
        _w.Window.Open(true);

        // This tap falls into the new punch and must be lost, while the one 15 frames later must
        // count. A total of 2 would mean the reopened window took taps too early, 0 that it stayed
        // blocked.
        _w.TapAt(WindowFixture.OnButton);
        _w.Host.Frames(15);
        _w.TapAt(WindowFixture.OnButton);

        Assert.Equal(1, _w.ButtonPresses);
    }

    [Fact]
    public void A_closing_window_still_swallows_the_taps_on_its_background()
    {
        StartClosing();

        _w.TapAt(WindowFixture.OnBackground);

        Assert.Equal(["background"], _actions);
        Assert.Equal(0, _underPresses);
    }

    // Open and at rest, then the shrink begun.
    private void StartClosing()
    {
        _w.Window.Open(true);
        _w.Host.Frames(30);
        _w.Window.Close(true);
    }
}
