using System.Globalization;
using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>The curated answer tables: the daily word per day of the year, and six- and seven-letter words.</summary>
public sealed partial class DailyGridlo : Component
{
    private const int RequiredDailyWordArraySize = 369;

    // The scene may leave the daily table unset; Awake then makes it.
    public string[] word = null!;
    public int DailyGridloDictionaryLength;
    public int gridloDictionaryLength6;
    public int gridloDictionaryLength7;
    public string[] word6 = new string[33];
    public string[] word7 = new string[32];

    /// <summary>Every answer any version of the tables can give, each once.</summary>
    public static IEnumerable<string> CuratedAnswers =>
        BaseWords
            .Concat(Versions.SelectMany(v => v.Changes.Select(c => c.Word)))
            .Concat(Words6)
            .Concat(Words7)
            .Distinct(StringComparer.Ordinal);

    /// <summary>The daily table in force at a local date and time: the last version begun by then.</summary>
    public static IReadOnlyList<string> DailyWordsAt(DateTime now)
    {
        var table = (string[])BaseWords.Clone();
        var version = Array.FindLastIndex(Versions, v => now >= new DateTime(v.FromYear, 1, 1));
        if (version < 0) return table;
        foreach (var (index, entry) in Versions[version].Changes) table[index] = entry;
        return table;
    }

    public override void Awake()
    {
        if (word is null)
        {
            word = new string[RequiredDailyWordArraySize];
            return;
        }
        if (word.Length >= RequiredDailyWordArraySize) return;

        Log.Warning(
            string.Format(CultureInfo.InvariantCulture, "DailyGridlo.word tinha {0} posições. ", word.Length)
            + string.Format(CultureInfo.InvariantCulture, "Redimensionando para {0}.", RequiredDailyWordArraySize));
        Array.Resize(ref word, RequiredDailyWordArraySize);
    }

    // The version is chosen once: an app running across New Year keeps the old one until restarted.
    public override void Start()
    {
        WordTable.Write(word, DailyWordsAt(World.Services.Clock.Now));
        WordTable.Write(word6, Words6);
        WordTable.Write(word7, Words7);
        DailyGridloDictionaryLength += WordTable.Filled(word);
        gridloDictionaryLength6 += WordTable.Filled(word6);
        gridloDictionaryLength7 += WordTable.Filled(word7);
    }
}
