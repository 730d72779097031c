using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// How wide the game's typeface (Inter Bold) draws a text, worked out ahead of drawing, so the scene can lay out
/// wrapped text at one size instead of leaving the painter to shrink it into a box. A little wider than the face
/// itself, so a line laid out here always fits when drawn.
/// </summary>
public static class TextWidths
{
    // Line pitch of the painter, in font sizes.
    public const float LineHeight = 1.2f;

    private const float Margin = 1.03f;
    private const float RasterSize = 96;

    // Letters past ASCII count as the widest capital, so they never make a line too long.
    private const byte Widest = 82;

    // Advances at a font size of 96 for the printable ASCII characters from the space on.
    private static readonly byte[] Advances =
    [
        18, 25, 31, 51, 51, 68, 53, 16, 32, 32, 44, 53, 24, 37, 23, 30, 54, 38, 49, 52, 53, 51, 52, 47, 52, 52, 23, 24, 53, 53, 53, 44,
        81, 59, 52, 59, 57, 48, 46, 60, 59, 22, 45, 54, 45, 72, 58, 62, 51, 62, 52, 51, 53, 57, 59, 82, 56, 57, 52, 32, 30, 32, 38, 37,
        39, 46, 50, 46, 50, 47, 30, 50, 49, 21, 21, 46, 21, 72, 49, 48, 50, 50, 32, 44, 30, 49, 46, 67, 45, 46, 45, 32, 29, 32, 53,
    ];

    /// <summary>The width of one line of text at a font size.</summary>
    public static float Width(string line, float fontSize)
    {
        var sum = 0;
        foreach (var c in line) sum += c is >= ' ' and <= '~' ? Advances[c - ' '] : Widest;
        return sum * fontSize / RasterSize * Margin;
    }

    /// <summary>The lines a text breaks into at a font size and width: at '\n', and between words as the painter does.</summary>
    public static List<string> Wrap(string text, float fontSize, float width) => TextWrap.Lines(text, width, line => Width(line, fontSize));
}
