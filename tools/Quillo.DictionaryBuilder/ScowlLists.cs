using System.Text;
using System.Text.RegularExpressions;

namespace Quillo.DictionaryBuilder;

/// <summary>The guess words taken from SCOWL's English and American lists.</summary>
internal static partial class ScowlLists
{
    private static readonly string[] Lists = ["english-words", "american-words"];
    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60];

    // Plain lower-case words only: capitals are names, and apostrophes or accents cannot be typed on the board.
    [GeneratedRegex("^[a-z]{4,19}$")]
    private static partial Regex PlainWord();

    /// <summary>The upper-cased plain words of every list up to the largest size, duplicates included.</summary>
    public static IEnumerable<string> Words(string folder)
    {
        foreach (var list in Lists)
        {
            foreach (var size in Sizes)
            {
                var path = Path.Combine(folder, $"{list}.{size}");
                if (!File.Exists(path))
                    throw new FileNotFoundException($"SCOWL list {list}.{size} not found; install Debian's scowl package.", path);
                foreach (var line in File.ReadLines(path, Encoding.Latin1))
                    if (PlainWord().IsMatch(line)) yield return line.ToUpperInvariant();
            }
        }
    }
}
