using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The save files of the real game on a disk that fills and with a FIFO in their place.</summary>
public sealed class SaveFilesWindowTests
{
    // The disk fills while the game runs: the quit's save fails, the save of the start stays whole and no temporary
    // file is left, and the game still quits as asked.
    [SmallDiskFact]
    public void A_disk_that_fills_during_play_keeps_the_last_save_whole_and_the_game_quits_cleanly()
    {
        using var disk = new SmallDisk(400);
        using var game = GameProcess.Start([], dataDir: disk.Folder);
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        var primary = Path.Combine(disk.Folder, "playerInfo.dat");
        var saved = File.ReadAllBytes(primary);

        disk.Fill();
        game.Signal("-TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(saved, File.ReadAllBytes(primary));
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp"));
        Assert.Contains(game.Output, l => l.Contains($"Save Error at '{primary}':", StringComparison.Ordinal));
    }

    // A FIFO's open waited for a writer for ever, before the window, and SIGTERM could not end the wait.
    [Theory]
    [InlineData("playerInfo.dat")]
    [InlineData("playerInfoBackup.dat")]
    public void A_fifo_in_a_save_file_place_is_damaged_the_game_plays_and_its_quit_save_moves_it_aside(string name)
    {
        var folder = Directory.CreateTempSubdirectory("quillo-fifo-").FullName;
        try
        {
            HostileFile.Make("fifo", Path.Combine(folder, name));
            using var run = GameProcess.Start(["--frames", "30"], dataDir: folder);

            Assert.Equal(0, run.WaitForExit());
            var path = Path.Combine(folder, name);
            Assert.Contains(run.Output, l => l.Contains($"Load Error at '{path}':", StringComparison.Ordinal));
            Assert.Contains(run.Output, l => l.Contains($"The save file that failed to load is kept as '{path}.damaged'", StringComparison.Ordinal));
            // The start's roll-over saves where the failed file was, the quit the primary file.
            Assert.True(File.Exists(path));
            Assert.True(File.Exists(Path.Combine(folder, "playerInfo.dat")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A link planted at a temporary name (or at the icon, written in place before) had its target overwritten,
    // outside the data folder.
    [Fact]
    public void Links_planted_where_the_game_writes_are_not_followed_and_every_file_is_written_in_their_place()
    {
        var folder = Directory.CreateTempSubdirectory("quillo-links-").FullName;
        var outside = Directory.CreateTempSubdirectory("quillo-victims-").FullName;
        string[] planted = ["playerInfo.dat.tmp", "preferences.txt.tmp", "reminders.json.tmp", "_default_profile.png"];
        try
        {
            foreach (var name in planted)
            {
                File.WriteAllText(Path.Combine(outside, name), "not the game's");
                File.CreateSymbolicLink(Path.Combine(folder, name), Path.Combine(outside, name));
            }
            using var run = GameProcess.Start(["--frames", "30"], dataDir: folder);

            Assert.Equal(0, run.WaitForExit());
            Assert.All(planted, name => Assert.Equal("not the game's", File.ReadAllText(Path.Combine(outside, name))));
            foreach (var written in new[] { "playerInfo.dat", "preferences.txt", "reminders.json", "_default_profile.png" })
            {
                var file = new FileInfo(Path.Combine(folder, written));
                Assert.True(file.Exists && file.LinkTarget is null && file.Length > 0, written);
            }
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }
}
