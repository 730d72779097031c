using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// Lays the found words out row by row, in the columns and at the largest type step their count leaves room for:
/// a short list reads at body size, and all the slots still fit the box once the list is long.
/// </summary>
public sealed class WheelFoundWordsLayout : Component
{
    private const int FewestColumns = 3;
    private const int MostColumns = 7;
    private const float TallestRow = 72;

    // The words are all capitals, so the type can take most of its row. Columns are sized for the widest word shown,
    // counted within these lengths of an average capital: a rare longer word shrinks alone.
    private const float TypeShareOfRow = 0.85f;
    private const float CapitalWidth = 0.59f;
    private const int ShortestSizedFor = 7;
    private const int LongestSizedFor = 12;
    private const float ColumnGap = 10;

    private static readonly float[] Steps = [TypeScale.Body, TypeScale.Caption, TypeScale.Small];

    public TextLabel[] labels = [];

    /// <summary>The box's inside, centred on this object.</summary>
    public Vector2 area;

    private int _laidOutFor = -1;

    public override void Update()
    {
        var count = Count();
        if (count == _laidOutFor) return;
        _laidOutFor = count;
        var widest = labels.Take(count).Select(l => TextWidths.Width(l.text, 1)).DefaultIfEmpty(0).Max();
        var (columns, rowHeight, type) = Best(Math.Max(count, 1), widest, area);
        var columnWidth = area.X / columns;
        for (var i = 0; i < labels.Length; i++)
        {
            var t = labels[i].Transform;
            t.LocalPosition = new Vector2(
                (-area.X / 2) + (columnWidth * ((i % columns) + 0.5f)),
                (-area.Y / 2) + (rowHeight * ((i / columns) + 0.5f)));
            t.Size = new Vector2(columnWidth - ColumnGap, rowHeight);
            labels[i].fontSize = type;
        }
    }

    /// <summary>The columns, row height and type size that show so many words largest; fewer columns on a tie.</summary>
    /// <param name="widest">The widest word's width at a type size of 1.</param>
    private static (int Columns, float RowHeight, float Type) Best(int words, float widest, Vector2 area)
    {
        var sizedFor = Math.Clamp(widest, ShortestSizedFor * CapitalWidth, LongestSizedFor * CapitalWidth);
        var best = (Columns: 0, RowHeight: 0f, Type: 0f);
        for (var columns = FewestColumns; columns <= MostColumns; columns++)
        {
            var rows = (words + columns - 1) / columns;
            var rowHeight = Math.Min(TallestRow, area.Y / rows);
            var across = (area.X / columns) - ColumnGap;
            var type = Step(Math.Min(rowHeight * TypeShareOfRow, across / sizedFor));
            if (type > best.Type) best = (columns, rowHeight, type);
        }
        return best;
    }

    // The largest step of the type scale that fits; below the smallest, the size that fits.
    private static float Step(float fits)
    {
        foreach (var step in Steps)
        {
            if (step <= fits) return step;
        }
        return fits;
    }

    // The slots fill in order, so the last one with a word tells how many show.
    private int Count()
    {
        for (var i = labels.Length - 1; i >= 0; i--)
        {
            if (labels[i].text.Length > 0) return i + 1;
        }
        return 0;
    }
}
