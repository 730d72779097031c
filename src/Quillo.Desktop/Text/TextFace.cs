using System.Numerics;
using Quillo.Engine.Platform;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The one typeface the game draws its text in, rasterised once at a large size and scaled down smoothly.</summary>
public sealed class TextFace : IDisposable
{
    private readonly bool _owned;

    private TextFace(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>The face of a rasterised atlas; raylib's built-in font only when the machine has no usable face.</summary>
    public static TextFace Load(FontAtlas? atlas, ILog log)
    {
        if (atlas is not null)
        {
            var font = atlas.ToFont();
            if (Raylib.IsFontValid(font))
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new TextFace(font, owned: true);
            }
            Raylib.UnloadFont(font);
            log.Warning($"Font {LogText.Escape(atlas.Path)} could not be loaded");
        }
        log.Warning("No Inter or DejaVu Sans font found; text uses raylib's built-in font (install fonts-inter)");
        return new TextFace(Raylib.GetFontDefault(), owned: false);
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, Spacing(size));

    public void Draw(string text, Vector2 topLeft, float size, Color colour) =>
        Raylib.DrawTextEx(Font, text, topLeft, size, Spacing(size), colour);

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }

    // Outline fonts carry their own advances; only the tiny built-in bitmap font needs air between letters.
    private float Spacing(float size) => _owned ? 0f : size / 10f;
}
