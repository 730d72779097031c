namespace Quillo.Game;

// The daily puzzle of a day: the catalogue's row where it has one, otherwise one made from the word source.
public sealed partial class Main
{
    private (int Year, int DayIndex, DailyWheelPuzzle Puzzle)? _madeDaily;

    /// <summary>Whether the daily wheel puzzle on hand was started for the current day index.</summary>
    public bool TodaysDailyPuzzleStarted =>
        dailyPuzzleStartedBool && wheelDailyPuzzleInt == dailyPuzzleInt && wheelDailyYearInt == yearInt;

    public DailyWheelPuzzle DailyPuzzleOf(int year, int dayIndex)
    {
        if (dailyPuzzles2021.HasPuzzle(dayIndex)) return dailyPuzzles2021.PuzzleOf(dayIndex);
        if (_madeDaily is { } made && made.Year == year && made.DayIndex == dayIndex) return made.Puzzle;
        var puzzle = GeneratedDailyPuzzle.Make(WordSource(), year, dayIndex);
        _madeDaily = (year, dayIndex, puzzle);
        return puzzle;
    }

    /// <summary>The word source, remade whenever the dictionary in use is another text.</summary>
    private WheelWords WordSource()
    {
        var text = dictionary[dictionarySelected];
        if (!ReferenceEquals(wordsArray.Text, text)) wordsArray = new WheelWords(text);
        return wordsArray;
    }
}
