/*
 * Pins down the order in which a world calls component hooks across frames, activation,
 * destruction, pause, quit and failure. Most tests attach Probe components that append to the one
 * _trace list, drive the world through _host, and compare the whole list, so a missing, extra or
 * misplaced call fails. Adding a component runs no hook by itself; the hooks follow in the next
 * frame.
 */
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Scene;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Probe.On sets the label and trace after AddComponent, which works only because Awake waits
    /// for the next frame.
    /// </summary>
    private Probe Add(string label, SceneObject? parent = null) => Probe.On(_host.World, label, _trace, parent, notesHooks: true);

    [Fact]
    public void Every_component_wakes_before_any_starts_then_each_updates_in_that_frame()
    {
        Add("a");
        var b = Add("b");
        Add("c", b.SceneObject);

        _host.Frames(2);

        // Entries read label.hook@frame. The child c comes after b, and frame 2 holds updates
        // alone because Awake and Start run once.
        Assert.Equal([
            "a.Awake@1", "b.Awake@1", "c.Awake@1",
            "a.Start@1", "b.Start@1", "c.Start@1",
            "a.Update@1", "b.Update@1", "c.Update@1",
            "a.Update@2", "b.Update@2", "c.Update@2",
        ], _trace);
    }

    [Fact]
    public void A_start_sees_what_a_later_components_awake_set_up()
    {
        // The reader is added first on purpose: if each component ran Awake and Start together,
        // its Start would still find "unset".
        var reader = new SceneObject(_host.World, "reader").AddComponent<ReadsOnStart>();
        reader.Source = new SceneObject(_host.World, "source").AddComponent<SetsUpOnAwake>();

        _host.Frames();

        Assert.Equal("ready", reader.Seen);
    }

    private sealed class SetsUpOnAwake : Component
    {
        public string State { get; private set; } = "unset";

        public override void Awake() => State = "ready";
    }

    private sealed class ReadsOnStart : Component
    {
        public SetsUpOnAwake? Source { get; set; }
        public string? Seen { get; private set; }

        public override void Start() => Seen = Source!.State;
    }

    [Fact]
    public void An_inactive_object_wakes_but_starts_and_updates_only_once_shown()
    {
        var hidden = Add("h");
        hidden.SceneObject.SetActive(false);
        _host.Frames(2);
        // Being inactive holds back Start and Update but not Awake.
        Assert.Equal(["h.Awake@1"], _trace);

        hidden.SceneObject.SetActive(true);
        _host.Frames();
        // Frames 1 and 2 passed while hidden, so Start comes in frame 3, and Awake is not
        // repeated.
        Assert.Equal(["h.Awake@1", "h.Start@3", "h.Update@3"], _trace);
    }

    [Fact]
    public void A_component_added_in_a_running_scene_wakes_and_starts_before_its_first_update()
    {
        _host.Frames(3);
        Add("late");
        _host.Frames();

        Assert.Equal(["late.Awake@4", "late.Start@4", "late.Update@4"], _trace);
    }

    [Fact]
    public void A_destroyed_object_no_longer_updates()
    {
        var gone = Add("gone");
        _host.Frames();
        gone.SceneObject.Destroy();
        // Drops the entries of the first frame, so anything found later was written after the
        // destruction.
        _trace.Clear();

        _host.Frames(2);

        Assert.Empty(_trace);
        Assert.Null(_host.World.Find("gone"));
    }

    [Fact]
    public void Pause_resume_and_quit_reach_every_component_in_order()
    {
        Add("a");
        Add("b");
        _host.Frames();
        _trace.Clear();

        _host.World.Pause(true);
        _host.World.Pause(false);
        _host.World.Quit();

        // Each event reaches both components before the next event begins. The frame stays at 1
        // because Pause and Quit advance no frame.
        Assert.Equal(["a.Pause(True)@1", "b.Pause(True)@1", "a.Pause(False)@1", "b.Pause(False)@1", "a.Quit@1", "b.Quit@1"], _trace);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_other_components_still_run()
    {
        new SceneObject(_host.World, "broken").AddComponent<FailsEverywhere>();
        Add("fine");

        _host.Frames();
        _host.World.Quit();

        Assert.Equal(["fine.Awake@1", "fine.Start@1", "fine.Update@1", "fine.Quit@1"], _trace);
        // One error each for Awake, Start, Update and Quit: a component whose Awake threw still
        // gets its later hooks.
        Assert.Equal(4, _host.Log.Errors.Count());
        Assert.All(_host.Log.Errors, e => Assert.StartsWith("FailsEverywhere on broken failed: System.InvalidOperationException", e, StringComparison.Ordinal));
    }

    private sealed class FailsEverywhere : Component
    {
        public override void Awake() => throw new InvalidOperationException("awake");
        public override void Start() => throw new InvalidOperationException("start");
        public override void Update() => throw new InvalidOperationException("update");
        public override void OnApplicationQuit() => throw new InvalidOperationException("quit");
    }
}
