/*
 * Builds a fixed page of labels and sample tiles under the given parent and returns its window.
 * Nothing is updated afterwards; the button and a tap on the background both end in the window's
 * own Close.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The help window: how a row is guessed and what the three colours mean.</summary>
public static class HelpWindow
{
    /// <summary>
    /// The fills are the palette entries the grid screen gives the game for its tiles, so a palette
    /// change reaches both.
    /// </summary>
    private static readonly (char Letter, Colour Fill, string Meaning)[] Examples =
    [
        ('W', Palette.TileGreen, "In the word, in this spot"),
        ('O', Palette.TileOrange, "In the word, somewhere else"),
        ('R', Palette.TileGrey, "Not in the word"),
    ];

    public static PanelWindow Build(SceneObject windows)
    {
        var window = Ui.Window(windows, "helpPanel", new Vector2(900, 1120));
        var box = window._panel!.SceneObject;
        Ui.Label(box, "helpTitle", "How to play", new Vector2(0, -450), new Vector2(800, 110), TypeScale.Title, Palette.Ink);
        Ui.Label(box, "helpIntro", "Guess the hidden word, one row at a time.\nEach row must be a real word.",
            new Vector2(0, -315), new Vector2(800, 130), TypeScale.Body, Palette.SoftInk);
        for (var i = 0; i < Examples.Length; i++)
        {
            var (letter, fill, meaning) = Examples[i];
            // Rows centre on -150, 0 and 150. A fourth, at 300, would run into the daily line at
            // 290.
            var y = -150 + (i * 150);
            var tile = Ui.Box(box, "helpTile" + i, new Vector2(-300, y), new Vector2(116, 116), fill, 18);
            Ui.Label(tile, "helpTileText" + i, letter.ToString(), Vector2.Zero, new Vector2(116, 116), TypeScale.Letter, Colour.White);
            var caption = Ui.Label(box, "helpMeaning" + i, meaning, new Vector2(120, y), new Vector2(620, 90), TypeScale.Body, Palette.Ink);
            // The box spans x from -190 to 430, so left alignment starts each caption 52 past its
            // tile's right edge at -242, whatever its length.
            caption.alignment = TextAlign.Left;
        }
        Ui.Label(box, "helpDaily", "A new daily word every day at 04:00.", new Vector2(0, 290), new Vector2(800, 70), TypeScale.Body, Palette.SoftInk);
        Ui.Button(box, "helpCloseButton", "Got it", new Vector2(0, 430), new Vector2(420, 130),
            Palette.Accent, Palette.AccentInk, TypeScale.Button, window.Close);
        window.backgroundClickAction.Add(window.Close);
        return window;
    }
}
