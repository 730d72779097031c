/*
 * Taps the window's background, panel and button through WindowFixture and checks which of them
 * react. The constructor adds two background actions that record their names in _actions, opens
 * the window with animation and runs 30 frames, so each test begins with the window open and the
 * opening punch over.
 */
namespace Quillo.Game.Tests.Shell;

public sealed class PanelWindowTapTests : IDisposable
{
    private readonly WindowFixture _w = new();
    private readonly List<string> _actions = [];

    public PanelWindowTapTests()
    {
        _w.Panel.backgroundClickAction.Add(() => _actions.Add("first"));
        _w.Panel.backgroundClickAction.Add(() => _actions.Add("second"));
        _w.Window.Open(true);
        _w.Host.Frames(30);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_tap_on_the_background_logs_CHECK2_and_runs_the_background_actions_in_order()
    {
        _w.TapAt(WindowFixture.OnBackground);

        Assert.Equal(["CHECK2"], _w.Host.Log.Infos);
        Assert.Equal(["first", "second"], _actions);
    }

    [Fact]
    public void A_tap_on_the_panel_does_nothing()
    {
        _w.TapAt(WindowFixture.OnPanel);
        _w.Host.Tap("windowBox");

        Assert.Empty(_w.Host.Log.Infos);
        Assert.Empty(_actions);
        Assert.True(_w.Window.IsOpen);
    }

    [Fact]
    public void A_button_on_the_panel_does_its_own_work_and_the_window_nothing()
    {
        _w.TapAt(WindowFixture.OnButton);

        Assert.Equal(1, _w.ButtonPresses);
        Assert.Empty(_w.Host.Log.Infos);
        Assert.Empty(_actions);
    }

    [Fact]
    public void The_background_still_takes_taps_during_the_shrink()
    {
        _w.Window.Close(true);
        // Two frames into the six-frame shrink the canvas is still on, so the tap has something to
        // land on.
        _w.Host.Frames(2);

        _w.TapAt(WindowFixture.OnBackground);

        Assert.Equal(["CHECK2"], _w.Host.Log.Infos);
        Assert.Equal(["first", "second"], _actions);
    }

    [Fact]
    public void A_closed_window_takes_no_taps()
    {
        // Closing without animation hides the window at once, so no frames are needed before the
        // taps.
        _w.Window.Close(false);

        _w.TapAt(WindowFixture.OnBackground);
        _w.TapAt(WindowFixture.OnButton);

        Assert.Empty(_w.Host.Log.Infos);
        Assert.Empty(_actions);
        Assert.Equal(0, _w.ButtonPresses);
    }

    [Fact]
    public void A_background_action_that_closes_the_window_closes_it()
    {
        _w.Panel.backgroundClickAction.Add(_w.Window.Close);

        _w.TapAt(WindowFixture.OnBackground);
        // Ten frames outlast the six-frame shrink, so the canvas is off even if this close
        // animates.
        _w.Host.Frames(10);

        Assert.False(_w.Window.IsOpen);
        Assert.False(_w.Canvas.Enabled);
    }
}
