using Quillo.Engine.UI;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Quillo.Desktop.Tests.Support;

/// <summary>A screenshot the game wrote, read back through raylib's image loader (no window needed).</summary>
public sealed class Picture : IDisposable
{
    private readonly Image _image;

    public Picture(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        _image = Raylib.LoadImage(path);
        Assert.True(_image.Width > 0, $"{path} is not a picture raylib can read");
    }

    public int Width => _image.Width;
    public int Height => _image.Height;

    public Color At((int X, int Y) p) => Raylib.GetImageColor(_image, p.X, p.Y);

    /// <summary>Whether the pixel is the colour, give or take a little rounding and blending.</summary>
    public bool Shows((int X, int Y) p, Colour expected, int tolerance = 6)
    {
        var c = At(p);
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(c.R - r) <= tolerance && Math.Abs(c.G - g) <= tolerance && Math.Abs(c.B - b) <= tolerance;
    }

    /// <summary>How many pixels of the area, sampled on a grid, are at most this light (the sum of R, G and B).</summary>
    public int DarkPixels((int X, int Y) from, (int X, int Y) to, int maxSum)
    {
        var count = 0;
        for (var y = from.Y; y <= to.Y; y += 2)
        {
            for (var x = from.X; x <= to.X; x += 2)
            {
                var c = At((x, y));
                if (c.R + c.G + c.B <= maxSum) count++;
            }
        }
        return count;
    }

    /// <summary>How many pixels of the area, sampled on a grid, are the colour give or take the tolerance.</summary>
    public int Count((int X, int Y) from, (int X, int Y) to, Colour colour, int tolerance)
    {
        var count = 0;
        for (var y = from.Y; y <= to.Y; y += 2)
        {
            for (var x = from.X; x <= to.X; x += 2)
            {
                if (Shows((x, y), colour, tolerance)) count++;
            }
        }
        return count;
    }

    /// <summary>A colour as a button draws it under the pointer or while pressed: darkened by the shade.</summary>
    public static Colour Tinted(Colour fill, float shade) => fill with { R = fill.R * (1 - shade), G = fill.G * (1 - shade), B = fill.B * (1 - shade) };

    /// <summary>A translucent colour laid over an opaque one, as the window blends it.</summary>
    public static Colour Over(Colour top, Colour below) => new(
        (top.R * top.A) + (below.R * (1 - top.A)),
        (top.G * top.A) + (below.G * (1 - top.A)),
        (top.B * top.A) + (below.B * (1 - top.A)));

    public string Describe((int X, int Y) p)
    {
        var c = At(p);
        return $"({c.R}, {c.G}, {c.B}) at {p}";
    }

    public void Dispose() => Raylib.UnloadImage(_image);
}
