using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Runs its click actions in order when tapped.</summary>
public sealed class Button : Component
{
    public List<Action> onClick { get; } = [];

    public bool interactable { get; set; } = true;

    /// <summary>A round button takes a tap only inside its circle, so close neighbours never steal each other's taps.</summary>
    public bool Round { get; set; }

    public void Click()
    {
        if (!interactable) return;
        foreach (var action in onClick.ToArray())
        {
            action();
        }
    }
}
