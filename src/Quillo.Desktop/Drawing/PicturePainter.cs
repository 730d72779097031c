using System.Numerics;
using Quillo.Game.Scenes;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>
/// The pictures the scene names as sprites, drawn from shapes so they stay sharp at any window size: the trophy of a
/// won game and the sad face of a lost one. Each fills a square the size of the image's shorter side.
/// </summary>
public static class PicturePainter
{
    private const int Segments = 48;

    /// <summary>Draws the named picture centred on the origin; false when the name is not one of them.</summary>
    public static bool TryPaint(string? name, float side)
    {
        var u = side / 100f;
        switch (name)
        {
            case "trophy":
                Trophy(u);
                return true;
            case "sadFace":
                SadFace(u);
                return true;
            default:
                return false;
        }
    }

    // A cup on a stem and a two-step base, in a 100-unit square with its centre at the origin.
    private static void Trophy(float u)
    {
        var gold = Palette.Gold.ToRaylib();
        var deep = Palette.GoldDeep.ToRaylib();
        Raylib.DrawRing(new Vector2(-30, -24) * u, 9 * u, 16 * u, 90, 270, Segments, deep);
        Raylib.DrawRing(new Vector2(30, -24) * u, 9 * u, 16 * u, -90, 90, Segments, deep);
        Raylib.DrawRectangleRec(Box(-31, -42, 62, 20, u), gold);
        Raylib.DrawCircleSector(new Vector2(0, -22) * u, 31 * u, 0, 180, Segments, gold);
        Raylib.DrawRectangleRounded(Box(-36, -48, 72, 9, u), 0.5f, 8, deep);
        Raylib.DrawRectangleRec(Box(-6, 8, 12, 20, u), deep);
        Raylib.DrawRectangleRounded(Box(-22, 26, 44, 10, u), 0.4f, 8, gold);
        Raylib.DrawRectangleRounded(Box(-32, 36, 64, 12, u), 0.4f, 8, deep);
        // A highlight down the bowl's left side.
        Raylib.DrawRectangleRounded(Box(-22, -38, 7, 26, u), 1f, 8, new Color(255, 255, 255, 110));
    }

    // A round face with two eyes and a frown.
    private static void SadFace(float u)
    {
        var ink = Palette.SadFaceInk.ToRaylib();
        Raylib.DrawCircleV(Vector2.Zero, 46 * u, Palette.SadFace.ToRaylib());
        Raylib.DrawCircleV(new Vector2(-16, -12) * u, 6.5f * u, ink);
        Raylib.DrawCircleV(new Vector2(16, -12) * u, 6.5f * u, ink);
        Raylib.DrawRing(new Vector2(0, 34) * u, 17 * u, 23 * u, 215, 325, Segments, ink);
    }

    private static Rectangle Box(float x, float y, float width, float height, float u) => new(x * u, y * u, width * u, height * u);
}
