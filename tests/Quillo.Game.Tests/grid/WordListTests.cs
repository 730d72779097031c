/*
 * Holds WordList to the behaviour of string.Split at line feeds, which serves as the reference for
 * entry count, order and lookups, and separates an empty text, which has one empty entry, from
 * WordList.None, which has none.
 */
namespace Quillo.Game.Tests.Grid;

public sealed class WordListTests
{
    /// <summary>
    /// Besides a plain hit, these try a prefix, a suffix, another case, a trailing carriage return
    /// and texts containing a line feed. "CRANE\nTHREE" can occur in the text but can never be an
    /// entry.
    /// </summary>
    private static readonly string[] Probes = ["", "CRANE", "CRAN", "RANE", "crane", "CRANE\r", "CRANE\nTHREE", "\n"];

    // The list must read a text exactly as a split at every line feed would: same entries, same order.
    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("\n\nCRANE")]
    [InlineData("CRANE\n\nTHREE\n")]
    [InlineData("CRANE\r\nTHREE")]
    [InlineData("THREE\nCRANE")]
    [InlineData("CRANES\nXCRANE")]
    [InlineData("ABCDEFGHIJKLMNO\nPQRSTUVWXYZABCD\n\nCRANE\r\nTHREE\nCRANE")]
    public void Entries_and_lookups_match_a_split_at_every_line_feed(string text)
    {
        var lines = text.Split('\n');
        var list = new WordList(text);

        Assert.Equal(lines, Enumerable.Range(0, list.Count).Select(i => list[i].ToString()));
        // The probe is part of both tuples so that a failure names it.
        foreach (var probe in Probes) Assert.Equal((probe, lines.Contains(probe)), (probe, list.Contains(probe)));
        Assert.Throws<IndexOutOfRangeException>(() => list[list.Count].Length);
    }

    [Fact]
    public void The_list_before_any_text_has_no_entries_not_even_an_empty_one()
    {
        Assert.Equal(0, WordList.None.Count);
        Assert.False(WordList.None.Contains(""));
    }
}
