namespace Quillo.Game;

/// <summary>One day's letter-wheel puzzle: seven letters (middle letter first), the middle letter, and 100 word slots.</summary>
public sealed record DailyWheelPuzzle(string Letters, string MiddleLetter, IReadOnlyList<string?> Words)
{
    public bool Accepts(string word)
    {
        foreach (var w in Words)
        {
            if (w == word) return true;
        }
        return false;
    }
}
