/*
 * Starts the game with the primary and backup files absent, good, empty or damaged, and checks the
 * log lines, the loaded values and which file the next save writes. The order of the log lines
 * shows the path taken: the primary file first, then the backup if the primary is absent or fails.
 * Later saves switch between the two locations, so several tests follow more than one save.
 * LoadLog shortens load errors to their path, and a separate test checks the full text.
 */
namespace Quillo.Game.Tests.Shell;

/// <summary>What start-up loads, and what it logs on the way, for each state the two files can be in.</summary>
public sealed class SaveLoadStartUpTests
{
    /// <summary>
    /// Breaks off after six bytes, so reading it as a record fails although the file exists.
    /// </summary>
    private static readonly byte[] Damaged = [0, 1, 0, 0, 0, 0xFF];

    [Fact]
    public void A_fresh_install_loads_nothing_saves_the_primary_file_first_and_the_backup_at_the_first_autosave()
    {
        using var game = SavedGame.Start();
        var saveLoad = game.Scene.Controllers.SaveLoad;
        var primary = saveLoad.getDefaultSaveLocation();
        var backup = saveLoad.getDefaultBackupLocation();

        Assert.Empty(SavedGame.LoadLog(game));
        Assert.Equal(primary, saveLoad.saveLocation);
        // The first clock tick rolls the new player's day over, which saves.
        Assert.Equal(62, SavedGame.Read(primary).versionNumber);
        Assert.False(File.Exists(backup));

        // The autosave is due after 120 seconds. Checking at 119 and again one second later pins
        // it from both sides.
        game.Host.Seconds(119);
        Assert.False(File.Exists(backup));
        game.Host.Seconds(1);
        Assert.Equal(62, SavedGame.Read(backup).versionNumber);
    }

    [Fact]
    public void With_only_the_backup_it_is_restored_and_the_next_save_writes_it_the_one_after_the_primary_file()
    {
        using var game = SavedGame.Start(backup: SavedGame.Record(r => r.dailyPuzzlesStarted = 4));
        var saveLoad = game.Scene.Controllers.SaveLoad;

        // The lines come in the order they are logged, which is not the order their wording
        // suggests: "Loading Backup Save" appears only after the backup has been loaded.
        Assert.Equal(["Backup Save Loading", "Loaded", "Backup Save Loaded", "Loading Backup Save"], SavedGame.LoadLog(game));
        Assert.Equal(4, game.Gridlo.dailyPuzzlesStarted);

        game.Gridlo.dailyPuzzlesStarted = 5;
        saveLoad.Save();
        Assert.Equal(5, SavedGame.Read(saveLoad.getDefaultBackupLocation()).dailyPuzzlesStarted);
        // The save just made went to the backup's location, so the primary file is still missing.
        Assert.False(File.Exists(saveLoad.getDefaultSaveLocation()));

        // The second save switches to the primary file and leaves the backup at 5, so the previous
        // state stays on disk beside the new one.
        game.Gridlo.dailyPuzzlesStarted = 6;
        saveLoad.Save();
        Assert.Equal(6, SavedGame.Read(saveLoad.getDefaultSaveLocation()).dailyPuzzlesStarted);
        Assert.Equal(5, SavedGame.Read(saveLoad.getDefaultBackupLocation()).dailyPuzzlesStarted);
    }

    [Fact]
    public void An_empty_primary_file_falls_back_to_a_good_backup()
    {
        // A file of zero bytes still counts as existing. It therefore goes through a failed load
        // first, unlike a missing primary file, which leads to the backup without an error.
        using var game = SavedGame.Start(primary: [], backup: SavedGame.Record(r => r.dailyStreak = 3));
        var saveLoad = game.Scene.Controllers.SaveLoad;

        Assert.Equal(
        [
            "Save file exists, loading", $"Load Error at '{saveLoad.getDefaultSaveLocation()}'", "Backup Save Loading",
            "Loaded", "Backup Save Loaded", "About to Load Backup Save From Error",
        ], SavedGame.LoadLog(game));
        Assert.Equal(3, game.Gridlo.dailyStreak);
    }

    [Fact]
    public void With_both_files_damaged_the_fallback_goes_one_step_and_the_game_runs_on_its_own_values()
    {
        // The 7 is set before the load and must survive, showing that neither damaged file changed
        // the live streak.
        using var game = SavedGame.Start(primary: Damaged, backup: Damaged, before: g => g.dailyStreak = 7);
        var saveLoad = game.Scene.Controllers.SaveLoad;

        // The backup's failure does not lead back to the primary file, so each path has one error.
        // "Backup Save Loaded" is logged even here, right after the failure, and so is no sign of
        // success.
        Assert.Equal(
        [
            "Save file exists, loading", $"Load Error at '{saveLoad.getDefaultSaveLocation()}'", "Backup Save Loading",
            $"Load Error at '{saveLoad.getDefaultBackupLocation()}'", "Failed to load backup save", "Backup Save Loaded",
            "About to Load Backup Save From Error",
        ], SavedGame.LoadLog(game));
        Assert.Equal(7, game.Gridlo.dailyStreak);
        Assert.Equal(62, saveLoad.versionNumber);
    }

    [Fact]
    public void A_load_error_names_the_path_and_gives_the_failure_in_full_on_the_next_line()
    {
        using var game = SavedGame.Start(primary: Damaged);

        // No backup is given, so the damaged primary file accounts for the only load error.
        var error = Assert.Single(game.Host.Log.Errors, e => e.StartsWith("Load Error at '", StringComparison.Ordinal));
        var lines = error.Split('\n');
        Assert.Equal($"Load Error at '{game.Scene.Controllers.SaveLoad.getDefaultSaveLocation()}':", lines[0]);
        Assert.Contains("Exception", lines[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The recorded date comes from the entry whether the game was won or lost; the win date comes
    /// only from a won one and otherwise stays null.
    /// </summary>
    [Theory]
    [InlineData(true, "2022-03-30")]
    [InlineData(false, null)]
    public void An_old_file_holding_one_daily_game_gets_its_date_texts_back_from_that_one_entry(bool won, string? winDate)
    {
        // Entries 1 to 3 are cleared and the count is set to 1, so entry 0 is the only source the
        // dates can be rebuilt from.
        var file = SavedGame.RecordWithoutDateTexts(r =>
        {
            // Only the first of the old player's games, played on 30 March 2022.
            for (var i = 1; i < 4; i++) (r.wordToGuessDailyHistory![i], r.dailyDateHistory![i], r.winDailyHistory![i]) = (null, default, false);
            r.winDailyHistory![0] = won;
            r.dailyIntHistory = 1;
        });
        // A GridBoard is used directly because this test needs a fixed clock. The file is written
        // in the loaded callback, in time for start-up to find it. The clock stands six days after
        // the game played, so a text taken from today's date would not match.
        using var game = new Grid.GridBoard(now: new DateTime(2022, 4, 5, 12, 0, 0),
            loaded: g => File.WriteAllBytes(g.saveLoad.getDefaultSaveLocation(), file));

        Assert.Contains("Loaded", game.Host.Log.Infos);
        Assert.Equal(("2022-03-30", winDate), (game.Gridlo.lastRecordedDailyPuzzleDateIso, game.Gridlo.lastDailyWinDateIso));
    }
}
