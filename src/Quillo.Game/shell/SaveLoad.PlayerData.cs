namespace Quillo.Game;

public sealed partial class SaveLoad
{
    /// <summary>
    /// The save record: everything of the game that outlives a restart, in the order of the file.
    /// A record read from a file holds the file's arrays, with their lengths, or null where the file has none.
    /// </summary>
    public sealed class PlayerData
    {
        public int versionNumber;
        public int savedDayInt;
        public int savedYearInt;
        public bool dailyStarted;
        public string? wordToGuess;
        public string? wordToGuessDaily;
        public int rowIntDaily;
        public int columnIntDaily;
        public string?[]? gridLettersDaily = new string?[Gridlo.Cells];
        public string? currentWordStringDaily;
        public bool gameOverBoolDaily;
        public bool winBoolDaily;
        public int dailyPuzzlesStarted;
        public int dailyPuzzlesSolved;
        public int dailyStreak;
        public int dailyStreakMax;
        public string? lastRecordedDailyPuzzleDateIso;
        public string? lastDailyWinDateIso;
        public int customPuzzlesStarted;
        public int customPuzzlesSolved;
        public int[]? customPuzzleDifficultySolved = new int[CustomDifficulties];
        public string?[]? wordToGuessDailyHistory = new string?[Gridlo.HistorySize];
        public DateTime[]? dailyDateHistory = new DateTime[Gridlo.HistorySize];
        public bool[]? winDailyHistory = new bool[Gridlo.HistorySize];
        public int[]? rowCompletedDailyHistory = new int[Gridlo.HistorySize];
        public int dailyIntHistory;
        public bool ratedBool;
        public int rateGameAskCount;
        public DateTime rateGameAskDate;
        public int definitionLinkCount;
        public bool allowDuplicateLettersToggle;
    }
}
