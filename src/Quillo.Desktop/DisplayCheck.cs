namespace Quillo.Desktop;

/// <summary>Raylib crashes inside window set-up when there is no display, so the host looks first.</summary>
public static class DisplayCheck
{
    /// <summary>Why no window can open, or null when a display is there.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "Quillo needs a graphical display: DISPLAY is not set.";
    }
}
