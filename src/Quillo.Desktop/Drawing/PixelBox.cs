using System.Numerics;

namespace Quillo.Desktop;

/// <summary>A rectangle of whole window pixels, from its least corner to just past its greatest.</summary>
public readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    /// <summary>The pixels a box of the window touches, and a margin of whole pixels round them.</summary>
    public static PixelBox Round(Vector2 min, Vector2 max, int margin) =>
        new((int)MathF.Floor(min.X) - margin, (int)MathF.Floor(min.Y) - margin, (int)MathF.Ceiling(max.X) + margin, (int)MathF.Ceiling(max.Y) + margin);

    public int Width => X1 - X0;
    public int Height => Y1 - Y0;
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public PixelBox Intersect(PixelBox other) =>
        new(Math.Max(X0, other.X0), Math.Max(Y0, other.Y0), Math.Min(X1, other.X1), Math.Min(Y1, other.Y1));

    /// <summary>
    /// The reference-screen area whose shapes can reach these pixels: a shape fills the pixels whose centres it
    /// covers, so one whose bounds miss this area by a pixel leaves them alone.
    /// </summary>
    public ScreenBox ToReference(Letterbox letterbox) =>
        new(letterbox.ToReference(new Vector2(X0 - 1, Y0 - 1)), letterbox.ToReference(new Vector2(X1 + 1, Y1 + 1)));
}
