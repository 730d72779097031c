using System.Globalization;

namespace Quillo.Game;

/// <summary>What a value of the save record must be for the game to play on it; a file breaking one does not load.</summary>
/// <param name="What">The values allowed, as the load error tells them.</param>
/// <param name="Holds">True for an allowed value.</param>
public sealed record SaveRule<T>(string What, Func<T, bool> Holds)
{
    /// <summary>The load's failure for a value that breaks the rule. A text is told by its length only: it comes from outside.</summary>
    public InvalidDataException Refused(string member, T value) => new($"{member} {Told(value)}, not {What}");

    private static string Told(T value) => value switch
    {
        null => "is missing",
        string text => $"holds a {text.Length}-character text",
        IFormattable number => "holds " + number.ToString(null, CultureInfo.InvariantCulture),
        _ => "holds " + value,
    };
}
