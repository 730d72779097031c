using Quillo.Testing;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Shell;

/// <summary>The save files on a disk that fills, and things that are not regular files in their place.</summary>
public sealed class HostileSaveFileTests
{
    [SmallDiskFact]
    public void A_save_on_a_full_disk_keeps_the_old_file_byte_for_byte_and_leaves_no_temporary_file()
    {
        SmallDisk? disk = null;
        // The disk goes on the data folder before the first frame, so the start's own save lands on it.
        using var game = new GridBoard(loaded: g => disk = new SmallDisk(200, g.saveLoad.getDefaultSaveLocation()[..^"/playerInfo.dat".Length]));
        using (disk)
        {
            var saveLoad = game.Scene.Controllers.SaveLoad;
            var primary = saveLoad.getDefaultSaveLocation();
            var old = File.ReadAllBytes(primary);
            disk!.Fill();
            game.Gridlo.dailyStreak = 9;
            game.Host.Log.Lines.Clear();

            saveLoad.Save();
            game.Host.Seconds(120);

            Assert.False(saveLoad.saveSuccessfullBool);
            Assert.Equal(old, File.ReadAllBytes(primary));
            Assert.False(File.Exists(saveLoad.getDefaultBackupLocation()));
            Assert.Equal(["filler", "playerInfo.dat"], Directory.GetFileSystemEntries(disk.Folder).Select(Path.GetFileName).Order());
            Assert.All(game.Host.Log.Errors, e => Assert.StartsWith($"Save Error at '{primary}':\n", e, StringComparison.Ordinal));
            Assert.Contains("No space left on device", game.Host.Log.Errors.First(), StringComparison.Ordinal);
            Assert.Equal(2, game.Host.Log.Errors.Count());
        }
    }

    public static TheoryData<string, string> Placed()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in new[] { "playerInfo.dat", "playerInfoBackup.dat" })
        {
            foreach (var kind in HostileFile.Kinds) cases.Add(file, kind);
        }
        return cases;
    }

    // A FIFO blocked the start for ever; a folder in the backup's place was taken for no file at all.
    [Theory]
    [MemberData(nameof(Placed))]
    public async Task A_save_file_that_is_not_a_regular_file_is_damaged_and_the_start_does_not_wait(string file, string kind)
    {
        var good = SavedGame.Record(r => r.dailyStreak = 5);
        var start = Task.Run(() => new GridBoard(now: GridBoard.Noon, loaded: g =>
        {
            var folder = Path.GetDirectoryName(g.saveLoad.getDefaultSaveLocation())!;
            HostileFile.Make(kind, Path.Combine(folder, file));
            if (file == "playerInfo.dat") File.WriteAllBytes(g.saveLoad.getDefaultBackupLocation(), good);
        }));

        Assert.Same(start, await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(30))));
        using var game = await start;
        var saveLoad = game.Scene.Controllers.SaveLoad;
        var path = Path.Combine(game.Host.AppData.DataFolder, file);
        var error = Assert.Single(game.Host.Log.Errors, e => e.StartsWith("Load Error", StringComparison.Ordinal));
        Assert.StartsWith($"Load Error at '{path}':\nQuillo.Engine.Files.DamagedFileException: '{path}' is a", error, StringComparison.Ordinal);
        Assert.Equal(file == "playerInfo.dat" ? 5 : 0, game.Gridlo.dailyStreak);

        // The saves that follow move it aside and write a good file in its place.
        saveLoad.Save();
        saveLoad.Save();
        Assert.Equal(SaveLoad.FormatVersion, SavedGame.Read(path).versionNumber);
        Assert.Contains(file + ".damaged", Directory.GetFileSystemEntries(game.Host.AppData.DataFolder).Select(Path.GetFileName));
    }
}
