/*
 * Loads the glyphs of the printable ASCII characters from the first candidate font at the atlas's
 * base size, then compares each one's advance with the width the layout table gives for it.
 */
using Quillo.Game.Scenes;
using Raylib_cs;

namespace Quillo.Desktop.Tests;

/// <summary>The scene lays text out with its own table of the typeface's widths; the face this machine draws with must not be wider.</summary>
public sealed class TextWidthsTests
{
    [Fact]
    public unsafe void No_printable_character_draws_wider_than_the_layout_counts_it()
    {
        var path = FontFinder.Candidates().First();
        var data = File.ReadAllBytes(path);
        // Both ends count: 126 - 32 + 1 = 95 characters, space to tilde.
        int[] codepoints = [.. Enumerable.Range(' ', '~' - ' ' + 1)];
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, FontAtlas.BaseSize, wanted, codepoints.Length, FontType.Default);
            Assert.True(glyphs != null, $"{path} could not be read");
            try
            {
                for (var i = 0; i < codepoints.Length; i++)
                {
                    var c = ((char)codepoints[i]).ToString();
                    var drawn = glyphs[i].AdvanceX;
                    var counted = TextWidths.Width(c, FontAtlas.BaseSize);
                    // An advance of 20 allows a counted width from 20 to 23 (20 * 1.1 + 1), so the
                    // table cannot pass by being far too generous.
                    Assert.True(counted >= drawn && counted <= drawn * 1.1f + 1, $"'{c}' in {path}: counted {counted}, drawn {drawn}");
                }
            }
            finally
            {
                // The glyph array is native memory, so it is released even when an assertion
                // throws.
                Raylib.UnloadFontData(glyphs, codepoints.Length);
            }
        }
    }
}
