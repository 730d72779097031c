using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Desktop;

/// <summary>
/// The shapes a drawn frame paints: the shown objects in drawing order, without those that leave no trace. Plain
/// managed work, run on every drawn frame, so it keeps its lists from frame to frame.
/// </summary>
public sealed class FrameShapes
{
    private readonly Action<SceneObject, Placement> _collect;
    private readonly List<(SceneObject Obj, Placement At)> _drawn = [];
    private readonly HiddenShapes _hiddenShapes = new();
    private readonly List<bool> _hidden = [];
    private readonly List<ScreenBox> _bounds = [];
    private readonly List<VisibleShape> _visible = [];

    public FrameShapes() => _collect = (obj, at) => _drawn.Add((obj, at));

    /// <summary>The shown objects that leave a trace on a frame cleared to the given colour, in drawing order.</summary>
    public IReadOnlyList<VisibleShape> Collect(World world, Vector2 reference, Colour cleared)
    {
        _drawn.Clear();
        DrawOrder.Walk(world, _collect);
        _hiddenShapes.Find(_drawn, reference, cleared, _hidden, _bounds);
        _visible.Clear();
        for (var i = 0; i < _drawn.Count; i++)
        {
            var (obj, at) = _drawn[i];
            if (!_hidden[i]) _visible.Add(new VisibleShape(obj, at, obj.LookStamp, _bounds[i]));
        }
        return _visible;
    }
}
