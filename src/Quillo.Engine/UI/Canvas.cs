using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Draws its subtree while enabled; a disabled canvas hides it and takes no taps.</summary>
public sealed class Canvas : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set => SetVisible(ref _enabled, value);
    }
}
