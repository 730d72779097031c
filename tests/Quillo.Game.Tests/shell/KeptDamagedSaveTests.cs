/*
 * Starts the game on files that do not load, saves twice and checks that the failed bytes survive
 * beside the new save under the name ending in .damaged. Both tests need the two saves, because
 * after a failed primary load the first one may go to the backup.
 */
namespace Quillo.Game.Tests.Shell;

/// <summary>A save file that failed to load is kept aside before any save replaces it.</summary>
public sealed class KeptDamagedSaveTests
{
    private static readonly byte[] Damaged = [0, 1, 0, 0, 0, 0xFF, 42];

    // Which files fail to load. After a backup restore the first save writes the backup, the second the primary file.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_saves_after_a_failed_load_keep_the_failed_file_byte_for_byte_and_say_where(bool primaryFails, bool backupFails)
    {
        var good = SavedGame.Record(r => r.dailyStreak = 3);
        using var game = SavedGame.Start(primary: primaryFails ? Damaged : good, backup: backupFails ? Damaged : good);
        var saveLoad = game.Scene.Controllers.SaveLoad;
        var primary = saveLoad.getDefaultSaveLocation();
        var backup = saveLoad.getDefaultBackupLocation();

        saveLoad.Save();
        saveLoad.Save();

        // The backup comes first because it is saved first, and the warnings below are compared in
        // that order. With both files failing the list has two names; with neither it is empty,
        // and no .damaged file may exist.
        var kept = new[] { (backupFails, backup), (primaryFails, primary) }.Where(f => f.Item1).Select(f => f.Item2 + ".damaged").ToArray();
        Assert.All(kept, k => Assert.Equal(Damaged, File.ReadAllBytes(k)));
        // Both sides are sorted, as GetFiles promises no order.
        Assert.Equal(kept.Order(), Directory.GetFiles(Path.GetDirectoryName(primary)!, "*.damaged").Order());
        Assert.Equal([.. kept.Select(k => $"The save file that failed to load is kept as '{k}'")],
            game.Host.Log.Warnings.Where(w => w.StartsWith("The save file that failed", StringComparison.Ordinal)));
        Assert.Equal(SaveLoad.FormatVersion, SavedGame.Read(primary).versionNumber);
        Assert.Equal(SaveLoad.FormatVersion, SavedGame.Read(backup).versionNumber);
    }

    [Fact]
    public void Only_the_latest_damaged_file_is_kept()
    {
        // An older kept file is already there before the start, so the new one must replace it
        // under the same name.
        using var game = SavedGame.Start(primary: Damaged,
            before: g => File.WriteAllBytes(g.saveLoad.getDefaultSaveLocation() + ".damaged", [1, 2, 3]));
        var saveLoad = game.Scene.Controllers.SaveLoad;

        saveLoad.Save();
        saveLoad.Save();

        Assert.Equal(Damaged, File.ReadAllBytes(saveLoad.getDefaultSaveLocation() + ".damaged"));
    }
}
