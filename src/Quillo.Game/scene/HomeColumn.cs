using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>
/// The home screen's stack of buttons: rows of any height spread over the space between the date and the countdown
/// with one gap above, between and below them all, so date, buttons and countdown stand as one evenly spaced group.
/// </summary>
public sealed class HomeColumn(SceneObject home, float top, float bottom, float smallestGap)
{
    public const float RowWidth = 760;

    private readonly List<SceneObject> _rows = [];

    /// <summary>An empty row across the column, for the caller to fill; it is placed by <see cref="Layout"/>.</summary>
    public SceneObject Row(string name, float height)
    {
        var row = home.AddChild(name);
        row.Transform.Size = new Vector2(RowWidth, height);
        _rows.Add(row);
        return row;
    }

    public void Layout()
    {
        var gap = (bottom - top - _rows.Sum(r => r.Transform.Size.Y)) / (_rows.Count + 1);
        if (gap < smallestGap) throw new InvalidOperationException($"the home buttons leave gaps of {gap}, less than {smallestGap}");
        var y = top + gap;
        foreach (var row in _rows)
        {
            var height = row.Transform.Size.Y;
            row.Transform.LocalPosition = new Vector2(0, y + (height / 2));
            y += height + gap;
        }
    }
}
