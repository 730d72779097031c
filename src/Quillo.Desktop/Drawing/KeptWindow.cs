using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The window's own back buffer as the kept picture, where the context leaves it as it was after a swap (the
/// software renderer does): a frame paints its changed areas there and swaps, with no copy of a whole picture.
/// Whether it does is seen once: the first picture painted whole is read back before its swap and again after.
/// </summary>
public sealed class KeptWindow : IPaintSurface
{
    private (int Width, int Height) _size;
    private byte[]? _beforeSwap;

    /// <summary>Whether the back buffer keeps its pixels across a swap; null until seen.</summary>
    public bool? Keeps { get; private set; }

    public bool Fit(int width, int height)
    {
        if (_size == (width, height)) return false;
        _size = (width, height);
        return true;
    }

    /// <summary>The caller has begun the window's drawing; painting needs nothing more.</summary>
    public void BeginPainting()
    {
    }

    public void Clip(PixelBox pixels)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // OpenGL counts the window's rows from the bottom.
        Rlgl.Scissor(pixels.X0, _size.Height - pixels.Y1, pixels.Width, pixels.Height);
    }

    public void EndPainting()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (Keeps is null) _beforeSwap ??= ReadBack();
    }

    /// <summary>Once a picture painted whole has been swapped: sees whether the back buffer still holds it.</summary>
    public void Settle()
    {
        if (Keeps is not null || _beforeSwap is null) return;
        Keeps = ReadBack().AsSpan().SequenceEqual(_beforeSwap);
        _beforeSwap = null;
    }

    private static unsafe byte[] ReadBack()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
