using System.Reflection;

namespace Quillo.Game;

/// <summary>Text resources built into the game assembly.</summary>
public static class GameResources
{
    public const string DictionaryName = "dictionary.txt";

    /// <summary>The text of an embedded resource, or null when the build does not carry it.</summary>
    public static string? Text(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Quillo." + name);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
