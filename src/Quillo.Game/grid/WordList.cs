using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quillo.Game;

/// <summary>
/// A word list kept as its text and where each line starts: one entry per line feed-separated line, nothing
/// trimmed, so empty lines and carriage returns stay entries of their own. Loads without a string per word.
/// </summary>
public sealed class WordList
{
    /// <summary>No entries at all, before any text is loaded (an empty text still has its one empty line).</summary>
    public static readonly WordList None = new("", [0]);

    private readonly string _text;

    // Start of each entry, then one past the end of the text, where a line feed would follow the last entry.
    private readonly int[] _starts;

    public WordList(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var chars = MemoryMarshal.Cast<char, ushort>(text.AsSpan());
        var starts = new int[chars.Count((ushort)'\n') + 2];
        var entry = 1;
        var at = 0;
        // Sixteen characters at a time: one bit per line feed, each one starts the next entry.
        var feed = Vector256.Create((ushort)'\n');
        for (; at + Vector256<ushort>.Count <= chars.Length; at += Vector256<ushort>.Count)
        {
            var found = Vector256.Equals(Vector256.Create(chars.Slice(at, Vector256<ushort>.Count)), feed).ExtractMostSignificantBits();
            for (; found != 0; found &= found - 1) starts[entry++] = at + BitOperations.TrailingZeroCount(found) + 1;
        }
        for (; at < chars.Length; at++)
        {
            if (chars[at] == '\n') starts[entry++] = at + 1;
        }
        starts[entry] = text.Length + 1;
        (_text, _starts) = (text, starts);
    }

    private WordList(string text, int[] starts) => (_text, _starts) = (text, starts);

    public int Count => _starts.Length - 1;

    public ReadOnlySpan<char> this[int index] =>
        _text.AsSpan(_starts[index], _starts[index + 1] - _starts[index] - 1);

    /// <summary>Whether some entry equals the word exactly (ordinal, case-sensitive).</summary>
    public bool Contains(ReadOnlySpan<char> word)
    {
        var text = _text.AsSpan();
        var length = word.Length + 1;
        for (var i = 1; i < _starts.Length; i++)
        {
            var start = _starts[i - 1];
            if (_starts[i] - start == length && text.Slice(start, word.Length).SequenceEqual(word)) return true;
        }
        return false;
    }
}
