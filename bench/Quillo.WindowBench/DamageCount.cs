using System.Runtime.InteropServices;

namespace Quillo.WindowBench;

/// <summary>
/// Counts the frames a window shows, as the X server saw them: every picture put into the window is a damage
/// report, so a frame the program skipped is not counted and one it drew is, whatever the program says of itself.
/// </summary>
public sealed partial class DamageCount : IDisposable
{
    private const int ReportRawRectangles = 0;
    private const int DamageNotify = 0;

    // XDamageNotifyEvent on 64-bit Xlib: type at 0, then serial, send_event, display, drawable, damage, level, more.
    private const int MoreOffset = 52;
    private const int EventSize = 192;

    private readonly IntPtr _display;
    private readonly int _eventBase;
    private ulong _damage;

    public DamageCount()
    {
        _display = XOpenDisplay(IntPtr.Zero);
        if (_display == IntPtr.Zero) throw new InvalidOperationException("The benchmark could not connect to the X server.");
        if (XDamageQueryExtension(_display, out _eventBase, out _) == 0)
        {
            _ = XCloseDisplay(_display);
            throw new InvalidOperationException("The X server has no DAMAGE extension to count frames with.");
        }
    }

    /// <summary>Starts counting the pictures put into the window.</summary>
    public void Start(ulong window)
    {
        Stop();
        _damage = XDamageCreate(_display, window, ReportRawRectangles);
        _ = XSync(_display, 1);
    }

    /// <summary>The pictures put into the window since <see cref="Start"/>; one put split into several rectangles counts once.</summary>
    public unsafe int Stop()
    {
        if (_damage == 0) return 0;
        _ = XSync(_display, 0);
        var count = 0;
        var ev = stackalloc byte[EventSize];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, ev);
            if (*(int*)ev == _eventBase + DamageNotify && *(int*)(ev + MoreOffset) == 0) count++;
        }
        XDamageDestroy(_display, _damage);
        _ = XSync(_display, 1);
        _damage = 0;
        return count;
    }

    public void Dispose()
    {
        Stop();
        _ = XCloseDisplay(_display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XNextEvent(IntPtr display, byte* ev);

    [LibraryImport("libXdamage.so.1")]
    private static partial int XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);

    [LibraryImport("libXdamage.so.1")]
    private static partial ulong XDamageCreate(IntPtr display, ulong drawable, int level);

    [LibraryImport("libXdamage.so.1")]
    private static partial void XDamageDestroy(IntPtr display, ulong damage);
}
