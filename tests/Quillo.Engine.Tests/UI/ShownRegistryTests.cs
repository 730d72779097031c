/*
 * Checks the registry that knows which screens, panels and windows are showing and in what order
 * they lie. Screens and panels are tracked once and then follow their active switch, while windows
 * are reported through Opened and Closed, here by the Open and Close helpers. DrawOrder and
 * TapRouter are tested against the same scene, since what is drawn last must also be what a tap
 * hits. All objects cover the full screen, so order alone decides.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.UI;

/// <summary>
/// Two full screens (home over game in the tree), a notice panel and two windows, all stacked on one another.
/// The registry follows the switches and the openings, and drawing and tapping follow the registry.
/// </summary>
public sealed class ShownRegistryTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960);

    private readonly TestHost _host = new();
    private readonly ShownRegistry _shown;
    private readonly SceneObject _home;
    private readonly SceneObject _game;
    private readonly SceneObject _notice;
    private readonly SceneObject _help;
    private readonly SceneObject _exit;

    public ShownRegistryTests()
    {
        _shown = _host.World.Shown;
        var root = Full(null, "root");
        var screens = Full(root, "screens");
        var overlays = Full(root, "overlays");
        // Game is created before home, which puts home on top in the tree until a later switch
        // raises something else.
        _game = Full(screens, "game");
        _home = Full(screens, "home");
        _notice = Full(overlays, "notice");
        _help = Full(overlays, "help");
        _exit = Full(overlays, "exit");
        // The two windows are left out here because they enter the registry through Opened.
        _shown.Track(_game, ShownKind.Screen);
        _shown.Track(_home, ShownKind.Screen);
        _shown.Track(_notice, ShownKind.Panel);
        _game.SetActive(false);
        _notice.SetActive(false);
        _help.SetActive(false);
        _exit.SetActive(false);
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private SceneObject Full(SceneObject? parent, string name)
    {
        var obj = new SceneObject(_host.World, name, parent);
        obj.Transform.Size = new Vector2(1080, 1920);
        obj.AddComponent<Image>();
        return obj;
    }

    // Windows in the game report themselves; here the test stands in for them.
    private void Open(SceneObject window)
    {
        // Switched on before it is reported, and in Close reported before it is switched off, so
        // the object is active during both calls.
        window.SetActive(true);
        _shown.Opened(window);
    }

    private void Close(SceneObject window)
    {
        _shown.Closed(window);
        window.SetActive(false);
    }

    private List<string> Drawn()
    {
        var names = new List<string>();
        DrawOrder.Walk(_host.World, (obj, _) => names.Add(obj.Name));
        return names;
    }

    [Fact]
    public void A_screen_counts_as_shown_while_it_and_its_parents_are_on()
    {
        Assert.True(_shown.IsShown(_home));
        Assert.False(_shown.IsShown(_game));

        // The parent is the "screens" container; home's own switch stays on, so the registry has
        // to look at the ancestors as well.
        _home.Parent!.SetActive(false);

        Assert.False(_shown.IsShown(_home));
        Assert.Empty(_shown.Shown);
    }

    [Fact]
    public void Windows_stack_in_the_order_they_opened_and_the_top_one_goes_first()
    {
        Assert.False(_shown.AnyWindowOpen);
        // Home is showing at this point, so Topmost covers overlays and leaves screens out.
        Assert.Null(_shown.Topmost);

        Open(_exit);
        Open(_help);

        Assert.True(_shown.AnyWindowOpen);
        Assert.Same(_help, _shown.TopmostWindow);
        // Exit opened first and lies under help, although help comes first in the tree.
        Assert.Equal(["home", "exit", "help"], _shown.Shown.Select(o => o.Name));

        Close(_help);

        Assert.Same(_exit, _shown.TopmostWindow);
        Close(_exit);
        Assert.False(_shown.AnyWindowOpen);
    }

    [Fact]
    public void A_panel_shown_later_lies_over_an_open_window_and_counts_as_something_over_the_screens()
    {
        Open(_help);
        _notice.SetActive(true);

        Assert.Same(_notice, _shown.Topmost);
        Assert.Same(_help, _shown.TopmostWindow);
        Assert.True(_shown.AnythingOver);

        Close(_help);

        // The notice still lies over the screens, but it is a panel and does not count as an open
        // window.
        Assert.True(_shown.AnythingOver);
        Assert.False(_shown.AnyWindowOpen);
    }

    [Fact]
    public void A_window_closing_keeps_its_place_until_its_object_goes_off()
    {
        Open(_help);
        _shown.Closed(_help);

        // Closed ends its standing as shown at once, yet the object is still active and so is
        // still drawn, as during a closing animation.
        Assert.False(_shown.IsShown(_help));
        Assert.Contains("help", Drawn());
    }

    [Fact]
    public void Drawing_follows_the_raise_order_with_every_screen_under_every_overlay()
    {
        _notice.SetActive(true);
        Open(_help);
        _game.SetActive(true);

        // Untracked containers come first, then screens, then overlays. Game was switched on last
        // but stays below the overlays; within each group the latest raised is drawn last.
        Assert.Equal(["root", "screens", "overlays", "home", "game", "notice", "help"], Drawn());

        // Switching off and on again is what raises an object, so the notice moves from below help
        // to above it.
        _notice.SetActive(false);
        _notice.SetActive(true);

        Assert.Equal(["root", "screens", "overlays", "home", "game", "help", "notice"], Drawn());
    }

    [Fact]
    public void A_tap_hits_what_is_drawn_last()
    {
        _notice.SetActive(true);
        Open(_help);

        Assert.Equal("help", TapRouter.HitTest(_host.World, Centre)?.Name);

        _notice.SetActive(false);
        _notice.SetActive(true);

        Assert.Equal("notice", TapRouter.HitTest(_host.World, Centre)?.Name);
    }

    [Fact]
    public void A_destroyed_object_leaves_the_registry()
    {
        Open(_help);
        // Destroyed without Closed being called, so the registry must drop the window by itself.
        _help.Destroy();

        Assert.False(_shown.AnyWindowOpen);
        Assert.False(_shown.IsTracked(_help));
        Assert.DoesNotContain("help", Drawn());
    }

    /// <summary>
    /// The array lists what is switched on, in order, on top of the home screen that is already
    /// showing. A null front means that an overlay keeps both screens from being in front.
    /// </summary>
    public static TheoryData<string, string[], string?> Fronts() => new()
    {
        { "home alone", [], "home" },
        { "the game switched on over home", ["game"], "game" },
        { "home raised again over the game", ["game", "home"], "home" },
        { "a notice over home", ["notice"], null },
        { "a window over the game", ["game", "help"], null },
    };

    [Theory]
    [MemberData(nameof(Fronts))]
    public void The_screen_in_front_is_the_top_one_shown_with_nothing_over_it(string what, string[] shown, string? front)
    {
        foreach (var name in shown)
        {
            var obj = _host.Object(name);
            // Windows must go through Open to be registered. The others are switched off first
            // because home is already on, and switching it on again would be no change and raise
            // nothing.
            if (name == "help") Open(obj);
            else
            {
                obj.SetActive(false);
                obj.SetActive(true);
            }
        }

        // Reads as (front == "home") == InFront(home), so it checks both that the right screen is
        // in front and that the other is not. The case description serves as the failure message.
        Assert.True(front == "home" == _shown.InFront(_home), what);
        Assert.True(front == "game" == _shown.InFront(_game), what);
    }
}
