using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>
/// The game's one palette: cool greys from the background to the ink, one green for the accent and the right
/// letters, orange and gold as the only warm colours. Neutral buttons and keys share one grey, so no button
/// looks disabled beside another.
/// </summary>
public static class Palette
{
    public static readonly Colour Background = Colour.FromRgb(243, 245, 248);
    public static readonly Colour Surface = Colour.White;
    public static readonly Colour Ink = Colour.FromRgb(30, 34, 42);
    public static readonly Colour SoftInk = Colour.FromRgb(92, 99, 112);
    public static readonly Colour Shade = Colour.FromRgb(16, 20, 28, 140);

    // The grid game's tiles and keys; white letters read on the three strong ones.
    public static readonly Colour TileGreen = Colour.FromRgb(70, 152, 96);
    public static readonly Colour TileOrange = Colour.FromRgb(226, 138, 46);
    public static readonly Colour TileGrey = Colour.FromRgb(108, 114, 126);
    public static readonly Colour TileLightGrey = Colour.FromRgb(214, 218, 226);
    public static readonly Colour NightBackground = Colour.FromRgb(28, 31, 38);

    public static readonly Colour Accent = TileGreen;
    public static readonly Colour AccentInk = Colour.White;

    /// <summary>Secondary buttons, and Enter and Delete: the same grey as the letter keys.</summary>
    public static readonly Colour ButtonNeutral = TileLightGrey;

    /// <summary>The empty part of a bar.</summary>
    public static readonly Colour Track = Colour.FromRgb(229, 232, 238);

    /// <summary>The rim of the tiles of the row being typed, whose faces are white.</summary>
    public static readonly Colour TypingRim = Colour.FromRgb(150, 157, 170);

    /// <summary>The error line's box: dark, so a refused row cannot be missed.</summary>
    public static readonly Colour Notice = Ink;

    /// <summary>On the light cards, the white the game gives its words draws as ink.</summary>
    public static readonly IReadOnlyList<(Colour Given, Colour Drawn)> WhiteAsInk = [(Colour.White, Ink)];

    // The result pictures.
    public static readonly Colour Gold = Colour.FromRgb(244, 186, 48);
    public static readonly Colour GoldDeep = Colour.FromRgb(200, 138, 22);
    public static readonly Colour SadFace = Colour.FromRgb(134, 152, 184);
    public static readonly Colour SadFaceInk = Colour.FromRgb(44, 52, 70);
}
