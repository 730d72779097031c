using Quillo.Desktop.Reminders;
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The real game started with a side file that is not what it seems: it starts, plays and quits on a signal.</summary>
public sealed class SideFileStartTests
{
    public SideFileStartTests() => XDisplay.Require();

    // The two that hung the start for ever (SIGTERM could not end it) and that took gigabytes, in place of each file.
    public static TheoryData<string, string> Cases => new()
    {
        { "preferences.txt", "fifo" },
        { "preferences.txt", "link to /dev/zero" },
        { ReminderFile.FileName, "fifo" },
        { ReminderFile.FileName, "link to /dev/zero" },
        { "settings.json", "fifo" },
        { "settings.json", "link to /dev/zero" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_start_with_a_hostile_side_file_warns_once_plays_and_quits_on_a_signal(string file, string kind)
    {
        using var config = new TempAppData();
        using var data = new TempAppData();
        var path = file == "settings.json"
            ? Path.Combine(config.DataFolder, "quillo", file)
            : Path.Combine(data.DataFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        HostileFile.Make(kind, path);

        using var game = GameProcess.Start(["--frames", "100000"],
            new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = config.DataFolder }, data.DataFolder);
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        game.Signal("-TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Output, l => l.StartsWith("[warning] ", StringComparison.Ordinal) && l.Contains($"'{path}' is a ", StringComparison.Ordinal)
            || l.StartsWith($"[warning] Reminder schedule {path} cannot be read", StringComparison.Ordinal));
        Assert.Contains(game.Output, l => l.EndsWith(" frames: SIGTERM was received", StringComparison.Ordinal));
    }
}
