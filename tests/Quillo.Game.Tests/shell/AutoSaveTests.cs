/*
 * Starts the game scene on prepared save files and checks what reaches the disk, and when. Each
 * test changes game state, runs time or sends a life-cycle event through the host, then compares
 * the log, the save flag and the files. Saves are counted as a difference from a number taken
 * after start-up, so the start's own saves do not matter. saveLocation is the state to watch: it
 * names the file the next save writes, so leaving it on the backup would send a later save to the
 * wrong file.
 */
namespace Quillo.Game.Tests.Shell;

/// <summary>The two-minute autosave with its backup, the life-cycle saves, and what a failing save leaves.</summary>
public sealed class AutoSaveTests
{
    [Fact]
    public void Every_two_minutes_the_primary_file_is_saved_and_then_the_backup()
    {
        using var game = SavedGame.Start(primary: SavedGame.Record());
        var saveLoad = game.Scene.Controllers.SaveLoad;
        var saves = game.Host.Log.Count("Saved");

        game.Gridlo.dailyStreak = 4;
        game.Host.Seconds(120);
        Assert.Equal(saves + 2, game.Host.Log.Count("Saved"));
        Assert.Equal(4, SavedGame.Read(saveLoad.getDefaultBackupLocation()).dailyStreak);

        game.Gridlo.dailyStreak = 5;
        game.Host.Seconds(120);
        // Two rounds make 2 + 2 saves. The second round starts from wherever the first left
        // saveLocation, so it would go wrong if the backup save had not switched back.
        Assert.Equal(saves + 4, game.Host.Log.Count("Saved"));
        Assert.Equal((5, 5), (SavedGame.Read(saveLoad.getDefaultSaveLocation()).dailyStreak,
            SavedGame.Read(saveLoad.getDefaultBackupLocation()).dailyStreak));
        Assert.Equal(saveLoad.getDefaultSaveLocation(), saveLoad.saveLocation);
    }

    [Fact]
    public void An_autosave_whose_primary_save_fails_leaves_the_backup_untouched_and_the_location_on_the_primary_file()
    {
        var backup = SavedGame.Record(r => r.dailyStreak = 2);
        using var game = SavedGame.Start(primary: SavedGame.Record(r => r.dailyStreak = 1), backup: backup);
        var saveLoad = game.Scene.Controllers.SaveLoad;
        // A folder where the primary file should be: nothing can replace it.
        File.Delete(saveLoad.getDefaultSaveLocation());
        Directory.CreateDirectory(saveLoad.getDefaultSaveLocation());

        game.Host.Seconds(120);

        Assert.False(saveLoad.saveSuccessfullBool);
        Assert.Single(game.Host.Log.Errors, e => e.StartsWith($"Save Error at '{saveLoad.getDefaultSaveLocation()}':\n", StringComparison.Ordinal));
        // The game loaded a streak of 1 and the backup holds 2, so a backup save made after the
        // failed primary save would change these bytes.
        Assert.Equal(backup, File.ReadAllBytes(saveLoad.getDefaultBackupLocation()));
        Assert.Equal(saveLoad.getDefaultSaveLocation(), saveLoad.saveLocation);
    }

    [Fact]
    public void A_failed_save_leaves_the_previous_file_whole_and_no_temporary_file_behind()
    {
        var before = SavedGame.Record(r => r.dailyStreak = 1);
        using var game = SavedGame.Start(primary: before);
        var saveLoad = game.Scene.Controllers.SaveLoad;
        game.Gridlo.isDailyPuzzleBool = true;
        // The missing board is what makes this save fail, after a start that loaded normally.
        game.Gridlo.gridLetters = null!;

        saveLoad.Save();

        Assert.False(saveLoad.saveSuccessfullBool);
        Assert.Equal(before, File.ReadAllBytes(saveLoad.getDefaultSaveLocation()));
        // The pattern matches any name that begins with playerInfo, so a leftover beside the
        // primary file under such a name would show up here.
        Assert.Equal(["playerInfo.dat"], Directory.GetFiles(game.Host.AppData.DataFolder, "playerInfo*").Select(Path.GetFileName));
    }

    [Fact]
    public void Saving_to_the_backup_by_hand_returns_to_the_primary_file_after_one_save()
    {
        using var game = SavedGame.Start(primary: SavedGame.Record());
        var saveLoad = game.Scene.Controllers.SaveLoad;

        saveLoad.SaveLocationChangeToBackup();
        Assert.Equal(saveLoad.getDefaultBackupLocation(), saveLoad.saveLocation);
        saveLoad.ChangeSaveLocationToNormal();
        Assert.Equal(saveLoad.getDefaultSaveLocation(), saveLoad.saveLocation);
        // ChangeSaveLocationToNormal has just undone the first switch, so the backup is chosen
        // again. One Save then uses that choice up.
        saveLoad.SaveLocationChangeToBackup();
        saveLoad.Save();

        Assert.True(File.Exists(saveLoad.getDefaultBackupLocation()));
        Assert.Equal(saveLoad.getDefaultSaveLocation(), saveLoad.saveLocation);
    }

    [Fact]
    public void Pause_saves_and_schedules_the_reminder_resume_cancels_every_notification_and_quit_saves_again()
    {
        using var game = SavedGame.Start(primary: SavedGame.Record());
        var host = game.Host;
        var saves = host.Log.Count("Saved");
        var cancels = host.Notifications.CancelAllCount;

        host.World.Pause(true);
        Assert.Equal(saves + 1, host.Log.Count("Saved"));
        Assert.Single(host.Notifications.Scheduled);

        host.World.Pause(false);
        Assert.Empty(host.Notifications.Scheduled);
        Assert.Equal(cancels + 1, host.Notifications.CancelAllCount);

        game.Gridlo.dailyStreak = 9;
        host.World.Quit();
        // Pause made the first save and quit the second, so resuming saved nothing. The streak of
        // 9, set after the resume, proves that quit wrote the file.
        Assert.Equal(saves + 2, host.Log.Count("Saved"));
        Assert.Equal(9, SavedGame.Read(game.Scene.Controllers.SaveLoad.getDefaultSaveLocation()).dailyStreak);
        Assert.Single(host.Notifications.Scheduled);
    }

    [Fact]
    public void Start_up_sets_the_frame_rate_prepares_reminders_and_starts_install_attribution()
    {
        // Starting from 30 shows that start-up itself sets the rate to 60.
        using var game = SavedGame.Start(before: g => g.World.Time.TargetFrameRate = 30);

        Assert.Equal(60, game.Host.World.Time.TargetFrameRate);
        Assert.Single(game.Host.Notifications.Channels);
        Assert.True(game.Host.Notifications.CancelAllCount >= 1);
        Assert.True(((Quillo.Engine.Platform.LoggedInstallAttribution)game.Host.World.Services.InstallAttribution).Started);
    }
}
