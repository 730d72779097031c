using Quillo.Engine.UI;

namespace Quillo.Engine.Tests.UI;

/// <summary>Line breaking by a measure that counts characters, so the expected lines can be read off.</summary>
public sealed class TextWrapTests
{
    public static TheoryData<string, string[]> Cases => new()
    {
        { "a bb ccc dddd", ["a bb", "ccc", "dddd"] },
        { "one\ntwo three", ["one", "two", "three"] },
        { "  spaced   out  ", ["spaced", "out"] },
        { "unbreakable words", ["unbreakable", "words"] },
        { "", [""] },
        { "end\n", ["end", ""] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Lines_break_between_words_as_late_as_the_width_allows(string text, string[] lines) =>
        Assert.Equal(lines, TextWrap.Lines(text, 5, line => line.Length));
}
