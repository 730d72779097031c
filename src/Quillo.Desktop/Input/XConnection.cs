using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>A connection to the X server that DISPLAY names, opened to learn whether raylib will find one.</summary>
public sealed partial class XConnection : IDisposable
{
    private IntPtr _display;

    private XConnection(IntPtr display) => _display = display;

    /// <summary>The connection, or null when the server cannot be reached or Xlib is not installed.</summary>
    public static XConnection? TryOpen()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new XConnection(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        _ = XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
