/*
 * Pins down how JsonTree reads replies: lookups can be chained without checks, because a null, a
 * missing member or an index past the end reads as an empty text.
 */
using Quillo.Engine.Platform;

namespace Quillo.Engine.Tests.Platform;

public sealed class JsonTreeTests
{
    [Fact]
    public void An_array_of_objects_reads_by_position_and_member()
    {
        Assert.True(JsonTree.TryParse("""[{"partOfSpeech":"noun","text":"a bird","n":3}, {"text":null}]""", out var tree, out _));

        Assert.True(tree.IsArray);
        Assert.Equal(2, tree.Count);
        Assert.Equal(["partOfSpeech", "text", "n"], tree[0].MemberNames);
        Assert.Equal("a bird", tree[0]["text"].AsText());
        // A number comes back as text too, so callers need not know which kind the reply used.
        Assert.Equal("3", tree[0]["n"].AsText());
        Assert.Equal("", tree[1]["text"].AsText());
        Assert.Equal("", tree[1]["missing"].AsText());
        Assert.Equal("", tree[5].AsText());
    }

    [Theory]
    [InlineData("<html>Service unavailable</html>")]
    [InlineData("")]
    [InlineData(null)]
    public void A_reply_that_is_not_json_gives_a_reason_and_an_empty_tree(string? text)
    {
        // Even on failure the out tree is usable: it counts zero and its lookups still give empty
        // texts.
        Assert.False(JsonTree.TryParse(text, out var tree, out var error));

        Assert.StartsWith("not JSON: ", error, StringComparison.Ordinal);
        Assert.Equal(0, tree.Count);
        Assert.Equal("", tree["text"].AsText());
    }
}
