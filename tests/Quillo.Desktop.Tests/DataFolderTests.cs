/*
 * Checks which data folders the game accepts and that only one game can hold a folder at a time.
 * DataFolderLock.Take is called directly for the exception's message and exit code, and the game
 * is started on similar folders to see the refusal arrive as one error line with nothing else
 * printed. A taken lock is held until it is disposed, so the using blocks decide when a folder is
 * free. The fixed paths and the system's error texts are those of Linux.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with its own folder and no lock
    /// left from another.
    /// </summary>
    private readonly TempAppData _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void One_game_at_a_time_holds_a_data_folder_and_it_is_free_again_once_that_game_ends()
    {
        var folder = _folder.DataFolder;
        using (DataFolderLock.Take(folder))
        {
            // The second Take comes from the same process, so the lock has to refuse its own
            // process as well as other ones.
            var refused = Assert.Throws<DataFolderRefusedException>(() => DataFolderLock.Take(folder));
            Assert.Equal($"Quillo is already running with the data folder {folder}.", refused.Message);
            Assert.Equal(ExitCodes.AlreadyRunning, refused.ExitCode);
        }
        // There is no assertion because Take throws when the folder is still held.
        using var again = DataFolderLock.Take(folder);
    }

    /// <summary>
    /// /proc and /sys are the kernel's own file systems, where no folder can be made, and /dev/null
    /// exists but is a device. Each fails in a different way, and the reason has to say which.
    /// </summary>
    [Theory]
    [InlineData("/proc/quillo", "it cannot be created (no such file or directory)")]
    [InlineData("/dev/null", "it cannot be created (The file '/dev/null' already exists)")]
    [InlineData("/sys/quillo", "it cannot be created (permission denied)")]
    public void A_folder_that_cannot_be_made_or_written_is_refused_naming_it_and_why(string folder, string why)
    {
        var refused = Assert.Throws<DataFolderRefusedException>(() => DataFolderLock.Take(folder));

        Assert.Equal($"Quillo cannot use the data folder {folder}: {why}.", refused.Message);
        Assert.Equal(ExitCodes.DataFolder, refused.ExitCode);
    }

    [Fact]
    public void A_folder_under_a_plain_file_is_refused()
    {
        var file = Path.Combine(_folder.DataFolder, "plain");
        File.WriteAllText(file, "");

        var refused = Assert.Throws<DataFolderRefusedException>(() => DataFolderLock.Take(Path.Combine(file, "saves")));

        // Compared only up to the bracket, which leaves the wording of the reason open.
        Assert.StartsWith($"Quillo cannot use the data folder {Path.Combine(file, "saves")}: it cannot be created (", refused.Message);
    }

    [Theory]
    [InlineData("/proc/quillo", 73)]
    [InlineData("/dev/null", 73)]
    public void The_game_refuses_such_a_folder_in_one_line_before_any_window_opens(string folder, int code)
    {
        using var game = GameProcess.Start(["--data-dir", folder, "--frames", "30"]);

        Assert.Equal(code, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        Assert.StartsWith($"Quillo cannot use the data folder {folder}: ", line);
        Assert.Empty(game.Output);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_refuses_in_one_line_and_opens_no_window()
    {
        // The test process itself takes the part of the first game, so the lock is tried between
        // two processes without a second window.
        using var first = DataFolderLock.Take(_folder.DataFolder);

        using var second = GameProcess.Start(["--frames", "30"], dataDir: _folder.DataFolder);

        Assert.Equal(ExitCodes.AlreadyRunning, second.WaitForExit());
        Assert.Equal([$"Quillo is already running with the data folder {_folder.DataFolder}."], second.Errors);
        Assert.Empty(second.Output);
        // The refused game must not have begun a log in a folder that another game holds.
        Assert.False(File.Exists(Path.Combine(_folder.DataFolder, "quillo.log")));
    }

    // An empty file still fits on a full disk: the check wrote nothing and let the game open its window, then fail.
    [SmallDiskFact]
    public void A_full_disk_is_refused_before_any_window_opens_naming_the_folder_and_why()
    {
        using var disk = new SmallDisk(200);
        disk.Fill();

        var refused = Assert.Throws<DataFolderRefusedException>(() => DataFolderLock.Take(disk.Folder));
        Assert.StartsWith($"Quillo cannot use the data folder {disk.Folder}: it cannot be written (No space left on device",
            refused.Message, StringComparison.Ordinal);
        Assert.Equal(ExitCodes.DataFolder, refused.ExitCode);
        // The failed check has to clean up after itself: only the file that filled the disk is
        // left, with no lock or trial file beside it.
        Assert.Equal(["filler"], Directory.GetFileSystemEntries(disk.Folder).Select(Path.GetFileName));

        using var game = GameProcess.Start(["--frames", "30"], dataDir: disk.Folder);
        Assert.Equal(ExitCodes.DataFolder, game.WaitForExit());
        Assert.StartsWith($"Quillo cannot use the data folder {disk.Folder}: it cannot be written (No space left on device",
            Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_where_the_save_file_belongs_is_refused_before_any_window_opens()
    {
        var folder = _folder.DataFolder;
        // A folder under the save file's name would let the game start and play but lose all
        // progress, so it has to be refused at the start.
        Directory.CreateDirectory(Path.Combine(folder, "playerInfo.dat"));

        using var game = GameProcess.Start(["--frames", "30"], dataDir: folder);

        Assert.Equal(ExitCodes.DataFolder, game.WaitForExit());
        Assert.Equal([$"Quillo cannot use the data folder {folder}: playerInfo.dat in it is a folder (the game could never save)."],
            game.Errors);
        Assert.Empty(game.Output);
        // Without a log file the refusal is known to have come before logging began.
        Assert.False(File.Exists(Path.Combine(folder, "quillo.log")));
    }

    [Fact]
    public void The_write_check_leaves_nothing_behind_and_a_link_to_a_folder_in_the_save_file_place_is_let_through()
    {
        var folder = _folder.DataFolder;
        Directory.CreateDirectory(Path.Combine(folder, "elsewhere"));
        // Unlike a real folder of that name, a link to one is accepted, so the check has to tell
        // the two apart.
        File.CreateSymbolicLink(Path.Combine(folder, "playerInfo.dat"), Path.Combine(folder, "elsewhere"));

        using (DataFolderLock.Take(folder))
        {
            // Read while the lock is held, so quillo.lock belongs in the list, while any other
            // extra name would be a leftover of the write check. Sorted because the file system
            // promises no order.
            Assert.Equal(["elsewhere", "playerInfo.dat", "quillo.lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
        }
    }
}
