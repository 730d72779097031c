using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>
/// The order in which the shown objects are drawn, parents before children: the untracked tree first, then the
/// registry's screens and overlays bottom to top. Tapping uses the same order, so the last drawn is the one hit.
/// </summary>
public static class DrawOrder
{
    public static void Walk(World world, Action<SceneObject, Placement> visit)
    {
        var shown = world.Shown;
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i], Placement.Of(roots[i]), shown, visit, null);
        var layers = shown.DrawingOrder;
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.IsDestroyed || !ShownRegistry.IsDrawn(layer)) continue;
            Visit(layer, Placement.Of(layer), shown, visit, layer);
        }
    }

    // A tracked object waits for its own turn in the registry's order, unless it is the one being drawn now.
    private static void Visit(SceneObject obj, Placement at, ShownRegistry shown, Action<SceneObject, Placement> visit, SceneObject? layer)
    {
        if (!obj.ActiveSelf) return;
        if (obj != layer && shown.IsTracked(obj)) return;
        if (obj.GetComponent<Canvas>() is { Enabled: false }) return;
        visit(obj, at);
        // By index: a foreach over the read-only list would box an enumerator for every object, every frame.
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], at.Child(children[i].Transform), shown, visit, layer);
    }
}
