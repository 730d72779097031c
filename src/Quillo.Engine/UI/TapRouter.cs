using System.Numerics;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Finds the topmost object under a tap and hands the tap to its button or to the nearest receiver above it.</summary>
public static class TapRouter
{
    // One a thread: worlds of tests run side by side.
    [ThreadStatic] private static HitFinder? t_finder;

    /// <summary>The last-drawn visible object with a raycast image or a button under the point.</summary>
    public static SceneObject? HitTest(World world, Vector2 point) => (t_finder ??= new HitFinder()).Find(world, point);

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
