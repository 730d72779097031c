using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>
/// Finds the topmost object that takes taps at a point, with one visitor made once: the pointer is tested again on
/// every animated frame, and a visitor capturing the point would be a new allocation each time.
/// </summary>
internal sealed class HitFinder
{
    private readonly Action<SceneObject, Placement> _visit;
    private Vector2 _point;
    private SceneObject? _hit;

    public HitFinder() => _visit = Visit;

    public SceneObject? Find(World world, Vector2 point)
    {
        (_point, _hit) = (point, null);
        DrawOrder.Walk(world, _visit);
        var hit = _hit;
        _hit = null;
        return hit;
    }

    private void Visit(SceneObject obj, Placement at)
    {
        var button = obj.GetComponent<Button>();
        var takesTaps = button is not null || obj.GetComponent<Image>() is { RaycastTarget: true };
        var inside = button is { Round: true } ? at.ContainsRound(obj.Transform, _point) : at.Contains(obj.Transform, _point);
        if (takesTaps && inside) _hit = obj;
    }
}
