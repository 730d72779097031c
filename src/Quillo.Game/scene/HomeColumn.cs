using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>
/// The home screen's stack of buttons: rows of any height with one gap between every two, the whole stack
/// centred in the space between the date and the countdown, so adding a row keeps the gaps even.
/// </summary>
public sealed class HomeColumn(SceneObject home, float top, float bottom, float gap)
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
        var total = _rows.Sum(r => r.Transform.Size.Y) + (gap * (_rows.Count - 1));
        if (total > bottom - top) throw new InvalidOperationException($"the home buttons need {total} but have {bottom - top}");
        var y = ((top + bottom) / 2) - (total / 2);
        foreach (var row in _rows)
        {
            var height = row.Transform.Size.Y;
            row.Transform.LocalPosition = new Vector2(0, y + (height / 2));
            y += height + gap;
        }
    }
}
