using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>
/// The OpenGL calls the kept pictures need that raylib does not bind: clip control, so the frame target is laid out
/// top row first as the window is and the software renderer rounds edges and text exactly as it does there; a
/// framebuffer copy, a third cheaper than drawing the target as a texture; and reading a row of pixels back.
/// </summary>
public static unsafe partial class OpenGl
{
    private const uint LowerLeft = 0x8CA1;
    private const uint UpperLeft = 0x8CA2;
    private const uint NegativeOneToOne = 0x935E;
    private const uint ExtensionName = 0x1F03;
    private const uint ExtensionCount = 0x821D;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColourBuffer = 0x4000;
    private const uint Nearest = 0x2600;

    private static delegate* unmanaged<uint, uint, void> s_clipControl;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> s_blitFramebuffer;

    /// <summary>Whether the current context has both calls; asked once the window's context exists.</summary>
    public static bool Load()
    {
        try
        {
            var getStringi = (delegate* unmanaged<uint, uint, byte*>)glXGetProcAddressARB("glGetStringi");
            s_blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)glXGetProcAddressARB("glBlitFramebuffer");
            if (getStringi is null || s_blitFramebuffer is null) return false;
            int count;
            glGetIntegerv(ExtensionCount, &count);
            for (var i = 0u; i < count; i++)
            {
                if (Marshal.PtrToStringUTF8((nint)getStringi(ExtensionName, i)) != "GL_ARB_clip_control") continue;
                s_clipControl = (delegate* unmanaged<uint, uint, void>)glXGetProcAddressARB("glClipControl");
                return s_clipControl is not null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No GLX library of our own to ask: the target keeps OpenGL's usual layout and is drawn as a texture.
        }
        return false;
    }

    public static void TopRowFirst() => s_clipControl(UpperLeft, NegativeOneToOne);

    public static void BottomRowFirst() => s_clipControl(LowerLeft, NegativeOneToOne);

    /// <summary>
    /// Copies a top-row-first framebuffer whole onto the window's: OpenGL counts the window's rows from the bottom,
    /// so the copy turns it over.
    /// </summary>
    public static void CopyToWindow(uint framebuffer, int width, int height)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        s_blitFramebuffer(0, 0, width, height, 0, height, width, 0, ColourBuffer, Nearest);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    /// <summary>One row of the current framebuffer's pixels, four bytes each, rows counted from the bottom.</summary>
    public static byte[] ReadRow(int y, int width)
    {
        const uint Rgba = 0x1908;
        const uint UnsignedByte = 0x1401;
        var row = new byte[width * 4];
        fixed (byte* pixels = row) glReadPixels(0, y, width, 1, Rgba, UnsignedByte, pixels);
        return row;
    }

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libGL.so.1")]
    private static partial void glReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("libGL.so.1")]
    private static partial void glGetIntegerv(uint name, int* value);
}
