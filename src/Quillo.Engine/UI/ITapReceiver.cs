using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Takes taps that reach it from its own object or from anything inside it that did not take them.</summary>
public interface ITapReceiver
{
    /// <param name="hit">The topmost object under the pointer.</param>
    void OnTap(SceneObject hit);
}
