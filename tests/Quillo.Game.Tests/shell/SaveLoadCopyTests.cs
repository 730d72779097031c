/*
 * Starts games on prepared save files and compares the live fields with what the files held, or
 * changes the live fields, saves and reads the file back. The before callback sets values in the
 * grid ahead of the load, which is how a test tells a copied value from one left alone. Histories
 * and custom counters may be shorter in the file than in the game, while a record that does not
 * fit is refused as a whole and the backup is tried.
 */
namespace Quillo.Game.Tests.Shell;

/// <summary>What a load copies into the game and what it leaves, and what a save takes from it.</summary>
public sealed class SaveLoadCopyTests
{
    /// <summary>
    /// The notes need a version below 38 and more than one game of a single kind. The counts are
    /// not added up: version 37 with 1 daily and 1 custom game stays hidden, while 2 and 0 shows
    /// them.
    /// </summary>
    [Theory]
    [InlineData(37, 2, 0, true)]
    [InlineData(37, 0, 2, true)]
    [InlineData(37, 1, 1, false)]
    [InlineData(12, 5, 5, true)]
    [InlineData(38, 5, 5, false)]
    [InlineData(62, 9, 9, false)]
    public void An_old_file_of_a_player_with_more_than_one_game_shows_the_update_notes(int version, int daily, int custom, bool shown)
    {
        using var game = SavedGame.Start(primary: SavedGame.Record(r =>
        {
            r.versionNumber = version;
            r.dailyPuzzlesStarted = daily;
            r.customPuzzlesStarted = custom;
        }));

        Assert.Equal(shown, game.Gridlo.UpdateNotesPanel.ActiveSelf);
        // The file's older number does not replace the game's own, so the next save is written as
        // version 62.
        Assert.Equal(62, game.Scene.Controllers.SaveLoad.versionNumber);
    }

    /// <summary>
    /// The count is held between 0 and the history's 1000 entries: -3 becomes 0 and 1200 becomes
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(640, 640)]
    [InlineData(1000, 1000)]
    [InlineData(1200, 1000)]
    public void The_history_fill_count_is_kept_within_the_history(int stored, int loaded)
    {
        using var game = SavedGame.Start(primary: SavedGame.Record(r => r.dailyIntHistory = stored));

        Assert.Equal(loaded, game.Gridlo.dailyIntHistory);
    }

    [Fact]
    public void A_shorter_history_in_the_file_copies_its_entries_and_leaves_the_rest_of_the_game_history_as_it_was()
    {
        var date = new DateTime(2025, 6, 1, 0, 0, 0, DateTimeKind.Local);
        var file = SavedGame.Record(r =>
        {
            r.wordToGuessDailyHistory = [.. Enumerable.Repeat("CRANE", 500)];
            r.dailyDateHistory = [.. Enumerable.Repeat(date, 500)];
            r.winDailyHistory = [.. Enumerable.Repeat(true, 500)];
            r.rowCompletedDailyHistory = [.. Enumerable.Repeat(4, 500)];
            r.dailyIntHistory = 800;
        });

        // These markers fill the game's arrays before the load. Finding them from entry 500 on
        // shows that the load neither cleared nor replaced the rest.
        using var game = SavedGame.Start(primary: file, before: g =>
        {
            Array.Fill(g.wordToGuessDailyHistory, "SLATE");
            Array.Fill(g.rowCompletedDailyHistory, 6);
        });

        var g = game.Gridlo;
        // The file claims 800 entries but brings only 500, so the count drops to what was really
        // copied.
        Assert.Equal(500, g.dailyIntHistory);
        Assert.All(g.wordToGuessDailyHistory[..500], w => Assert.Equal("CRANE", w));
        // Ticks and Kind are compared separately because DateTime equality ignores the Kind.
        Assert.All(g.dailyDateHistory[..500], d => Assert.Equal((date.Ticks, DateTimeKind.Local), (d.Ticks, d.Kind)));
        Assert.All(g.winDailyHistory[..500], Assert.True);
        Assert.All(g.rowCompletedDailyHistory[..500], r => Assert.Equal(4, r));
        Assert.All(g.wordToGuessDailyHistory[500..], w => Assert.Equal("SLATE", w));
        Assert.All(g.rowCompletedDailyHistory[500..], r => Assert.Equal(6, r));
        Assert.Equal(1000, g.wordToGuessDailyHistory.Length);
    }

    /// <summary>
    /// Changes that make a record unfit: the daily board needs its 100 cells, and the custom
    /// counters must exist and number no more than the game's ten. Fewer counters are accepted, as
    /// a later test shows.
    /// </summary>
    public static TheoryData<string, Action<SaveLoad.PlayerData>> Refused => new()
    {
        { "no daily board", r => r.gridLettersDaily = null },
        { "a board of 99 cells", r => r.gridLettersDaily = new string?[99] },
        { "no custom counters", r => r.customPuzzleDifficultySolved = null },
        { "eleven custom counters", r => r.customPuzzleDifficultySolved = new int[11] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_record_the_game_cannot_hold_does_not_load_and_falls_back_to_the_backup(string what, Action<SaveLoad.PlayerData> change)
    {
        // The streaks differ, 1 in the primary file and 2 in the backup, so the value in the game
        // tells which file was loaded.
        using var game = SavedGame.Start(
            primary: SavedGame.Record(r => { r.dailyStreak = 1; change(r); }),
            backup: SavedGame.Record(r => r.dailyStreak = 2));

        Assert.True(SavedGame.LoadLog(game).Contains("About to Load Backup Save From Error"), what);
        Assert.Equal(2, game.Gridlo.dailyStreak);
    }

    [Fact]
    public void Fewer_custom_counters_in_the_file_copy_as_many_and_keep_the_rest()
    {
        using var game = SavedGame.Start(primary: SavedGame.Record(r => r.customPuzzleDifficultySolved = [4, 3]),
            before: g => Array.Fill(g.customPuzzleDifficultySolved, 9));

        Assert.Equal([4, 3, 9, 9, 9, 9, 9, 9, 9, 9], game.Gridlo.customPuzzleDifficultySolved);
    }

    [Fact]
    public void A_save_while_the_daily_game_is_on_screen_stores_the_board_on_screen()
    {
        using var game = SavedGame.Start(primary: SavedGame.Record(r => r.dailyStarted = true));
        var g = game.Gridlo;
        // This flag makes Save take the on-screen word, board and position into the daily members.
        // The test fills only the on-screen fields and then reads the daily ones from the file.
        g.isDailyPuzzleBool = true;
        g.wordToGuess = "PLAID";
        g.gridLetters[0] = "C";
        g.gridLetters[1] = "R";
        g.rowInt = 0;
        g.columnInt = 2;
        g.currentWordString = "CR";

        game.Scene.Controllers.SaveLoad.Save();

        var saved = SavedGame.Read(game.Scene.Controllers.SaveLoad.getDefaultSaveLocation());
        Assert.Equal(("PLAID", 2, "CR"), (saved.wordToGuessDaily, saved.columnIntDaily, saved.currentWordStringDaily));
        // The third cell is still empty, which leaves the trailing comma. Join writes null and an
        // empty string alike, so this does not tell them apart.
        Assert.Equal("C,R,", string.Join(",", saved.gridLettersDaily![..3]));
    }

    [Fact]
    public void A_save_never_fills_the_unused_word_and_a_word_found_there_is_ignored()
    {
        // The grid's word is emptied before the load, so GHOST could only have come from the file.
        // Further down the live word is CRANE, yet the saved member stays null.
        using var game = SavedGame.Start(primary: SavedGame.Record(r => r.wordToGuess = "GHOST"), before: g => g.wordToGuess = "");
        var saveLoad = game.Scene.Controllers.SaveLoad;

        Assert.Equal("", game.Gridlo.wordToGuess);
        game.Gridlo.wordToGuess = "CRANE";
        saveLoad.Save();
        Assert.Null(SavedGame.Read(saveLoad.getDefaultSaveLocation()).wordToGuess);
    }

    [Fact]
    public void A_fresh_game_saves_all_six_arrays_at_full_length()
    {
        using var game = SavedGame.Start();
        game.Scene.Controllers.SaveLoad.Save();

        var saved = SavedGame.Read(game.Scene.Controllers.SaveLoad.getDefaultSaveLocation());
        // In order: the board's cells, the custom counters and the four histories. A fresh game
        // writes them whole, not just the filled part.
        Assert.Equal([100, 10, 1000, 1000, 1000, 1000],
            [saved.gridLettersDaily!.Length, saved.customPuzzleDifficultySolved!.Length, saved.wordToGuessDailyHistory!.Length,
             saved.dailyDateHistory!.Length, saved.winDailyHistory!.Length, saved.rowCompletedDailyHistory!.Length]);
    }
}
