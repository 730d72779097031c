using System.Numerics;

namespace Quillo.Game;

/// <summary>
/// The daily puzzle of a day the catalogue has no row for, made from the word source: the same for every start on
/// that day, since the draws come from a sequence seeded by the year and the day index alone.
/// </summary>
public static class GeneratedDailyPuzzle
{
    public const int FewestWords = 20;
    public const int MostWords = DailyPuzzles2021.Columns;
    private const int Attempts = 10_000;

    public static DailyWheelPuzzle Make(WheelWords words, int year, int dayIndex)
    {
        var candidates = words.SevenLetterWords;
        if (candidates.Count == 0) throw new InvalidOperationException("the word source holds no word of seven distinct letters");
        var state = ((ulong)(uint)year << 32) | (uint)dayIndex;
        Span<int> counts = stackalloc int[26];
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var letters = words.Mask(candidates[Draw(ref state, candidates.Count)]);
            CountByLetter(words, letters, counts);
            // The seven letters in turn from a drawn one, so every letter of the set can be the middle.
            var first = Draw(ref state, 7);
            for (var j = 0; j < 7; j++)
            {
                var middle = NthLetter(letters, (first + j) % 7);
                if (counts[middle] is >= FewestWords and <= MostWords) return Build(words, letters, middle);
            }
        }
        throw new InvalidOperationException($"no daily puzzle found for day {dayIndex} of {year}");
    }

    // For each letter of the set: how many words of the source are made only of the set and hold that letter.
    private static void CountByLetter(WheelWords words, int letters, Span<int> counts)
    {
        counts.Clear();
        for (var i = 0; i < words.Count; i++)
        {
            var mask = words.Mask(i);
            if ((mask & ~letters) != 0) continue;
            for (var m = (uint)mask; m != 0; m &= m - 1) counts[BitOperations.TrailingZeroCount(m)]++;
        }
    }

    private static DailyWheelPuzzle Build(WheelWords words, int letters, int middle)
    {
        var list = new string?[DailyPuzzles2021.Columns];
        var n = 0;
        for (var i = 0; i < words.Count; i++)
        {
            var mask = words.Mask(i);
            if ((mask & ~letters) == 0 && (mask & (1 << middle)) != 0) list[n++] = words[i].ToString();
        }
        var middleText = ((char)('A' + middle)).ToString();
        var others = new string(Enumerable.Range(0, 26).Where(c => c != middle && (letters & (1 << c)) != 0).Select(c => (char)('A' + c)).ToArray());
        return new DailyWheelPuzzle(middleText + others, middleText, list);
    }

    private static int NthLetter(int letters, int n)
    {
        var m = (uint)letters;
        for (var k = 0; k < n; k++) m &= m - 1;
        return BitOperations.TrailingZeroCount(m);
    }

    // SplitMix64: a fixed sequence that no library or runtime version can change under a day's puzzle.
    private static int Draw(ref ulong state, int bound)
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        z ^= z >> 31;
        return (int)(z % (ulong)bound);
    }
}
