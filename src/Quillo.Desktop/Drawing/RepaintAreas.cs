using Quillo.Engine.Scene;

namespace Quillo.Desktop;

/// <summary>
/// Where a frame's picture can differ from the last one's: the areas of shapes that appeared, went, moved or changed
/// their look. Outside them the same shapes lie over each other in the same order, so the pixels there stand.
/// </summary>
public sealed class RepaintAreas
{
    // More separate areas than this cost more in repeated passes than one box round them all.
    private const int MostAreas = 4;

    private readonly Dictionary<SceneObject, int> _before = [];
    private readonly List<bool> _kept = [];
    private readonly List<ScreenBox> _areas = [];
    private List<VisibleShape> _last = [];
    private List<VisibleShape> _next = [];
    private bool _known;

    /// <summary>The next frame is painted whole, as after a new frame target.</summary>
    public void Forget() => _known = false;

    /// <summary>The areas to repaint since the last call, or null when the whole frame must be painted.</summary>
    public IReadOnlyList<ScreenBox>? Since(IReadOnlyList<VisibleShape> shapes)
    {
        _next.Clear();
        _next.AddRange(shapes);
        var areas = _known ? Changes() : null;
        (_last, _next) = (_next, _last);
        _known = true;
        return areas;
    }

    private List<ScreenBox>? Changes()
    {
        _before.Clear();
        _kept.Clear();
        for (var i = 0; i < _last.Count; i++)
        {
            _before[_last[i].Obj] = i;
            _kept.Add(false);
        }
        _areas.Clear();
        var lastKept = -1;
        foreach (var now in _next)
        {
            if (!_before.TryGetValue(now.Obj, out var i))
            {
                Add(now.Bounds);
                continue;
            }
            // Shapes that swapped places over each other change pixels nobody's look accounts for.
            if (i < lastKept) return null;
            lastKept = i;
            _kept[i] = true;
            var then = _last[i];
            if (then.Look == now.Look && then.At == now.At) continue;
            Add(then.Bounds);
            Add(now.Bounds);
        }
        for (var i = 0; i < _last.Count; i++)
        {
            if (!_kept[i]) Add(_last[i].Bounds);
        }
        return _areas;
    }

    // Overlapping areas become one, so no pixel is painted twice; too many become their common box.
    private void Add(ScreenBox box)
    {
        if (box.IsEmpty) return;
        for (var i = 0; i < _areas.Count; i++)
        {
            if (!_areas[i].Overlaps(box)) continue;
            box = box.Union(_areas[i]);
            _areas.RemoveAt(i);
            i = -1;
        }
        _areas.Add(box);
        if (_areas.Count <= MostAreas) return;
        var all = _areas[0];
        foreach (var area in _areas) all = all.Union(area);
        _areas.Clear();
        _areas.Add(all);
    }
}
