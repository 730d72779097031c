using System.Numerics;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Finds the topmost object under a tap and hands the tap to its button or to the nearest receiver above it.</summary>
public static class TapRouter
{
    /// <summary>The last-drawn visible object with a raycast image or a button under the point.</summary>
    public static SceneObject? HitTest(World world, Vector2 point)
    {
        SceneObject? hit = null;
        DrawOrder.Walk(world, (obj, at) =>
        {
            var button = obj.GetComponent<Button>();
            var takesTaps = button is not null || obj.GetComponent<Image>() is { RaycastTarget: true };
            var inside = button is { Round: true } ? at.ContainsRound(obj.Transform, point) : at.Contains(obj.Transform, point);
            if (takesTaps && inside) hit = obj;
        });
        return hit;
    }

    public static void Deliver(SceneObject hit)
    {
        try
        {
            var button = hit.GetComponent<Button>();
            if (button is not null)
            {
                button.Click();
                return;
            }
            for (var o = hit; o is not null; o = o.Parent)
            {
                foreach (var c in o.Components)
                {
                    if (c is ITapReceiver receiver)
                    {
                        receiver.OnTap(hit);
                        return;
                    }
                }
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            hit.World.Services.Log.Error($"tap on {hit.Name} failed: {LogText.Failure(e)}");
        }
    }
}
