using Quillo.Engine.Platform;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// A face's glyphs rasterised into an atlas image: plain CPU work, so it can be done while the window opens.
/// Only turning the atlas into a texture needs the window.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    public const int BaseSize = 96;
    private const int Padding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;

    private FontAtlas(string path, GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        Path = path;
        _glyphs = glyphs;
        _recs = recs;
        Count = count;
        _atlas = atlas;
    }

    public string Path { get; }
    public int Count { get; }

    /// <summary>Printable ASCII and the Latin-1 letters and signs.</summary>
    private static int[] Codepoints { get; } = [.. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96)];

    /// <summary>The atlas of the first file that rasterises, or null when none does.</summary>
    public static FontAtlas? Rasterise(IEnumerable<string> files, Action<string> warn)
    {
        foreach (var path in files)
        {
            var atlas = TryRasterise(path);
            if (atlas is not null) return atlas;
            warn($"Font {LogText.Escape(path)} could not be read; trying the next one");
        }
        return null;
    }

    /// <summary>Uploads the atlas and hands the glyphs over to the font, which frees them when it is unloaded.</summary>
    public Font ToFont()
    {
        ObjectDisposedException.ThrowIf(_glyphs == null, this);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        // Text is drawn from the atlas; each glyph's own picture, copied into it, is not needed again.
        for (var i = 0; i < Count; i++)
        {
            Raylib.UnloadImage(_glyphs[i].Image);
            _glyphs[i].Image = default;
        }
        _glyphs = null;
        _recs = null;
        return font;
    }

    public void Dispose()
    {
        if (_glyphs == null) return;
        Raylib.UnloadFontData(_glyphs, Count);
        Raylib.MemFree(_recs);
        Raylib.UnloadImage(_atlas);
        _glyphs = null;
        _recs = null;
    }

    private static FontAtlas? TryRasterise(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        fixed (byte* bytes = data)
        fixed (int* codepoints = Codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, codepoints, Codepoints.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, BaseSize, Padding, 0);
            return new FontAtlas(path, glyphs, recs, Codepoints.Length, atlas);
        }
    }
}
