using Quillo.Engine.Scene;
using Quillo.Testing;

namespace Quillo.Game.Tests.Grid.Tables;

internal static class StartedComponent
{
    /// <summary>Adds the component to a fresh object, lets the test set its scene values, then runs the wake and start frame.</summary>
    public static T Make<T>(TestHost host, Action<T>? scene = null) where T : Component, new()
    {
        var component = new SceneObject(host.World, typeof(T).Name).AddComponent<T>();
        scene?.Invoke(component);
        host.Frames(1);
        return component;
    }
}
