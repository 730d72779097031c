using Quillo.Engine.Save;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>Starts the game on a data folder holding the given save files, and reads what start-up logged about them.</summary>
public static class SavedGame
{
    /// <summary>10 March 2026, the test host's game day, as the record keeps it.</summary>
    public const int Today = 69;
    public const int ThisYear = 2026;

    private static readonly string[] LoadLines =
    [
        "Save file exists, loading", "Loading Backup Save", "Backup Save Loading", "Loaded", "Backup Save Loaded",
        "About to Load Backup Save From Error", "Failed to load backup save",
    ];

    public static GridBoard Start(byte[]? primary = null, byte[]? backup = null, Action<Gridlo>? before = null) =>
        new(loaded: g =>
        {
            if (primary is not null) File.WriteAllBytes(g.saveLoad.getDefaultSaveLocation(), primary);
            if (backup is not null) File.WriteAllBytes(g.saveLoad.getDefaultBackupLocation(), backup);
            before?.Invoke(g);
        });

    /// <summary>Noon of the game day of the fixture with a daily game in progress, so nothing rolls over at start.</summary>
    public static readonly DateTime FixtureDay = new(2026, 12, 26, 12, 0, 0);

    /// <summary>Starts on <see cref="FixtureDay"/> with the record as the primary file.</summary>
    public static GridBoard StartOnFixtureDay(SaveLoad.PlayerData primary, byte[]? backup = null) =>
        StartOnFixtureDay(SaveFixture.Write(primary), backup);

    public static GridBoard StartOnFixtureDay(byte[] primary, byte[]? backup = null) =>
        new(now: FixtureDay, loaded: g =>
        {
            File.WriteAllBytes(g.saveLoad.getDefaultSaveLocation(), primary);
            if (backup is not null) File.WriteAllBytes(g.saveLoad.getDefaultBackupLocation(), backup);
        });

    /// <summary>
    /// Plays the loaded daily game as a quick player would: resume it, type, take a letter out, enter, let the row
    /// reveal, leave and quit; nothing may fail on the way.
    /// </summary>
    public static void AssertPlays(GridBoard game)
    {
        game.Host.Log.Lines.Clear();
        game.Host.Tap("dailyGridloButton");
        game.Type("PLAIDS");
        game.Host.Press("backspace");
        game.Type("D");
        game.Host.Press("return");
        game.Host.Seconds(3);
        game.Host.Press("escape");
        game.Host.World.Pause(true);
        game.Host.World.Pause(false);
        game.Host.World.Quit();
        Assert.Empty(game.Host.Log.Errors);
    }

    /// <summary>A record as a game saved today would write it, changed as the test needs.</summary>
    public static byte[] Record(Action<SaveLoad.PlayerData>? change = null)
    {
        var record = new SaveLoad.PlayerData
        {
            versionNumber = 62, savedDayInt = Today, savedYearInt = ThisYear, wordToGuessDaily = "",
            currentWordStringDaily = "",
        };
        Array.Fill(record.gridLettersDaily!, "");
        Array.Fill(record.wordToGuessDailyHistory!, "");
        change?.Invoke(record);
        return SaveFixture.Write(record);
    }

    /// <summary>A record as a build from before the two statistics dates wrote it: without those two members.</summary>
    public static byte[] RecordWithoutDateTexts(Action<SaveLoad.PlayerData>? change = null)
    {
        var record = SaveFixture.Record(SaveFixture.WithoutDateTexts);
        change?.Invoke(record);
        var kept = SaveLoad.Members.Where(m => !m.Format.Optional).ToArray();
        using var stream = new MemoryStream();
        NrbfRecordWriter.Write(stream, new RecordLayout(SaveLoad.RecordClassName, [.. kept.Select(m => m.Format)]), "Quillo.Game",
            [.. kept.Select(m => m.Get(record))]);
        return stream.ToArray();
    }

    public static SaveLoad.PlayerData Read(string path) => SaveLoad.ReadRecord(new MemoryStream(File.ReadAllBytes(path)));

    /// <summary>The loading lines of the log, in order; a load error as its first line up to the path's closing quote.</summary>
    public static string[] LoadLog(GridBoard game) =>
    [
        .. game.Host.Log.Lines.Select(l => l.Message)
            .Where(m => LoadLines.Contains(m) || m.StartsWith("Load Error at '", StringComparison.Ordinal))
            .Select(m => m.StartsWith("Load Error at '", StringComparison.Ordinal) ? m[..(m.IndexOf("':\n", StringComparison.Ordinal) + 1)] : m),
    ];
}
