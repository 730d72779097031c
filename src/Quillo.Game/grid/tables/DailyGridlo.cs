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
}
