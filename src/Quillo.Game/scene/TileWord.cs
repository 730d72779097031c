/*
 * Lays out a word as a centred row of square coloured tiles, each holding one white letter, with
 * gap, corner and row width all worked out from the tile size.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>A word spelt in the game's own tiles, coloured as a guess would be: the game's name as its logo.</summary>
public static class TileWord
{
    /// <summary>
    /// Colours go by position, not by letter, and start again after the sixth tile.
    /// </summary>
    private static readonly Colour[] Fills =
        [Palette.TileGreen, Palette.TileGreen, Palette.TileOrange, Palette.TileGrey, Palette.TileGreen, Palette.TileOrange];

    public static SceneObject Build(SceneObject parent, string name, string word, Vector2 position, float tile, float fontSize)
    {
        var gap = tile / 9;
        // Six tiles of 108 with gaps of 12 make 708, so tile centres run from -300 to 300 in steps
        // of 120.
        var width = (word.Length * tile) + ((word.Length - 1) * gap);
        var row = parent.AddChild(name);
        row.Transform.LocalPosition = position;
        row.Transform.Size = new Vector2(width, tile);
        for (var i = 0; i < word.Length; i++)
        {
            var x = (-width / 2) + (tile / 2) + (i * (tile + gap));
            var box = Ui.Box(row, name + "Tile" + i, new Vector2(x, 0), new Vector2(tile), Fills[i % Fills.Length], tile / 6);
            Ui.Label(box, name + "Letter" + i, word[i].ToString(), Vector2.Zero, new Vector2(tile), fontSize, Colour.White);
        }
        return row;
    }
}
