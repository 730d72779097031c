namespace Quillo.Game;

/// <summary>
/// The ranges the game's own saves keep: a value outside them comes from a damaged file, and loaded it would break
/// the board or the statistics, and be saved again.
/// </summary>
public static class SaveRules
{
    public static readonly SaveRule<int> Count = new("0 or more", v => v >= 0);

    public static readonly SaveRule<int> DailyRow = new($"0 to {Gridlo.DailyRows}", v => v is >= 0 and <= Gridlo.DailyRows);

    public static readonly SaveRule<int> DailyColumn = new($"0 to {Gridlo.DailyLetters}", v => v is >= 0 and <= Gridlo.DailyLetters);

    public static readonly SaveRule<string?> Cell = new("empty or one capital letter", v => v is "" or [>= 'A' and <= 'Z']);

    public static readonly SaveRule<string?> Text = new("a text", v => v is not null);

    public static readonly SaveRule<string?> TypedLetters = new($"up to {Gridlo.DailyLetters} capital letters",
        v => v is { Length: <= Gridlo.DailyLetters } && v.All(char.IsAsciiLetterUpper));
}
