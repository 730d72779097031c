using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The window's close request and resize, kept from every input poll of a frame until the loop takes them: raylib
/// clears both at each poll, and a drawn frame polls twice (in the swap and after the sleep), so a close or a resize
/// seen by the first poll would otherwise be gone by the time the loop asks.
/// </summary>
public sealed class WindowEvents(Func<bool> closeRequested, Func<bool> resized)
{
    private bool _closeRequested;
    private bool _resized;

    public WindowEvents() : this(() => Raylib.WindowShouldClose(), () => Raylib.IsWindowResized())
    {
    }

    public bool CloseRequested => _closeRequested;

    /// <summary>Reads what the last poll saw; call right after every poll.</summary>
    public void Latch()
    {
        _closeRequested |= closeRequested();
        _resized |= resized();
    }

    /// <summary>Whether the window was resized since the last call.</summary>
    public bool TakeResized()
    {
        var was = _resized;
        _resized = false;
        return was;
    }
}
