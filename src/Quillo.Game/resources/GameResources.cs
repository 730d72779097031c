using System.Reflection;

namespace Quillo.Game;

/// <summary>Text resources built into the game assembly.</summary>
public static class GameResources
{
    public const string DictionaryName = "dictionary.txt";

    /// <summary>
    /// The guess dictionary's text. Without a word in it no hidden word could ever be drawn, so a build that lacks it
    /// does not start at all rather than hang at the first game.
    /// </summary>
    public static string GuessDictionary() => CheckedGuessDictionary(Text(DictionaryName));

    public static string CheckedGuessDictionary(string? text) =>
        text is null ? throw new InvalidDataException($"The guess dictionary {DictionaryName} is missing from the game.")
        : string.IsNullOrWhiteSpace(text) ? throw new InvalidDataException($"The guess dictionary {DictionaryName} holds no words.")
        : text;

    /// <summary>The text of an embedded resource, or null when the build does not carry it.</summary>
    public static string? Text(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Quillo." + name);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
