/*
 * Pins down when routines run, by comparing the notes that Probe components write to one shared
 * trace, in the form name.step@frame. A routine runs up to its first yield inside StartRoutine;
 * after that it moves on as TestHost steps frames, 60 to a second. The constructor steps one frame
 * first, so the tests begin in frame 1 and the literal frame numbers count from there.
 */
using System.Collections;
using Quillo.Engine.Platform;
using Quillo.Engine.Routines;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _trace = [];

    public RoutineTests() => _host.Frames();

    public void Dispose() => _host.Dispose();

    private long Frame => _host.World.Time.FrameCount;

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_the_next_one_a_frame_later()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        var f = Frame;

        probe.StartRoutine("Tick");
        Assert.Equal([$"p.tick0@{f}"], _trace);

        _host.Frames(2);
        Assert.Equal([$"p.tick0@{f}", $"p.tick1@{f + 1}", $"p.tick2@{f + 2}"], _trace);
    }

    /// <summary>
    /// A frame adds timeScale / 60 seconds and the wait ends on the first frame that reaches the
    /// total: 0.25 s at scale 4 needs 3.75 frames, so 4. A wait of zero still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1f, 1)]
    [InlineData(0.5, 1f, 30)]
    [InlineData(0.5, 0.5f, 60)]
    [InlineData(1.0, 2f, 30)]
    [InlineData(0.25, 4f, 4)]
    public void A_wait_for_seconds_counts_scaled_time(double seconds, float timeScale, int frames)
    {
        _host.World.Time.TimeScale = timeScale;
        var probe = Probe.On(_host.World, "p", _trace);
        var f = Frame;
        probe.StartRoutine(probe.WaitThen(new WaitForSeconds(seconds)));

        // Stops one frame short, so that a wait ending early is caught as well as one ending late.
        _host.Frames(frames - 1);
        Assert.DoesNotContain(_trace, l => l.StartsWith("p.after", StringComparison.Ordinal));
        _host.Frames();
        Assert.Equal($"p.after@{f + frames}", _trace[^1]);
    }

    [Fact]
    public void A_wait_for_seconds_stands_still_at_time_scale_zero()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        _host.World.Time.TimeScale = 0f;
        probe.StartRoutine(probe.WaitThen(new WaitForSeconds(0.1)));

        // Seconds steps frames whatever the time scale is: 120 here bring the count to 121, and
        // the 6 below, for 0.1 s at scale 1, to 127.
        _host.Seconds(2);
        Assert.Equal(["p.before@1"], _trace);

        _host.World.Time.TimeScale = 1f;
        _host.Seconds(0.1);
        Assert.Equal("p.after@127", _trace[^1]);
    }

    [Fact]
    public void A_wait_until_resumes_on_the_first_frame_the_condition_holds()
    {
        var open = false;
        var probe = Probe.On(_host.World, "p", _trace);
        probe.StartRoutine(probe.WaitThen(new WaitUntil(() => open)));

        _host.Frames(5);
        Assert.Single(_trace);
        open = true;
        _host.Frames();
        Assert.Equal($"p.after@{Frame}", _trace[^1]);
    }

    [Fact]
    public void A_routine_waiting_for_a_request_resumes_once_the_reply_is_in()
    {
        _host.Http.Gate = new TaskCompletionSource<HttpOutcome>();
        var probe = Probe.On(_host.World, "p", _trace);
        var request = _host.Http.Get("http://127.0.0.1/word");
        probe.StartRoutine(probe.WaitThen(request));

        _host.Frames(10);
        Assert.Single(_trace);
        _host.Http.Gate.SetResult(new HttpOutcome("a definition", false, false, null));
        _host.Frames();
        Assert.Equal($"p.after@{Frame}", _trace[^1]);
        Assert.Equal("a definition", request.Text);
    }

    [Fact]
    public void Routines_resume_in_the_order_they_were_started()
    {
        var a = Probe.On(_host.World, "a", _trace);
        var b = Probe.On(_host.World, "b", _trace);
        var f = Frame;
        // b starts before a although a was created first, so the expected order can only come from
        // the starts.
        b.StartRoutine(b.WaitThen(new WaitForSeconds(0.1)));
        a.StartRoutine(a.WaitThen(new WaitForSeconds(0.1)));
        b.StartRoutine("Tick");

        _host.Seconds(0.1);

        // 0.1 s is 6 frames, so both waits and the seventh step of Tick, tick6, fall due in frame
        // f + 6.
        var due = _trace.Where(l => l.EndsWith($"@{f + 6}", StringComparison.Ordinal));
        Assert.Equal(["b.after", "a.after", "b.tick6"], due.Select(l => l[..l.IndexOf('@', StringComparison.Ordinal)]));
    }

    [Fact]
    public void Each_start_by_name_is_a_new_instance_with_its_own_state()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        probe.StartRoutine("Tick");
        _host.Frames(2);
        probe.StartRoutine("Tick");
        _host.Frames();

        // The second start falls in frame 3 and runs its tick0 there at once, after the first
        // instance's tick2; in frame 4 the two stand at tick3 and tick1.
        Assert.Equal(["p.tick0@1", "p.tick1@2", "p.tick2@3", "p.tick0@3", "p.tick3@4", "p.tick1@4"], _trace);
        Assert.True(_host.World.Routines.IsRunning(probe, "Tick"));
    }

    [Fact]
    public void A_routine_stopped_by_name_never_resumes_and_others_carry_on()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        probe.StartRoutine("Tick");
        probe.StartRoutine("Tick");
        probe.StartRoutine(probe.WaitThen(null));
        _trace.Clear();

        // One call by name ends both Tick instances, while the routine started from an enumerator
        // is left and resumes on the first of the five frames, which is Frame - 4 afterwards.
        probe.StopRoutine("Tick");
        _host.Frames(5);

        Assert.Equal([$"p.after@{Frame - 4}"], _trace);
        Assert.False(_host.World.Routines.IsRunning(probe, "Tick"));
    }

    [Fact]
    public void A_routine_stopped_by_an_earlier_one_in_the_frame_it_is_due_does_not_run()
    {
        var stopper = Probe.On(_host.World, "s", _trace);
        var victim = Probe.On(_host.World, "v", _trace);
        // The stopper is started first and so resumes first in frame 2, where it ends the victim's
        // Tick before its second step.
        stopper.StartRoutine(StopAfterAFrame(victim));
        victim.StartRoutine("Tick");

        _host.Frames(3);

        Assert.Equal(["v.tick0@1"], _trace.Where(l => l.StartsWith("v.", StringComparison.Ordinal)));
    }

    private static IEnumerator StopAfterAFrame(Probe victim)
    {
        yield return null;
        victim.StopRoutine("Tick");
    }

    [Fact]
    public void Destroying_an_object_ends_the_routines_of_its_components_and_of_its_children()
    {
        var parent = Probe.On(_host.World, "parent", _trace);
        var child = Probe.On(_host.World, "child", _trace, parent.SceneObject);
        parent.StartRoutine("Tick");
        child.StartRoutine("Tick");
        _host.Frames();

        parent.SceneObject.Destroy();
        _trace.Clear();
        _host.Frames(5);

        Assert.Empty(_trace);
        Assert.Equal(0, _host.World.Routines.Count);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        probe.StartRoutine(Outer(probe));
        _host.Frames(40);

        // The nested routines start within the same call, in frame 1. The half second takes 30
        // frames, to 31, where Inner goes on without losing a frame; the yield of null in Outer
        // then costs one, giving 32.
        Assert.Equal(["p.outer@1", "p.before@1", "p.after@31", "p.inner-done@31", "p.outer-done@32"], _trace);
    }

    private static IEnumerator Outer(Probe probe)
    {
        probe.Note("outer");
        yield return Inner(probe);
        yield return null;
        probe.Note("outer-done");
    }

    private static IEnumerator Inner(Probe probe)
    {
        yield return probe.WaitThen(new WaitForSeconds(0.5));
        probe.Note("inner-done");
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ended_while_the_others_go_on()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        // Started before Tick, so Tick has to run after the failure in the same frame: one step at
        // the start and three frames give the 4 notes.
        probe.StartRoutine(FailNextFrame());
        probe.StartRoutine("Tick");

        _host.Frames(3);

        var error = Assert.Single(_host.Log.Errors);
        Assert.StartsWith("routine failed: System.InvalidOperationException: broken step", error, StringComparison.Ordinal);
        Assert.Equal(4, _trace.Count);
        Assert.Equal(1, _host.World.Routines.Count);
    }

    private static IEnumerator FailNextFrame()
    {
        // Yields first so that the exception comes up while the host steps a frame, not inside
        // StartRoutine.
        yield return null;
        throw new InvalidOperationException("broken step");
    }

    [Fact]
    public void Starting_an_unknown_routine_name_throws_a_clear_error()
    {
        var probe = Probe.On(_host.World, "p", _trace);
        var e = Assert.Throws<MissingMethodException>(() => probe.StartRoutine("NoSuchRoutine"));
        Assert.Contains("NoSuchRoutine", e.Message, StringComparison.Ordinal);
    }
}
