/*
 * Describes the save record as data, so that one list decides both what the file holds and which
 * live field each value comes from and returns to. Each entry joins a name and kind for the file
 * with two accessors that return references: one into the record, one through SaveLoad to main or
 * gridlo. Because they are references, the same accessor serves reading on a save and writing on a
 * load. Layout is projected from Members and has to stay below it: static initializers run in
 * textual order, and above it the table would still be null.
 */
using Quillo.Engine.Save;

namespace Quillo.Game;

// The one table of the save record's members: it drives the file's writer and reader and the copies of Save and Load.
public sealed partial class SaveLoad
{
    /// <summary>
    /// A fixed text handed to the layout as the class name, not taken from the type, so renaming
    /// SaveLoad or PlayerData in code leaves it as it is. The plus sign is how .NET reflection
    /// writes a nested class.
    /// </summary>
    public const string RecordClassName = "SaveLoad+PlayerData";

    /// <summary>The 31 members in the order of the record and of the file.</summary>
    public static readonly SaveMember[] Members =
    [
        Int(nameof(PlayerData.versionNumber), r => ref r.versionNumber, s => ref s.versionNumber),
        Int(nameof(PlayerData.savedDayInt), r => ref r.savedDayInt, s => ref s.main.savedDayInt),
        Int(nameof(PlayerData.savedYearInt), r => ref r.savedYearInt, s => ref s.main.savedYearInt),
        Flag(nameof(PlayerData.dailyStarted), r => ref r.dailyStarted, s => ref s.gridlo.dailyStarted),
        Text(nameof(PlayerData.wordToGuess), r => ref r.wordToGuess, null),
        Text(nameof(PlayerData.wordToGuessDaily), r => ref r.wordToGuessDaily, s => ref s.gridlo.wordToGuessDaily!, rule: SaveRules.Text),
        Int(nameof(PlayerData.rowIntDaily), r => ref r.rowIntDaily, s => ref s.gridlo.rowIntDaily, SaveRules.DailyRow),
        Int(nameof(PlayerData.columnIntDaily), r => ref r.columnIntDaily, s => ref s.gridlo.columnIntDaily, SaveRules.DailyColumn),
        Array(nameof(PlayerData.gridLettersDaily), MemberKind.TextArray, SaveCopy.Board,
            r => ref r.gridLettersDaily, s => ref s.gridlo.gridLettersDaily!, SaveRules.Cell),
        Text(nameof(PlayerData.currentWordStringDaily), r => ref r.currentWordStringDaily, s => ref s.gridlo.currentWordStringDaily!,
            rule: SaveRules.TypedLetters),
        Flag(nameof(PlayerData.gameOverBoolDaily), r => ref r.gameOverBoolDaily, s => ref s.gridlo.gameOverBoolDaily),
        Flag(nameof(PlayerData.winBoolDaily), r => ref r.winBoolDaily, s => ref s.gridlo.winBoolDaily),
        Int(nameof(PlayerData.dailyPuzzlesStarted), r => ref r.dailyPuzzlesStarted, s => ref s.gridlo.dailyPuzzlesStarted, SaveRules.Count),
        Int(nameof(PlayerData.dailyPuzzlesSolved), r => ref r.dailyPuzzlesSolved, s => ref s.gridlo.dailyPuzzlesSolved, SaveRules.Count),
        Int(nameof(PlayerData.dailyStreak), r => ref r.dailyStreak, s => ref s.gridlo.dailyStreak, SaveRules.Count),
        Int(nameof(PlayerData.dailyStreakMax), r => ref r.dailyStreakMax, s => ref s.gridlo.dailyStreakMax, SaveRules.Count),
        // Files written before the two statistics dates existed lack them; start-up rebuilds them from the history.
        Text(nameof(PlayerData.lastRecordedDailyPuzzleDateIso), r => ref r.lastRecordedDailyPuzzleDateIso,
            s => ref s.gridlo.lastRecordedDailyPuzzleDateIso!, optional: true),
        Text(nameof(PlayerData.lastDailyWinDateIso), r => ref r.lastDailyWinDateIso,
            s => ref s.gridlo.lastDailyWinDateIso!, optional: true),
        Int(nameof(PlayerData.customPuzzlesStarted), r => ref r.customPuzzlesStarted, s => ref s.gridlo.customPuzzlesStarted, SaveRules.Count),
        Int(nameof(PlayerData.customPuzzlesSolved), r => ref r.customPuzzlesSolved, s => ref s.gridlo.customPuzzlesSolved, SaveRules.Count),
        Array(nameof(PlayerData.customPuzzleDifficultySolved), MemberKind.NumberArray, SaveCopy.Counters,
            r => ref r.customPuzzleDifficultySolved, s => ref s.gridlo.customPuzzleDifficultySolved, SaveRules.Count),
        Array(nameof(PlayerData.wordToGuessDailyHistory), MemberKind.TextArray, SaveCopy.History,
            r => ref r.wordToGuessDailyHistory, s => ref s.gridlo.wordToGuessDailyHistory!),
        Array(nameof(PlayerData.dailyDateHistory), MemberKind.DateTimeArray, SaveCopy.History,
            r => ref r.dailyDateHistory, s => ref s.gridlo.dailyDateHistory),
        Array(nameof(PlayerData.winDailyHistory), MemberKind.BooleanArray, SaveCopy.History,
            r => ref r.winDailyHistory, s => ref s.gridlo.winDailyHistory),
        Array(nameof(PlayerData.rowCompletedDailyHistory), MemberKind.NumberArray, SaveCopy.History,
            r => ref r.rowCompletedDailyHistory, s => ref s.gridlo.rowCompletedDailyHistory),
        new SaveField<int>(new(nameof(PlayerData.dailyIntHistory), MemberKind.Number), SaveCopy.HistoryCount,
            r => ref r.dailyIntHistory, s => ref s.gridlo.dailyIntHistory, (filled, copied) => Math.Clamp(filled, 0, copied)),
        Flag(nameof(PlayerData.ratedBool), r => ref r.ratedBool, s => ref s.gridlo.ratedBool),
        Int(nameof(PlayerData.rateGameAskCount), r => ref r.rateGameAskCount, s => ref s.gridlo.rateGameAskCount, SaveRules.Count),
        Date(nameof(PlayerData.rateGameAskDate), r => ref r.rateGameAskDate, s => ref s.gridlo.rateGameAskDate),
        Int(nameof(PlayerData.definitionLinkCount), r => ref r.definitionLinkCount, s => ref s.gridlo.definitionLinkCount, SaveRules.Count),
        Flag(nameof(PlayerData.allowDuplicateLettersToggle), r => ref r.allowDuplicateLettersToggle,
            s => ref s.gridlo.allowDuplicateLettersToggle),
    ];

    /// <summary>The record's class in the stream, built from the table.</summary>
    public static readonly RecordLayout Layout = new(RecordClassName, [.. Members.Select(m => m.Format)]);

    /// <summary>
    /// Without a rule any number loads, as for savedDayInt, where GetSavedDailyDate copes with
    /// values below 1. No bound can be passed here, which is why dailyIntHistory builds its
    /// SaveField directly: with 30 entries copied, a stored 40 loads as 30 and a stored -1 as 0.
    /// </summary>
    private static SaveField<int> Int(string name, FieldRef<PlayerData, int> record, FieldRef<SaveLoad, int> live,
        SaveRule<int>? rule = null) =>
        new(new(name, MemberKind.Number), SaveCopy.Field, record, live, rule: rule);

    /// <summary>
    /// Takes no rule, since both values of a flag are valid to load.
    /// </summary>
    private static SaveField<bool> Flag(string name, FieldRef<PlayerData, bool> record, FieldRef<SaveLoad, bool> live) =>
        new(new(name, MemberKind.Boolean), SaveCopy.Field, record, live);

    /// <summary>
    /// Takes no rule either, so any date in the file reaches the live field unchanged.
    /// </summary>
    private static SaveField<DateTime> Date(string name, FieldRef<PlayerData, DateTime> record, FieldRef<SaveLoad, DateTime> live) =>
        new(new(name, MemberKind.DateTime), SaveCopy.Field, record, live);

    /// <summary>
    /// A null live accessor selects SaveCopy.None, and SaveField then skips the copy both ways:
    /// wordToGuess keeps its place in the layout but never touches the game. An optional text
    /// absent from the file is set to null in the record, and Load copies that null over the live
    /// value.
    /// </summary>
    private static SaveField<string?> Text(string name, FieldRef<PlayerData, string?> record, FieldRef<SaveLoad, string?>? live,
        bool optional = false, SaveRule<string?>? rule = null) =>
        new(new(name, MemberKind.Text, optional), live is null ? SaveCopy.None : SaveCopy.Field, record, live, rule: rule);

    /// <summary>
    /// The caller names the copy mode because it decides how many entries are copied. The kind must
    /// be matched to T by hand, as the compiler does not compare them: SaveArray.Set casts the
    /// value it is given to T[], so text read for an int array would throw. A rule is applied to
    /// each entry copied, and a refusal names the index, such as gridLettersDaily[3].
    /// </summary>
    private static SaveArray<T> Array<T>(string name, MemberKind kind, SaveCopy copy, FieldRef<PlayerData, T[]?> record,
        FieldRef<SaveLoad, T[]> live, SaveRule<T>? rule = null) =>
        new(new(name, kind), copy, record, live, rule);
}
