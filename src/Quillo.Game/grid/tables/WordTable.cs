namespace Quillo.Game;

/// <summary>Writing and counting the scene-sized arrays of the word tables.</summary>
internal static class WordTable
{
    /// <summary>Writes entry by entry, so a short array fails at its first missing slot and keeps what came before.</summary>
    public static void Write(string[] slots, IReadOnlyList<string> entries)
    {
        for (var i = 0; i < entries.Count; i++) slots[i] = entries[i];
    }

    /// <summary>The slots that hold a word.</summary>
    public static int Filled(string[] slots) => slots.Count(s => !string.IsNullOrEmpty(s));
}
