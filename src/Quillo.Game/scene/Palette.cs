using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The game's colours: calm, warm background, soft ink, one accent.</summary>
public static class Palette
{
    public static readonly Colour Background = Colour.FromRgb(247, 244, 238);
    public static readonly Colour Ink = Colour.FromRgb(38, 42, 48);
    public static readonly Colour SoftInk = Colour.FromRgb(108, 112, 120);
    public static readonly Colour Accent = Colour.FromRgb(76, 154, 110);
    public static readonly Colour AccentInk = Colour.White;
    public static readonly Colour Surface = Colour.White;
    public static readonly Colour Shade = Colour.FromRgb(20, 24, 30, 120);
    public static readonly Colour ButtonNeutral = Colour.FromRgb(226, 222, 214);

    // The grid game's tiles and keys; white letters read on the three strong ones.
    public static readonly Colour TileGreen = Colour.FromRgb(84, 160, 100);
    public static readonly Colour TileOrange = Colour.FromRgb(226, 130, 44);
    public static readonly Colour TileGrey = Colour.FromRgb(98, 102, 110);
    public static readonly Colour TileLightGrey = Colour.FromRgb(216, 218, 222);
    public static readonly Colour NightBackground = Colour.FromRgb(30, 33, 38);
}
