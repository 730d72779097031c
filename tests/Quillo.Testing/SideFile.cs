using Quillo.Engine.Files;

namespace Quillo.Testing;

/// <summary>What can stand where the game reads one of its side files (preferences, reminders, settings).</summary>
public static class SideFile
{
    /// <summary>The cap the game reads such a file up to.</summary>
    public const int Cap = SafeRead.SideFileMaxBytes;

    public const string Oversized = "good text padded past the cap";

    /// <summary>Every hostile kind, and a regular file too large for the game to have written it.</summary>
    public static TheoryData<string> NotItsFile
    {
        get
        {
            var kinds = new TheoryData<string>(Oversized);
            foreach (var kind in HostileFile.Kinds) kinds.Add(kind);
            return kinds;
        }
    }

    /// <param name="goodText">What the file would hold if the game had written it; padded with line feeds when oversized.</param>
    public static void Plant(string kind, string path, string goodText)
    {
        if (kind == Oversized) File.WriteAllText(path, goodText + new string('\n', Cap));
        else HostileFile.Make(kind, path);
    }
}
