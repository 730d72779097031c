/*
 * Turns an engine colour into raylib's through its four bytes, alpha last.
 */
using Quillo.Engine.UI;
using Raylib_cs;

namespace Quillo.Desktop;

public static class Colours
{
    public static Color ToRaylib(this Colour colour)
    {
        var (r, g, b, a) = colour.ToBytes();
        return new Color(r, g, b, a);
    }
}
