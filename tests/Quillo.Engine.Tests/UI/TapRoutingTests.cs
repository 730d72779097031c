/*
 * Checks which object TapRouter finds under a point and which handler then gets the tap. The
 * constructor builds one small scene through Boxes.Box, and the tests alter parts of it before
 * probing. HitAt only asks the router for the topmost object, while TapAt sends a tap through the
 * host, whose outcome shows in the click counter and the two TapRecorder lists. xUnit makes a new
 * instance for each test case, so counts and lists start empty.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.UI;

/// <summary>
/// A screen with a receiver, a window on it (its own canvas, background and receiver), a panel and a button on the panel.
/// On the 1080 x 1920 screen: window 800 x 1200 at the centre, panel 400 x 400 at the centre, button 200 x 100 below the panel's centre.
/// </summary>
public sealed class TapRoutingTests : IDisposable
{
    /// <summary>
    /// With the screen's centre at (540, 960) and y growing downwards, the window spans y 360 to
    /// 1560, the panel x 340 to 740 and y 760 to 1160, and the button x 440 to 640 and y 1010 to
    /// 1110. Each point lies inside the object it is named for and outside the smaller ones nested
    /// in it.
    /// </summary>
    private static readonly Vector2 OnButton = new(540, 1060);
    private static readonly Vector2 OnPanel = new(540, 800);
    private static readonly Vector2 OnBackground = new(200, 400);
    private static readonly Vector2 OnScreen = new(50, 50);

    private readonly TestHost _host = new();
    private readonly TapRecorder _screenReceiver;
    private readonly TapRecorder _windowReceiver;
    private readonly Canvas _windowCanvas;
    private readonly SceneObject _panel;
    private int _clicks;

    public TapRoutingTests()
    {
        var screen = Box(null, "screen", Vector2.Zero, new Vector2(1080, 1920));
        _screenReceiver = screen.AddComponent<TapRecorder>();
        var window = Box(screen, "window", Vector2.Zero, new Vector2(800, 1200));
        _windowCanvas = window.AddComponent<Canvas>();
        _windowReceiver = window.AddComponent<TapRecorder>();
        _panel = Box(window, "panel", Vector2.Zero, new Vector2(400, 400));
        var label = _panel.AddChild("label");
        label.Transform.Size = new Vector2(400, 100);
        label.AddComponent<TextLabel>().text = "a caption";
        var button = Box(_panel, "button", new Vector2(0, 100), new Vector2(200, 100));
        button.AddComponent<Button>().onClick.Add(() => _clicks++);
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private SceneObject Box(SceneObject? parent, string name, Vector2 position, Vector2 size) => Boxes.Box(_host.World, parent, name, position, size);

    private void TapAt(Vector2 point) => _host.TapAt(point);

    private string? HitAt(Vector2 point) => TapRouter.HitTest(_host.World, point)?.Name;

    public static TheoryData<Vector2, string> Hits => new()
    {
        { OnButton, "button" },
        { OnPanel, "panel" },
        { OnBackground, "window" },
        { OnScreen, "screen" },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void Hit_testing_picks_the_topmost_object_under_the_point(Vector2 point, string expected) =>
        Assert.Equal(expected, HitAt(point));

    [Fact]
    public void A_button_on_a_panel_takes_the_tap()
    {
        TapAt(OnButton);

        Assert.Equal(1, _clicks);
        Assert.Empty(_windowReceiver.Hits);
        Assert.Empty(_screenReceiver.Hits);
    }

    /// <summary>
    /// The receiver is looked for upwards from the object that was hit, and OnTap is given that
    /// object, not the receiver's own. At (540, 800) the panel is hit but has no receiver, so the
    /// window's recorder notes the panel.
    /// </summary>
    [Theory]
    [InlineData(540f, 800f, "window", "panel")]
    [InlineData(200f, 400f, "window", "window")]
    [InlineData(50f, 50f, "screen", "screen")]
    public void A_tap_no_button_takes_goes_to_the_nearest_receiver_up_the_tree(float x, float y, string receiver, string hit)
    {
        TapAt(new Vector2(x, y));

        var taken = receiver == "window" ? _windowReceiver : _screenReceiver;
        var passed = receiver == "window" ? _screenReceiver : _windowReceiver;
        Assert.Equal([hit], taken.Hits.Select(h => h.Name));
        // The first receiver ends the search: a tap taken by the window does not go on to the
        // screen above it in the tree.
        Assert.Empty(passed.Hits);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_tap_on_a_hidden_canvas_hits_nothing_in_it()
    {
        // Only the canvas component is switched off. The window object stays active, yet its
        // background, panel and button all drop out of hit testing.
        _windowCanvas.Enabled = false;

        Assert.Equal("screen", HitAt(OnButton));
        TapAt(OnButton);
        // Nor can a test reach it by name: a player cannot.
        Assert.Equal("button is not on screen", Assert.Throws<InvalidOperationException>(() => _host.Tap("button")).Message);
        Assert.Equal("panel is not on screen", Assert.Throws<InvalidOperationException>(() => _host.Tap("panel")).Message);

        Assert.Equal(0, _clicks);
        Assert.Empty(_windowReceiver.Hits);
    }

    [Fact]
    public void A_tap_on_an_inactive_object_hits_what_lies_below()
    {
        _panel.Find("button")!.SetActive(false);

        Assert.Equal("panel", HitAt(OnButton));
        TapAt(OnButton);
        Assert.Equal("button is not on screen", Assert.Throws<InvalidOperationException>(() => _host.Tap("button")).Message);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void An_image_that_is_no_raycast_target_lets_the_tap_through()
    {
        _panel.GetComponent<Image>()!.RaycastTarget = false;

        Assert.Equal("window", HitAt(OnPanel));
        // The flag concerns the panel's image alone, so the button, though a child of the panel,
        // is still hit.
        Assert.Equal("button", HitAt(OnButton));
    }

    [Fact]
    public void The_hit_area_follows_the_parents_scale()
    {
        // Halved about its centre (540, 960), the panel spans y 860 to 1060, and the button's
        // centre moves from 1060 to 1010 with y 985 to 1035. So 1090, on the button before
        // scaling, now falls past the panel onto the window.
        _panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        Assert.Equal("window", HitAt(new Vector2(540, 1090)));
        Assert.Equal("button", HitAt(new Vector2(540, 1010)));
    }

    [Fact]
    public void A_tap_on_an_object_by_name_reaches_its_button()
    {
        _host.Tap("button");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_failing_tap_handler_is_logged_and_the_frame_goes_on()
    {
        // Index 0 puts the throwing handler ahead of the one that counts clicks.
        _panel.Find("button")!.GetComponent<Button>()!.onClick.Insert(0, () => throw new InvalidOperationException("bad click"));
        var probe = Probe.On(_host.World, "p", [], notesHooks: true);

        TapAt(OnButton);

        Assert.StartsWith("tap on button failed: System.InvalidOperationException: bad click", Assert.Single(_host.Log.Errors), StringComparison.Ordinal);
        // An Update entry bearing the current frame number shows that the exception did not cut
        // the frame short.
        Assert.Contains($"p.Update@{_host.World.Time.FrameCount}", probe.Trace);
    }

    private sealed class TapRecorder : Component, ITapReceiver
    {
        public List<SceneObject> Hits { get; } = [];

        public void OnTap(SceneObject hit) => Hits.Add(hit);
    }
}
