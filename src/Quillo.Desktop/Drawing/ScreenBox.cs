/*
 * Rectangle arithmetic for deciding what reaches an area; boxes that miss each other intersect to
 * an inverted one, which IsEmpty reports.
 */
using System.Numerics;

namespace Quillo.Desktop;

/// <summary>An axis-aligned rectangle on the reference screen, from its least to its greatest corner.</summary>
public readonly record struct ScreenBox(Vector2 Min, Vector2 Max)
{
    public static ScreenBox Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public ScreenBox Intersect(ScreenBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Contains(ScreenBox other) =>
        other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public ScreenBox Inset(Vector2 by) => new(Min + by, Max - by);

    /// <summary>
    /// An empty box's corners still stretch the result.
    /// </summary>
    public ScreenBox Union(ScreenBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Sharing only an edge is no overlap: 0–10 and 10–20 meet in zero width.
    /// </summary>
    public bool Overlaps(ScreenBox other) => !Intersect(other).IsEmpty;
}
