using System.Numerics;

namespace Quillo.Desktop;

/// <summary>The reference screen scaled to fit the window whole and centred; the rest of the window is bars.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 Reference)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 reference)
    {
        var scale = Math.Min(windowWidth / reference.X, windowHeight / reference.Y);
        if (scale <= 0) scale = 1;
        var offset = (new Vector2(windowWidth, windowHeight) - (reference * scale)) / 2;
        return new Letterbox(scale, offset, reference);
    }

    /// <summary>A window pixel as a point on the reference screen.</summary>
    public Vector2 ToReference(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    /// <summary>A point on the reference screen as a window pixel.</summary>
    public Vector2 ToWindow(Vector2 referencePoint) => (referencePoint * Scale) + Offset;
}
