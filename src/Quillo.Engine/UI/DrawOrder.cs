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
        foreach (var root in world.Roots) Visit(root, Placement.Of(root), shown, visit, null);
        foreach (var layer in shown.DrawingOrder)
        {
            if (layer.IsDestroyed || !TapRouter.IsShown(layer)) continue;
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
        foreach (var child in obj.Children) Visit(child, at.Child(child.Transform), shown, visit, layer);
    }
}
