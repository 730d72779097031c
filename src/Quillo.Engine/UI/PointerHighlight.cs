using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>
/// Tints the button under the pointer, darker while the mouse button is held, as desktop buttons answer the mouse.
/// The tint is the image's shade, so a frame repaints the buttons it changed and nothing else.
/// </summary>
public sealed class PointerHighlight
{
    public const float HoverShade = 0.06f;
    public const float PressedShade = 0.14f;

    private Vector2? _point;
    private bool _down;
    private bool _moved;
    private long _testedAt = -1;
    private Image? _lit;

    /// <summary>Where the pointer is, in reference pixels (null when it is off the window), and whether it is held down; hosts tell it through their frame driver.</summary>
    internal void PointAt(Vector2? point, bool down)
    {
        if (point == _point && down == _down) return;
        (_point, _down, _moved) = (point, down, true);
    }

    // Tested again only when the pointer moved or the scene changed under it: an idle screen costs nothing.
    internal void Refresh(World world)
    {
        if (_point is null && _lit is null) return;
        if (!_moved && world.Version == _testedAt) return;
        _moved = false;
        var image = _point is { } p && TapRouter.HitTest(world, p) is { } hit && hit.GetComponent<Button>() is { interactable: true }
            ? hit.GetComponent<Image>()
            : null;
        if (_lit is not null && _lit != image) _lit.Shade = 0;
        if (image is not null) image.Shade = _down ? PressedShade : HoverShade;
        _lit = image;
        _testedAt = world.Version;
    }
}
