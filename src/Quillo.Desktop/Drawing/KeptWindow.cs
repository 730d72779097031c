using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The window's own back buffer as the kept picture, where the context leaves it as it was after a swap (the
/// software renderer does): a frame paints its changed areas there and swaps, with no copy of a whole picture.
/// Whether it does is seen over the first swaps: a few rows of the first frame must still be there when the second
/// begins (where swaps take turns between two buffers, the second frame meets one never drawn in), and the second
/// frame, painted whole, is read back before its swap and again after.
/// </summary>
public sealed class KeptWindow : IPaintSurface
{
    // Rows sampled across the first frame: a few, so reading them costs that frame nothing to speak of.
    private const int SampledRows = 8;

    private (int Width, int Height) _size;
    private byte[][]? _firstRows;
    private byte[]? _beforeSwap;

    /// <summary>Whether the back buffer keeps its pixels across a swap; null until seen.</summary>
    public bool? Keeps { get; private set; }

    public bool Fit(int width, int height)
    {
        if (_size == (width, height)) return false;
        _size = (width, height);
        return true;
    }

    /// <summary>The first frame is drawn: a few of its rows are kept, to be looked for when the next frame begins.</summary>
    public void NoteFirstFrame(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        try
        {
            _firstRows = SampleRows(width, height);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No GL library of our own to read with: the frame target, which does not depend on the swap, serves.
            Keeps = false;
        }
    }

    /// <summary>The caller has begun the window's drawing; what the back buffer holds is looked at once.</summary>
    public void BeginPainting()
    {
        if (Keeps is not null || _firstRows is null) return;
        var now = SampleRows(_size.Width, _size.Height);
        for (var i = 0; i < SampledRows; i++)
        {
            if (!now[i].AsSpan().SequenceEqual(_firstRows[i])) Keeps = false;
        }
        _firstRows = null;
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

    private static byte[][] SampleRows(int width, int height) =>
        [.. Enumerable.Range(1, SampledRows).Select(i => OpenGl.ReadRow(height * i / (SampledRows + 1), width))];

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
