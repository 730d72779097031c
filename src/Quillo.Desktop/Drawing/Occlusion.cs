using System.Numerics;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>
/// The part of a repaint area that one opaque box fills: whatever lies under the box leaves no pixel there, so that
/// part is painted from the box up. While a window springs open, the screen under it and the dimming layer are then
/// painted only round its edges.
/// </summary>
public static class Occlusion
{
    /// <summary>
    /// The topmost opaque, unturned box that fills at least half of the area: its index among the shapes and the
    /// pixels of the area it fills. Null where no box does.
    /// </summary>
    public static (int Index, PixelBox Filled)? Find(IReadOnlyList<VisibleShape> shapes, PixelBox area, Letterbox letterbox)
    {
        var half = (long)area.Width * area.Height / 2;
        var reach = area.ToReference(letterbox);
        for (var i = shapes.Count - 1; i >= 0; i--)
        {
            if (!shapes[i].Bounds.Overlaps(reach) || Body(shapes[i], letterbox) is not { } body) continue;
            var filled = body.Intersect(area);
            if (!filled.IsEmpty && (long)filled.Width * filled.Height >= half) return (i, filled);
        }
        return null;
    }

    /// <summary>The area less a part of it: up to four strips, across its top and bottom, then down its sides.</summary>
    public static void Around(PixelBox area, PixelBox part, List<PixelBox> strips)
    {
        strips.Clear();
        Add(strips, area with { Y1 = part.Y0 });
        Add(strips, area with { Y0 = part.Y1 });
        Add(strips, new PixelBox(area.X0, part.Y0, part.X0, part.Y1));
        Add(strips, new PixelBox(part.X1, part.Y0, area.X1, part.Y1));
    }

    private static void Add(List<PixelBox> strips, PixelBox strip)
    {
        if (!strip.IsEmpty) strips.Add(strip);
    }

    // The window pixels an opaque box paints over whatever was there: of the two bands of it that its rounded
    // corners leave whole, the larger, with a pixel less at each edge against the arithmetic of floats.
    private static PixelBox? Body(VisibleShape shape, Letterbox letterbox)
    {
        if (shape.At.Rotation != 0 || OpaqueBox(shape) is not { } radius) return null;
        var size = Vector2.Abs(shape.At.SizeOf(shape.Obj.Transform));
        if (size.X <= 0 || size.Y <= 0) return null;
        // As the painter rounds a box: no radius past half its shorter side.
        var r = MathF.Min(radius * MathF.Min(MathF.Abs(shape.At.Scale.X), MathF.Abs(shape.At.Scale.Y)), MathF.Min(size.X, size.Y) / 2);
        var half = size / 2;
        var across = Inside(shape.At.Centre - half + new Vector2(0, r), shape.At.Centre + half - new Vector2(0, r), letterbox);
        var down = Inside(shape.At.Centre - half + new Vector2(r, 0), shape.At.Centre + half - new Vector2(r, 0), letterbox);
        return Pixels(across) >= Pixels(down) ? across : down;
    }

    // The corner radius of the shape's first plain, fully opaque box; null when it paints none.
    private static float? OpaqueBox(VisibleShape shape)
    {
        var components = shape.Obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Its tint darkens the colour, never its alpha.
            if (components[i] is Image { sprite: null } image && image.color.A >= 1) return image.CornerRadius;
        }
        return null;
    }

    private static PixelBox Inside(Vector2 min, Vector2 max, Letterbox letterbox)
    {
        var (from, to) = (letterbox.ToWindow(min), letterbox.ToWindow(max));
        return new PixelBox((int)MathF.Ceiling(from.X) + 1, (int)MathF.Ceiling(from.Y) + 1, (int)MathF.Floor(to.X) - 1, (int)MathF.Floor(to.Y) - 1);
    }

    private static long Pixels(PixelBox box) => box.IsEmpty ? 0 : (long)box.Width * box.Height;
}
