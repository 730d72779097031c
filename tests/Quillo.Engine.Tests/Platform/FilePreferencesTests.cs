/*
 * Checks FilePreferences, an integer store kept as key=value lines in a text file, by writing or
 * damaging that file and looking at what a store reads and logs. xUnit builds a new instance of
 * the class for each test case, so the temporary folder and the capturing log are not shared
 * between cases. A store reads its file while it is constructed, so a test must put the file in
 * place before it opens the store, and can check the warnings straight after.
 */
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Platform;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => Path.Combine(_folder.DataFolder, "prefs.txt");

    private FilePreferences Open() => new(PrefsPath, _log);

    [Fact]
    public void Values_written_come_back_from_the_file_in_a_new_store()
    {
        var first = Open();
        first.SetInt("coins", 120);
        first.SetInt("streak", -3);
        first.SetInt("max", int.MaxValue);
        first.SetInt("min", int.MinValue);
        first.SetInt("coins", 125);

        // The first store is neither closed nor flushed, so the values can reach this one only if
        // SetInt has written them by the time it returns.
        var second = Open();

        Assert.Equal(125, second.GetInt("coins"));
        Assert.Equal(-3, second.GetInt("streak"));
        Assert.Equal(int.MaxValue, second.GetInt("max"));
        Assert.Equal(int.MinValue, second.GetInt("min"));
        Assert.True(second.HasKey("streak"));
        Assert.False(second.HasKey("level"));
        Assert.Equal(7, second.GetInt("level", 7));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        var prefs = Open();

        Assert.Equal(0, prefs.GetInt("coins"));
        Assert.Equal(5, prefs.GetInt("coins", 5));
        Assert.False(prefs.HasKey("coins"));
        Assert.Empty(_log.Lines);
        Assert.False(File.Exists(PrefsPath));
    }

    /// <summary>
    /// Besides lines with no number or no key, one row overflows: 99999999999 is above
    /// int.MaxValue, 2147483647, and must be refused rather than wrapped.
    /// </summary>
    public static TheoryData<string> DamagedLines => new()
    {
        "garbage",
        "level=abc",
        "=3",
        "level=99999999999",
        "level=1.5",
        "\0\u0001\u00ff",
    };

    [Theory]
    [MemberData(nameof(DamagedLines))]
    public void A_damaged_line_is_logged_and_read_as_the_default_while_the_good_lines_stay(string damaged)
    {
        // Exactly one warning is expected below, so the blank line must not count as damage, and
        // the Windows line ending must not spoil the 7.
        File.WriteAllText(PrefsPath, $"coins=5\n{damaged}\n\nstreak=7\r\n");

        var prefs = Open();

        Assert.Equal(5, prefs.GetInt("coins"));
        Assert.Equal(7, prefs.GetInt("streak"));
        Assert.Equal(2, prefs.GetInt("level", 2));
        Assert.Equal([$"Preferences file {PrefsPath} has a damaged line; it is ignored"], _log.Warnings);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void The_next_write_after_a_damaged_file_keeps_the_good_values()
    {
        File.WriteAllText(PrefsPath, "coins=5\n#!?\n");
        Open().SetInt("streak", 2);

        var again = Open();

        Assert.Equal(5, again.GetInt("coins"));
        Assert.Equal(2, again.GetInt("streak"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_the_value_kept_for_this_run()
    {
        // The parent folder does not exist, which makes the write fail; SetInt must log that
        // instead of throwing.
        var prefs = new FilePreferences(Path.Combine(_folder.DataFolder, "no-such-folder", "prefs.txt"), _log);

        prefs.SetInt("coins", 9);

        Assert.Equal(9, prefs.GetInt("coins"));
        Assert.StartsWith("Preferences could not be written to ", Assert.Single(_log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_of_many_damaged_lines_is_one_warning_and_its_good_lines_stay()
    {
        File.WriteAllText(PrefsPath, "coins=5\n" + string.Concat(Enumerable.Repeat("garbage\n", 50_000)) + "streak=7\n");

        var prefs = Open();

        Assert.Equal((5, 7), (prefs.GetInt("coins"), prefs.GetInt("streak")));
        Assert.Equal([$"Preferences file {PrefsPath} has 50000 damaged lines; they are ignored"], _log.Warnings);
    }

    // Before, a FIFO blocked the start for ever and a link to /dev/zero filled the memory: bounded here, so such a
    // fault fails the test instead of hanging the run.
    [Theory]
    [MemberData(nameof(SideFile.NotItsFile), MemberType = typeof(SideFile))]
    public async Task What_is_not_a_preferences_file_is_one_warning_and_the_defaults(string kind)
    {
        SideFile.Plant(kind, PrefsPath, "coins=5\n");

        // The constructor reads on the calling thread, so it is run on a pool thread and raced
        // against 30 seconds; awaiting it afterwards rethrows whatever it threw.
        var open = Task.Run(Open);
        Assert.Same(open, await Task.WhenAny(open, Task.Delay(TimeSpan.FromSeconds(30))));
        var prefs = await open;

        // The text handed to Plant says coins=5, so getting 3 shows that nothing was taken from
        // it.
        Assert.Equal(3, prefs.GetInt("coins", 3));
        var (level, warning) = Assert.Single(_log.Lines);
        Assert.Equal("warning", level);
        Assert.StartsWith($"Preferences could not be read from {PrefsPath}: '{PrefsPath}' ", warning, StringComparison.Ordinal);
        Assert.EndsWith("; using defaults", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void A_data_folder_path_cannot_forge_a_log_line()
    {
        var folder = Path.Combine(_folder.DataFolder, "data\n[error] Save Error at 'x'");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "prefs.txt");
        File.WriteAllText(path, "garbage\n");

        _ = new FilePreferences(path, _log);

        // The expected text has a backslash and an n where the folder name has a real line break,
        // so the path must be escaped before it is logged.
        Assert.Equal([$"Preferences file {_folder.DataFolder}/data\\n[error] Save Error at 'x'/prefs.txt has a damaged line; it is ignored"],
            _log.Warnings);
    }
}
