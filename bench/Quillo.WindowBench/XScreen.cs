using System.Runtime.InteropServices;

namespace Quillo.WindowBench;

/// <summary>
/// A connection of the benchmark's own to the X server: keys sent through XTest, as a keyboard would, and a row of a
/// window's pixels read back, to see when a picture changed.
/// </summary>
public sealed partial class XScreen : IDisposable
{
    private const int ZPixmap = 2;
    private readonly IntPtr _display;

    public XScreen()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("The benchmark could not connect to the X server.");
    }

    /// <summary>Presses or releases the key with this X name (e.g. "a", "BackSpace"), and waits until the server has it.</summary>
    public void Key(string name, bool down)
    {
        var code = XKeysymToKeycode(_display, XStringToKeysym(name));
        if (code == 0) throw new ArgumentException($"the X server has no key {name}", nameof(name));
        _ = XTestFakeKeyEvent(_display, code, down ? 1 : 0, 0);
        _ = XSync(_display, 0);
    }

    /// <summary>The pixels of one row of the window, from x to x + width.</summary>
    public uint[] Row(ulong window, int x, int y, int width)
    {
        var image = XGetImage(_display, window, x, y, (uint)width, 1, ulong.MaxValue, ZPixmap);
        if (image == IntPtr.Zero) throw new InvalidOperationException($"window {window} gave no picture at ({x}, {y})");
        try
        {
            var row = new uint[width];
            for (var i = 0; i < width; i++) row[i] = (uint)XGetPixel(image, i, 0);
            return row;
        }
        finally
        {
            _ = XDestroyImage(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetPixel(IntPtr image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, ulong delay);
}
