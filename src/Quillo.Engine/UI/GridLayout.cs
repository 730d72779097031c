using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Lays its active children out in rows of a fixed count, left to right, top to bottom, centred.</summary>
public sealed class GridLayout : Component
{
    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing = new(10, 10);
    private int _constraintCount = 1;

    public Vector2 cellSize
    {
        get => _cellSize;
        set { _cellSize = value; Arrange(); }
    }

    public Vector2 spacing
    {
        get => _spacing;
        set { _spacing = value; Arrange(); }
    }

    /// <summary>Number of rows; the children fill the rows evenly.</summary>
    public int constraintCount
    {
        get => _constraintCount;
        set { _constraintCount = Math.Max(1, value); Arrange(); }
    }

    public override void Awake() => Arrange();

    /// <summary>Places the active children; call after showing or hiding some of them.</summary>
    public void Arrange()
    {
        var shown = SceneObject.Children.Where(c => c.ActiveSelf).ToList();
        if (shown.Count == 0) return;
        var rows = _constraintCount;
        var columns = (shown.Count + rows - 1) / rows;
        var width = (columns * _cellSize.X) + ((columns - 1) * _spacing.X);
        var height = (rows * _cellSize.Y) + ((rows - 1) * _spacing.Y);
        for (var i = 0; i < shown.Count; i++)
        {
            var row = i / columns;
            var column = i % columns;
            var t = shown[i].Transform;
            t.Size = _cellSize;
            t.LocalPosition = new Vector2(
                (-width / 2) + (_cellSize.X / 2) + (column * (_cellSize.X + _spacing.X)),
                (-height / 2) + (_cellSize.Y / 2) + (row * (_cellSize.Y + _spacing.Y)));
        }
    }
}
