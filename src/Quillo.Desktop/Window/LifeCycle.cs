using Quillo.Engine.Scene;

namespace Quillo.Desktop;

/// <summary>Tells the world once when the window goes to the background (minimised, or its focus lost) and once when it is back.</summary>
public sealed class LifeCycle
{
    private bool _hadFocus;
    private bool _paused;

    public void Observe(World world, bool minimised, bool focused)
    {
        // Without a window manager a window may never get focus at all; only a focus that was had can be lost.
        _hadFocus |= focused;
        var background = minimised || (_hadFocus && !focused);
        if (background == _paused) return;
        _paused = background;
        world.Pause(background);
    }
}
