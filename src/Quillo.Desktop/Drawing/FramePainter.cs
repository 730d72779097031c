using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// One drawn frame: the areas of the kept picture where the scene changed are cleared and repainted on the
/// letterboxed reference screen, then the picture is shown. On a software renderer a frame costs the pixels it
/// fills, and a typed letter changes one tile. The kept picture is the window's back buffer where it survives a
/// swap, else a frame target copied to the window.
/// </summary>
public sealed class FramePainter(ScenePainter scene, Colour background) : IDisposable
{
    // Window pixels added round each area: its edges rounded outwards, and a pixel more for the float arithmetic.
    private const int AreaMargin = 2;

    private static readonly ScreenBox Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    private readonly FrameShapes _shapes = new();
    private readonly KeptWindow _window = new();
    private readonly FrameTarget _target = new();
    private readonly RepaintAreas _areas = new();
    private readonly List<PixelBox> _strips = [];
    private bool _shownFirst;
    private (int Width, int Height) _size;

    /// <summary>
    /// Whether the next frame must be drawn, and whole: the renderer gives its buffers a window's new size only at
    /// the swap after the frame that first sees it, so that frame's picture lands in a buffer about to be replaced.
    /// </summary>
    public bool OwesFrame { get; private set; }

    public void Draw(World world, Letterbox letterbox)
    {
        TakeOwedFrame();
        if (!_shownFirst)
        {
            DrawFirst(world, letterbox);
            return;
        }
        if (PaintOntoWindow(world, letterbox, always: false)) Raylib.EndDrawing();
    }

    /// <summary>Draws the frame and saves it as a PNG before it is shown: after the swap the picture is gone.</summary>
    public bool DrawAndSave(World world, Letterbox letterbox, string path)
    {
        TakeOwedFrame();
        PaintOntoWindow(world, letterbox, always: true);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.EndDrawing();
        }
    }

    public void Dispose() => _target.Dispose();

    // A frame owed is painted whole.
    private void TakeOwedFrame()
    {
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (OwesFrame) _areas.Forget();
        OwesFrame = _shownFirst && size != _size;
        _size = size;
    }

    // Brings the picture on the window up to date and leaves the window's drawing begun; false when no pixel changed
    // and the picture need not be shown all the same.
    private bool PaintOntoWindow(World world, Letterbox letterbox, bool always)
    {
        _window.Settle();
        if (_window.Keeps != false)
        {
            Raylib.BeginDrawing();
            return Paint(world, letterbox, _window) || always;
        }
        if (!Paint(world, letterbox, _target) && !always) return false;
        Raylib.BeginDrawing();
        _target.Show();
        return true;
    }

    // The first picture goes straight to the window: where a frame target is needed, the renderer compiles its code
    // for it on first use, a wait the first frame need not make. The kept picture is painted whole on the next drawn
    // frame.
    private void DrawFirst(World world, Letterbox letterbox)
    {
        var shapes = _shapes.Collect(world, letterbox.Reference, background);
        var screen = Screen(letterbox);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background.ToRaylib());
        Raylib.BeginScissorMode(screen.X0, screen.Y0, screen.Width, screen.Height);
        Raylib.BeginMode2D(Camera(letterbox));
        scene.Paint(shapes, Everywhere, 0);
        Raylib.EndMode2D();
        Raylib.EndScissorMode();
        _window.NoteFirstFrame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.EndDrawing();
        _shownFirst = true;
    }

    /// <summary>Brings the kept picture up to date; false when no pixel of it changed.</summary>
    private bool Paint(World world, Letterbox letterbox, IPaintSurface surface)
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (surface.Fit(width, height)) _areas.Forget();
        var shapes = _shapes.Collect(world, letterbox.Reference, background);
        var areas = _areas.Since(shapes);
        if (areas is { Count: 0 }) return false;
        var window = new PixelBox(0, 0, width, height);
        surface.BeginPainting();
        if (areas is null)
        {
            Repaint(surface, shapes, letterbox, window, Everywhere);
        }
        else
        {
            foreach (var area in areas)
            {
                var pixels = PixelBox.Round(letterbox.ToWindow(area.Min), letterbox.ToWindow(area.Max), AreaMargin).Intersect(window);
                if (!pixels.IsEmpty) Repaint(surface, shapes, letterbox, pixels, pixels.ToReference(letterbox));
            }
        }
        surface.EndPainting();
        return true;
    }

    // Clears the window pixels and paints the shapes that reach into them, clipped to the letterboxed screen; where
    // an opaque box fills most of them, its part is painted from that box up, and only the strips round it whole.
    private void Repaint(IPaintSurface surface, IReadOnlyList<VisibleShape> shapes, Letterbox letterbox, PixelBox pixels, ScreenBox area)
    {
        var screen = Screen(letterbox).Intersect(pixels);
        if (screen.IsEmpty || Occlusion.Find(shapes, screen, letterbox) is not { } box)
        {
            RepaintFrom(surface, shapes, letterbox, pixels, area, 0);
            return;
        }
        Occlusion.Around(pixels, box.Filled, _strips);
        foreach (var strip in _strips) RepaintFrom(surface, shapes, letterbox, strip, strip.ToReference(letterbox), 0);
        surface.Clip(box.Filled);
        PaintFrom(shapes, letterbox, box.Filled.ToReference(letterbox), box.Index);
    }

    private void RepaintFrom(IPaintSurface surface, IReadOnlyList<VisibleShape> shapes, Letterbox letterbox, PixelBox pixels, ScreenBox area, int first)
    {
        surface.Clip(pixels);
        Raylib.ClearBackground(background.ToRaylib());
        var screen = Screen(letterbox).Intersect(pixels);
        if (screen.IsEmpty) return;
        surface.Clip(screen);
        PaintFrom(shapes, letterbox, area, first);
    }

    private void PaintFrom(IReadOnlyList<VisibleShape> shapes, Letterbox letterbox, ScreenBox area, int first)
    {
        Raylib.BeginMode2D(Camera(letterbox));
        scene.Paint(shapes, area, first);
        Raylib.EndMode2D();
    }

    private static Camera2D Camera(Letterbox letterbox) => new(letterbox.Offset, Vector2.Zero, 0, letterbox.Scale);

    // The letterboxed screen's pixels: its left and top edges cut down, its size rounded up.
    private static PixelBox Screen(Letterbox letterbox)
    {
        var shown = letterbox.Reference * letterbox.Scale;
        var (x, y) = ((int)letterbox.Offset.X, (int)letterbox.Offset.Y);
        return new PixelBox(x, y, x + (int)MathF.Ceiling(shown.X), y + (int)MathF.Ceiling(shown.Y));
    }
}
