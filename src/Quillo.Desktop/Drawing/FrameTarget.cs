using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The picture kept between frames, the window's size, where the window's own back buffer does not keep its pixels
/// across a swap: a frame repaints only what changed in it and then shows it whole.
/// </summary>
public sealed class FrameTarget : IPaintSurface, IDisposable
{
    private RenderTexture2D _texture;
    private bool _loaded;
    private bool? _topRowFirst;

    /// <summary>Makes the target the window's size; true when it is new, so every pixel of it must be painted.</summary>
    public bool Fit(int width, int height)
    {
        if (_loaded && _texture.Texture.Width == width && _texture.Texture.Height == height) return false;
        Dispose();
        _texture = Raylib.LoadRenderTexture(width, height);
        _loaded = true;
        _topRowFirst ??= OpenGl.Load();
        return true;
    }

    /// <summary>
    /// Drawing goes into the target until <see cref="EndPainting"/>, laid out top row first where the context can:
    /// the software renderer rounds the edges and text of an upside-down target a shade differently from the
    /// window's.
    /// </summary>
    public void BeginPainting()
    {
        Raylib.BeginTextureMode(_texture);
        if (_topRowFirst != true) return;
        OpenGl.TopRowFirst();
        // With the origin moved, every shape winds the other way round.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Limits drawing to the pixels.</summary>
    public void Clip(PixelBox pixels)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        var y = _topRowFirst == true ? pixels.Y0 : _texture.Texture.Height - pixels.Y1;
        Rlgl.Scissor(pixels.X0, y, pixels.Width, pixels.Height);
    }

    public void EndPainting()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (_topRowFirst == true)
        {
            OpenGl.BottomRowFirst();
            Rlgl.EnableBackfaceCulling();
        }
        Raylib.EndTextureMode();
    }

    /// <summary>Copies the picture onto the window's back buffer as it is, without blending it with what is there.</summary>
    public void Show()
    {
        var texture = _texture.Texture;
        Rlgl.DrawRenderBatchActive();
        if (_topRowFirst == true)
        {
            OpenGl.CopyToWindow(_texture.Id, texture.Width, texture.Height);
            return;
        }
        Rlgl.DisableColorBlend();
        // The usual layout lies upside down to the window.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_texture);
        _loaded = false;
    }
}
