using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.Support;

/// <summary>Scene objects for the UI tests: a rectangle with an image, placed in its parent.</summary>
public static class Boxes
{
    public static SceneObject Box(World world, SceneObject? parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(world, name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.Size = size;
        obj.AddComponent<Image>();
        return obj;
    }
}
