/*
 * Checks World.Instantiate, delayed destruction and round buttons in a TestHost world made anew
 * for each test case. A copy must be independent of its template: links within the subtree point
 * to the copied parts, while links to the outside stay as they are. Hooks, routines and delays
 * move on when the host steps frames, so the tests step them between acting and checking.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.Scene;

public sealed class CopiesTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Has one link that the copy test points into the template's subtree and one it points
    /// outside, the two cases that copying must treat differently.
    /// </summary>
    private sealed class Holder : Component
    {
        public TextLabel? label;
        public SceneObject? other;
    }

    [Fact]
    public void A_copy_holds_the_templates_subtree_with_its_placement_and_links_to_its_own_parts()
    {
        var outside = new SceneObject(_host.World, "outside");
        var parent = new SceneObject(_host.World, "parent");
        var template = new SceneObject(_host.World, "template");
        template.Transform.LocalPosition = new Vector2(3, 4);
        template.Transform.Size = new Vector2(50, 20);
        var child = template.AddChild("child");
        var label = child.AddComponent<TextLabel>();
        label.text = "hello";
        var holder = template.AddComponent<Holder>();
        holder.label = label;
        holder.other = outside;
        // Switched off before copying, so that the copy's ActiveSelf shows the state was carried
        // over.
        template.SetActive(false);
        _host.Frames(1);

        var copy = _host.World.Instantiate(template, parent);

        Assert.Same(parent, copy.Parent);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(new Vector2(3, 4), copy.Transform.LocalPosition);
        Assert.Equal(new Vector2(50, 20), copy.Transform.Size);
        var copiedLabel = copy.Children.Single().GetComponent<TextLabel>()!;
        Assert.NotSame(label, copiedLabel);
        Assert.Equal("hello", copiedLabel.text);
        var copiedHolder = copy.GetComponent<Holder>()!;
        Assert.Same(copiedLabel, copiedHolder.label);
        Assert.Same(outside, copiedHolder.other);
        Assert.Same(label, holder.label);

        copiedLabel.text = "changed";
        Assert.Equal("hello", label.text);
    }

    [Fact]
    public void A_copys_components_wake_and_start_at_the_next_frame_once_it_is_switched_on()
    {
        var template = new SceneObject(_host.World, "template");
        var trace = new List<string>();
        var probe = template.AddComponent<Probe>();
        probe.Trace = trace;
        probe.NotesHooks = true;
        template.SetActive(false);
        _host.Frames(1);
        trace.Clear();

        var copy = _host.World.Instantiate(template, new SceneObject(_host.World, "parent"));
        var copied = copy.GetComponent<Probe>()!;
        // Trace is set by hand on the copy but NotesHooks is not, so the notes below also show
        // that its value came over from the template.
        copied.Trace = trace;
        copy.SetActive(true);
        // Switching on runs no hook by itself; all three follow in the next frame, number 2.
        Assert.Empty(trace);
        _host.Frames(1);

        Assert.Equal(["probe.Awake@2", "probe.Start@2", "probe.Update@2"], trace);
    }

    [Fact]
    public void A_delayed_destroy_removes_the_object_and_ends_its_routines_once_the_delay_has_passed()
    {
        var obj = new SceneObject(_host.World, "short-lived");
        var probe = obj.AddComponent<Probe>();
        _host.Frames(1);
        probe.StartRoutine(nameof(Probe.Tick));
        _host.World.Destroy(obj, 0.5);

        // At 60 frames a second this is 27 frames, short of the 30 that 0.5 s takes; the next 6 go
        // past it.
        _host.Seconds(0.45);
        Assert.False(obj.IsDestroyed);
        _host.Seconds(0.1);
        Assert.True(obj.IsDestroyed);
        Assert.DoesNotContain(obj, _host.World.Roots);
        Assert.Equal(0, _host.World.Routines.Count);
    }

    /// <summary>
    /// The radius is 50: (35, 35) is about 49.5 from the centre and counts, (36, 36) about 50.9 and
    /// does not. (48, 48) lies inside the 100 by 100 box but well outside the circle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(49, 0, true)]
    [InlineData(0, -49, true)]
    [InlineData(35, 35, true)]
    [InlineData(36, 36, false)]
    [InlineData(48, 48, false)]
    public void A_round_button_takes_a_tap_only_inside_its_circle(float dx, float dy, bool taken)
    {
        var root = new SceneObject(_host.World, "root");
        root.Transform.Size = new Vector2(400, 400);
        var obj = root.AddChild("round");
        obj.Transform.Size = new Vector2(100, 100);
        var button = obj.AddComponent<Button>();
        button.Round = true;
        var taps = 0;
        button.onClick.Add(() => taps++);
        _host.Frames(1);

        // The button sits at the middle of the 400 by 400 root, (200, 200), so dx and dy are
        // offsets from its centre.
        _host.TapAt(new Vector2(200 + dx, 200 + dy));

        Assert.Equal(taken ? 1 : 0, taps);
    }
}
