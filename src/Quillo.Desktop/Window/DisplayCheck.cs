namespace Quillo.Desktop;

/// <summary>
/// Raylib crashes inside window set-up when it cannot reach a display, so the host looks first: the variables,
/// then a real connection to the X server (raylib's windows are X11 windows, on Wayland through XWayland).
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can open, or null when a display is there.</summary>
    public static string? Problem(Func<string, string?> environment, Func<bool> canOpenX)
    {
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "Quillo needs a graphical display: DISPLAY is not set."
                : "Quillo needs an X display: DISPLAY is not set (on Wayland, run it through XWayland).";
        }
        return canOpenX() ? null : $"Quillo cannot open the display {display}.";
    }
}
