using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>
/// Raylib crashes inside window set-up when it cannot reach a display, so the host looks first: the variables,
/// then a real connection to the X server (raylib's windows are X11 windows, on Wayland through XWayland).
/// </summary>
public static partial class DisplayCheck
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

    /// <summary>Whether the X server named by DISPLAY takes a connection.</summary>
    public static bool CanOpenX()
    {
        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero) return false;
            _ = XCloseDisplay(connection);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
