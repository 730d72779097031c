using Quillo.Engine.Files;
using Raylib_cs;
using Quillo.Game.Scenes;

namespace Quillo.Desktop;

/// <summary>
/// The window's icon, drawn in code: four rounded tiles in the game's colours, two green, one orange, one grey,
/// as a row of guesses would colour them.
/// </summary>
public static class WindowIcon
{
    private const int Side = 64;
    private const int Gap = 4;
    private const int Radius = 6;

    public static void Apply()
    {
        var image = Draw();
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Writes the icon as a PNG file, the way the game writes every file; false when it cannot be written.</summary>
    public static unsafe bool Export(string path)
    {
        var image = Draw();
        var size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        Raylib.UnloadImage(image);
        if (png is null) return false;
        try
        {
            SafeWrite.Write(path, new ReadOnlySpan<byte>(png, size).ToArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }

    private static Image Draw()
    {
        var image = Raylib.GenImageColor(Side, Side, new Color(0, 0, 0, 0));
        var tile = (Side - Gap) / 2;
        var fills = new[] { Palette.TileGreen, Palette.TileOrange, Palette.TileGrey, Palette.TileGreen };
        for (var i = 0; i < fills.Length; i++)
        {
            var x = (i % 2) * (tile + Gap);
            var y = (i / 2) * (tile + Gap);
            RoundedTile(ref image, x, y, tile, fills[i].ToRaylib());
        }
        return image;
    }

    // Images have no rounded rectangles: two crossed bars and a disc in each corner.
    private static void RoundedTile(ref Image image, int x, int y, int size, Color colour)
    {
        Raylib.ImageDrawRectangle(ref image, x + Radius, y, size - (2 * Radius), size, colour);
        Raylib.ImageDrawRectangle(ref image, x, y + Radius, size, size - (2 * Radius), colour);
        foreach (var (cx, cy) in new[] { (x + Radius, y + Radius), (x + size - Radius - 1, y + Radius), (x + Radius, y + size - Radius - 1), (x + size - Radius - 1, y + size - Radius - 1) })
        {
            Raylib.ImageDrawCircle(ref image, cx, cy, Radius, colour);
        }
    }
}
