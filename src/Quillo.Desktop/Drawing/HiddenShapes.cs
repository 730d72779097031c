using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>
/// What a frame can leave undrawn with its picture unchanged: an object wholly under an opaque rectangle drawn after
/// it or wholly off the reference screen, and a backdrop in the colour the frame was cleared to with nothing left
/// under it. On a software renderer a frame costs the pixels it fills; the screens stand on two full-screen
/// backdrops, and a window hides most of what is drawn before it.
/// </summary>
public sealed class HiddenShapes
{
    // Cores shrink by this much (reference pixels) away from the screen's edges, so the pixels of a shape inside one
    // are covered whole at any window scale.
    private const float Margin = 2;

    private readonly List<ScreenBox> _cores = [];
    private readonly List<int> _backdrops = [];

    /// <summary>
    /// Marks each object of the draw order that leaves no trace on the picture, and gives the part of the reference
    /// screen each one can touch.
    /// </summary>
    public void Find(IReadOnlyList<(SceneObject Obj, Placement At)> drawn, Vector2 reference, Colour cleared, List<bool> hidden,
        List<ScreenBox> bounds)
    {
        var screen = new ScreenBox(Vector2.Zero, reference);
        hidden.Clear();
        bounds.Clear();
        for (var i = 0; i < drawn.Count; i++)
        {
            hidden.Add(false);
            bounds.Add(Bounds(drawn[i].Obj, drawn[i].At).Intersect(screen));
        }
        _cores.Clear();
        _backdrops.Clear();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var (obj, at) = drawn[i];
            if (bounds[i].IsEmpty || UnderACore(bounds[i]))
            {
                hidden[i] = true;
                continue;
            }
            if (Opaque(obj, at) is not { } image) continue;
            var box = ScreenBox.Around(at.Centre, Vector2.Abs(at.SizeOf(obj.Transform)));
            var scale = MathF.Min(MathF.Abs(at.Scale.X), MathF.Abs(at.Scale.Y));
            var radius = Math.Clamp(image.CornerRadius * scale, 0, MathF.Min(box.Max.X - box.Min.X, box.Max.Y - box.Min.Y) / 2);
            // A rounded rectangle covers the cross of its two inner rectangles whole.
            _cores.Add(Core(box, new Vector2(radius, 0), screen));
            if (radius > 0) _cores.Add(Core(box, new Vector2(0, radius), screen));
            if (radius <= 0 && box.Contains(screen) && image.color.ToBytes() == cleared.ToBytes()) _backdrops.Add(i);
        }
        // Over nothing but the cleared frame, a backdrop of the clearing colour adds nothing.
        var onlyCleared = true;
        for (var i = 0; i < drawn.Count; i++)
        {
            if (onlyCleared && _backdrops.Contains(i)) hidden[i] = true;
            onlyCleared &= hidden[i];
        }
    }

    // A loop rather than a predicate: this runs for every shape of every drawn frame.
    private bool UnderACore(ScreenBox box)
    {
        foreach (var core in _cores)
        {
            if (core.Contains(box)) return true;
        }
        return false;
    }

    // The part of the box its shape fills whatever the scale: inside its rounded corners and a margin, but out to
    // infinity where it reaches a screen edge along a straight side, since the screen's scissor clips there anyway.
    private static ScreenBox Core(ScreenBox box, Vector2 corners, ScreenBox screen)
    {
        var core = box.Inset(corners + new Vector2(Margin));
        var min = new Vector2(
            corners.X == 0 && box.Min.X <= screen.Min.X ? float.NegativeInfinity : core.Min.X,
            corners.Y == 0 && box.Min.Y <= screen.Min.Y ? float.NegativeInfinity : core.Min.Y);
        var max = new Vector2(
            corners.X == 0 && box.Max.X >= screen.Max.X ? float.PositiveInfinity : core.Max.X,
            corners.Y == 0 && box.Max.Y >= screen.Max.Y ? float.PositiveInfinity : core.Max.Y);
        return new ScreenBox(min, max);
    }

    /// <summary>The first image of an unturned object, when it fills its rectangle with an opaque colour.</summary>
    private static Image? Opaque(SceneObject obj, Placement at)
    {
        if (at.Rotation != 0) return null;
        var image = obj.GetComponent<Image>();
        return image is { sprite: null } && image.color.ToBytes().A == 255 ? image : null;
    }

    /// <summary>The reference-screen area the object's drawing can touch.</summary>
    private static ScreenBox Bounds(SceneObject obj, Placement at)
    {
        var size = Vector2.Abs(at.SizeOf(obj.Transform));
        // By index: a foreach over the read-only list would box an enumerator for every shape of every drawn frame.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Text may run past its rectangle in height, and by a glyph's padding in width.
            if (components[i] is TextLabel label)
            {
                var lines = 1 + label.text.AsSpan().Count('\n');
                size += new Vector2(2 * MathF.Abs(label.fontSize * at.Scale.Y) * lines);
            }
        }
        if (at.Rotation != 0) size = new Vector2(size.Length());
        return ScreenBox.Around(at.Centre, size);
    }
}
