/*
 * Tests the small parts that stand between the window and the game, with plain values in place of
 * a real window: fitting the screen, key names, pauses, the clock, window events and the log. Most
 * cases feed a part a sequence of inputs and compare all that came out, so a repeated or missing
 * report fails as well as a wrong one.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Raylib_cs;

namespace Quillo.Desktop.Tests;

public sealed class HostPartsTests
{
    private static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the space left over is split
    /// evenly. A window of 1080 by 960 gives 0.5, a picture 540 wide and 270 free on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1080, 1920, 1f, 0, 0)]
    [InlineData(1080, 960, 0.5f, 270, 0)]
    [InlineData(540, 1200, 0.5f, 0, 120)]
    [InlineData(300, 960, 0.27777779f, 0, 213.33333f)]
    public void The_reference_screen_fits_the_window_whole_and_centred(int width, int height, float scale, float left, float top)
    {
        var box = Letterbox.Fit(width, height, Reference);

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(left, box.Offset.X, 3);
        Assert.Equal(top, box.Offset.Y, 3);
    }

    /// <summary>
    /// The offset comes off first, then the scale is divided out: x 810 in the 1080 by 960 window
    /// is (810 - 270) / 0.5 = 1080.
    /// </summary>
    [Theory]
    [InlineData(1080, 960, 270, 0, 0, 0)]
    [InlineData(1080, 960, 540, 480, 540, 960)]
    [InlineData(1080, 960, 810, 960, 1080, 1920)]
    [InlineData(540, 1200, 270, 120, 540, 0)]
    public void A_click_lands_on_the_reference_point_under_it(int width, int height, float x, float y, float refX, float refY)
    {
        var box = Letterbox.Fit(width, height, Reference);

        var point = box.ToReference(new Vector2(x, y));

        Assert.Equal(refX, point.X, 3);
        Assert.Equal(refY, point.Y, 3);
        // Compared without tolerance, which works because each row has a scale of 0.5, exact in
        // floating point.
        Assert.Equal(new Vector2(x, y), box.ToWindow(point));
    }

    /// <summary>
    /// The main and the keypad Enter have different names, and a key the game has no name for gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.A, "a")]
    [InlineData(KeyboardKey.Q, "q")]
    [InlineData(KeyboardKey.Z, "z")]
    [InlineData(KeyboardKey.Backspace, "backspace")]
    [InlineData(KeyboardKey.Delete, "delete")]
    [InlineData(KeyboardKey.Enter, "return")]
    [InlineData(KeyboardKey.KpEnter, "enter")]
    [InlineData(KeyboardKey.Escape, "escape")]
    [InlineData(KeyboardKey.Space, null)]
    [InlineData(KeyboardKey.One, null)]
    [InlineData(KeyboardKey.F12, null)]
    public void Keys_reach_the_game_by_its_names(KeyboardKey key, string? name) => Assert.Equal(name, KeyNames.Of((int)key));

    /// <summary>
    /// Losing the focus counts only once the window has had it: a window unfocused from the start
    /// reports nothing. Minimising counts either way, and in the fifth row restoring resumes the
    /// game although the focus never came. Going from unfocused to minimised is still one pause.
    /// </summary>
    public static TheoryData<(bool Minimised, bool Focused)[], bool[]> WindowStates => new()
    {
        // Each step: the window's state in a frame; the expected pauses (true) and resumes (false) so far.
        { [(false, true), (false, true)], [] },
        { [(false, true), (true, false), (true, false), (false, true)], [true, false] },
        { [(false, true), (false, false), (false, false), (false, true), (false, false)], [true, false, true] },
        { [(false, false), (false, false)], [] },
        { [(false, false), (true, false), (false, false)], [true, false] },
        { [(false, true), (false, false), (true, false), (false, true)], [true, false] },
    };

    [Theory]
    [MemberData(nameof(WindowStates))]
    public void The_world_hears_once_when_the_window_goes_to_the_background_and_once_when_it_is_back(
        (bool Minimised, bool Focused)[] frames, bool[] expected)
    {
        using var host = new TestHost();
        var listener = new SceneObject(host.World, "listener").AddComponent<PauseRecorder>();
        var lifeCycle = new LifeCycle();

        foreach (var (minimised, focused) in frames) lifeCycle.Observe(host.World, minimised, focused);

        Assert.Equal(expected, listener.Pauses);
    }

    [Fact]
    public void A_clock_given_a_start_begins_there_and_runs_on()
    {
        var start = new DateTime(2026, 3, 10, 3, 59, 59, DateTimeKind.Local);
        var clock = new SystemClock(start);

        var first = clock.Now;
        var second = clock.Now;

        // The clock is already running when first read, so the reading may be a little past the
        // start.
        Assert.InRange(first - start, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.True(second >= first);
    }

    /// <summary>
    /// Keeps each call, repeats included, so a pause reported twice shows up as an extra entry.
    /// </summary>
    private sealed class PauseRecorder : Component
    {
        public List<bool> Pauses { get; } = [];

        public override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }

    [Fact]
    public void A_close_or_resize_seen_by_one_poll_of_a_frame_outlives_the_next_poll()
    {
        // What each poll of three saw: raylib forgets both at the next poll.
        var polls = new Queue<(bool Close, bool Resized)>([(true, true), (false, false), (false, false)]);
        // The two lambdas capture this variable, so assigning to it stands for a new poll.
        var now = (Close: false, Resized: false);
        var events = new WindowEvents(() => now.Close, () => now.Resized);

        now = polls.Dequeue();
        events.Latch();
        now = polls.Dequeue();
        events.Latch();

        Assert.True(events.CloseRequested);
        // A resize is handed over once and then forgotten, while a close request stays set through
        // later polls.
        Assert.True(events.TakeResized());
        Assert.False(events.TakeResized());
        now = polls.Dequeue();
        events.Latch();
        Assert.True(events.CloseRequested);
    }

    [Fact]
    public async Task Lines_held_from_another_thread_reach_the_log_in_order_with_their_levels()
    {
        var held = new HeldLog();
        // Awaited, so all three lines are held before the first is passed on.
        await Task.Run(() =>
        {
            held.Warning("Setting A is not set");
            held.Info("read");
            held.Error("left out");
        });
        var log = new CapturingLog();

        held.PassOn(log);
        // The second pass must add nothing; lines kept after the first would appear twice in the
        // log.
        held.PassOn(log);

        Assert.Equal([("warning", "Setting A is not set"), ("info", "read"), ("error", "left out")], log.Lines);
    }
}
