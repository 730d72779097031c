/*
 * Checks how PointerHighlight shades button images as the pointer moves, presses and leaves, and
 * as the scene changes beneath it. The constructor lays out the scene and settles it with a frame.
 * Tests then call PointAt, which sets the pointer, runs one frame and returns both shades, so a
 * result always reflects a completed frame.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.UI;

/// <summary>
/// Two buttons side by side on a 1080 x 1920 screen, and a window that can cover them: only the button under the
/// pointer is tinted, darker while held, and only a frame whose pointer or scene changed tests for it again.
/// </summary>
public sealed class PointerHighlightTests : IDisposable
{
    /// <summary>
    /// Positions count from the parent's centre, (540, 960) on this screen. The left button at -200
    /// is therefore centred on x = 340 and spans 190 to 490, the right one spans 590 to 890, and
    /// 540 falls in the gap.
    /// </summary>
    private static readonly Vector2 OnLeft = new(340, 960);
    private static readonly Vector2 OnRight = new(740, 960);
    private static readonly Vector2 Between = new(540, 960);

    private readonly TestHost _host = new();
    private readonly Image _left;
    private readonly Image _right;
    private readonly SceneObject _window;

    public PointerHighlightTests()
    {
        var screen = Box(null, "screen", Vector2.Zero, new Vector2(1080, 1920));
        // Keeps the full-screen backdrop from taking the pointer itself.
        screen.GetComponent<Image>()!.RaycastTarget = false;
        _left = Button(screen, "left", new Vector2(-200, 0));
        _right = Button(screen, "right", new Vector2(200, 0));
        // Added after the buttons so that it lies over them once switched on. It has an image but
        // no Button, so nothing is tinted while it covers them.
        _window = Box(screen, "window", Vector2.Zero, new Vector2(1080, 1920));
        _window.SetActive(false);
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private SceneObject Box(SceneObject? parent, string name, Vector2 position, Vector2 size) => Boxes.Box(_host.World, parent, name, position, size);

    private Image Button(SceneObject parent, string name, Vector2 position)
    {
        var obj = Box(parent, name, position, new Vector2(300, 200));
        obj.AddComponent<Button>();
        return obj.GetComponent<Image>()!;
    }

    private (float Left, float Right) PointAt(Vector2? point, bool down = false)
    {
        _host.Driver.PointAt(point, down);
        _host.Frames();
        return (_left.Shade, _right.Shade);
    }

    public static TheoryData<Vector2?, bool, float, float> Pointers => new()
    {
        { OnLeft, false, PointerHighlight.HoverShade, 0 },
        { OnLeft, true, PointerHighlight.PressedShade, 0 },
        { OnRight, false, 0, PointerHighlight.HoverShade },
        { Between, false, 0, 0 },
        { Between, true, 0, 0 },
        { null, false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Pointers))]
    public void Only_the_button_under_the_pointer_is_tinted_and_darker_while_held(Vector2? point, bool down, float left, float right)
    {
        // Every case begins with the right button pressed, so a tint that is not cleared or
        // lightened shows up.
        PointAt(OnRight, down: true);

        Assert.Equal((left, right), PointAt(point, down));
    }

    [Fact]
    public void A_window_over_the_button_and_a_button_that_takes_no_clicks_are_never_tinted()
    {
        PointAt(OnLeft);
        _window.SetActive(true);
        // The pointer has not moved since the last call; switching the window on must be enough to
        // trigger a new hit test.
        Assert.Equal((0f, 0f), PointAt(OnLeft));

        _window.SetActive(false);
        _left.SceneObject.GetComponent<Button>()!.interactable = false;
        Assert.Equal((0f, 0f), PointAt(OnLeft));
    }

    [Fact]
    public void A_tint_changes_the_look_stamps_of_its_buttons_only_and_a_still_pointer_changes_nothing()
    {
        PointAt(OnLeft);
        // Taken once the left button is tinted, so the stamps and version already include that
        // change.
        var (left, right, version) = (_left.SceneObject.LookStamp, _right.SceneObject.LookStamp, _host.World.Version);

        PointAt(OnLeft);
        _host.Frames(10);
        Assert.Equal(version, _host.World.Version);

        PointAt(OnRight);
        // Losing a tint alters the look as much as gaining one, so both stamps must rise. The
        // messages describe what would be seen on failure.
        Assert.True(_left.SceneObject.LookStamp > left, "the button left behind keeps its tint");
        Assert.True(_right.SceneObject.LookStamp > right, "the button under the pointer shows no tint");
        Assert.Equal(0, _left.Shade);
    }

    [Fact]
    public void The_tint_darkens_the_drawn_colour_and_keeps_the_colour_and_its_alpha()
    {
        _left.color = new Colour(0.5f, 1f, 0.25f, 0.5f);
        PointAt(OnLeft, down: true);

        var k = 1 - PointerHighlight.PressedShade;
        // Red, green and blue are each multiplied by k, and green is plain k because it starts at
        // 1. Alpha stays at 0.5, so a held button does not turn more transparent.
        Assert.Equal(new Colour(0.5f * k, k, 0.25f * k, 0.5f), _left.DrawnColour);
        Assert.Equal(new Colour(0.5f, 1f, 0.25f, 0.5f), _left.color);
    }
}
