using System.Numerics;

namespace Quillo.Game;

/// <summary>
/// The letter wheel's word source: the guess dictionary's lines of 4 to 19 letters, each with the set of its letters
/// as bits (A = bit 0), so a puzzle's list is found without a string per dictionary word.
/// </summary>
public sealed class WheelWords
{
    public const int ShortestWord = 4;
    public const int LongestWord = 19;

    public static readonly WheelWords None = new("");

    private readonly WordList _lines;
    private readonly int[] _entries;
    private readonly int[] _masks;

    public WheelWords(string text)
    {
        Text = text;
        _lines = new WordList(text);
        // Sized for every line at once: the lists are cut to length when the lines are read.
        var entries = new int[_lines.Count];
        var masks = new int[_lines.Count];
        var sevens = new List<int>();
        var n = 0;
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.Length is < ShortestWord or > LongestWord) continue;
            var mask = LetterMask(line);
            if (mask < 0) continue;
            if (Distinct(mask) == 7 && (mask & Bit('S')) == 0)
            {
                sevens.Add(n);
                if (line.Length <= 16) PuzzleWordCount++;
            }
            entries[n] = i;
            masks[n++] = mask;
        }
        _entries = entries[..n];
        _masks = masks[..n];
        SevenLetterWords = [.. sevens];
    }

    /// <summary>The dictionary text the source was made from.</summary>
    public string Text { get; }

    public int Count => _entries.Length;

    /// <summary>How many entries a random puzzle can be drawn from: 7 to 16 letters, 7 distinct, no S.</summary>
    public int PuzzleWordCount { get; }

    /// <summary>The entries of exactly 7 distinct letters without S, of any length: the pangram of every day's puzzle.</summary>
    public IReadOnlyList<int> SevenLetterWords { get; }

    public ReadOnlySpan<char> this[int index] => _lines[_entries[index]];

    /// <summary>The letters of an entry as bits, A = bit 0.</summary>
    public int Mask(int index) => _masks[index];

    public static int Distinct(int mask) => BitOperations.PopCount((uint)mask);

    public static int Bit(char letter) => 1 << (letter - 'A');

    /// <summary>Whether the word equals a whole line of the dictionary, of any length.</summary>
    public bool IsLine(ReadOnlySpan<char> word) => _lines.Contains(word);

    /// <summary>The letters of a word as bits, or -1 when it holds anything but A to Z.</summary>
    public static int LetterMask(ReadOnlySpan<char> word)
    {
        var mask = 0;
        foreach (var c in word)
        {
            if (c is < 'A' or > 'Z') return -1;
            mask |= Bit(c);
        }
        return mask;
    }
}
