using System.Diagnostics;
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The real game with nowhere to write its lines: stdout closed or full, and a data folder whose disk fills during play.</summary>
public sealed class LostOutputTests
{
    public LostOutputTests() => XDisplay.Require();

    [Theory]
    [InlineData(">&-", "Access to the path is denied.")]
    [InlineData(">/dev/full", "No space left on device")]
    public void A_start_with_stdout_closed_or_full_plays_and_keeps_its_log_in_the_file(string redirect, string reason)
    {
        using var folder = new TempAppData();
        var start = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in new[] { "-c", $"exec \"$0\" \"$@\" {redirect}", GameProcess.Executable, "--data-dir", folder.DataFolder, "--frames", "30" })
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        start.Environment.Remove("XDG_RUNTIME_DIR");

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not end");

        Assert.Equal(0, game.ExitCode);
        Assert.Equal("", errors);
        var log = File.ReadAllLines(Path.Combine(folder.DataFolder, "quillo.log"));
        Assert.Single(log, $"[warning] The log cannot be written to standard output any more ({reason}); it goes on in this file only");
        Assert.Contains("[info] Quitting after 30 frames: the frame limit was reached", log);
        Assert.Contains("[info] Saved", log);
    }

    [SmallDiskFact]
    public void A_data_folder_whose_disk_fills_during_play_costs_the_log_file_not_the_game()
    {
        using var disk = new SmallDisk(kibibytes: 2048);
        using var game = GameProcess.Start(["--frames", "100000"], dataDir: disk.Folder);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        XDisplay.Focus(window);
        // Only a focus the game has seen can be lost: let a few frames see it before it goes.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));

        disk.Fill();
        // Each trip away saves and fails; the log file's last page of the disk is used up within a few.
        for (var trip = 0; trip < 8; trip++)
        {
            XDisplay.Hide(window);
            Assert.True(game.WaitForLine("[error] Save Error at "), "the pause tried no save");
            XDisplay.Show(window);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }
        game.Signal("-TERM");

        Assert.Equal(0, game.WaitForExit());
        var path = Path.Combine(disk.Folder, "quillo.log");
        Assert.Single(game.Output, $"[warning] Log file {path} cannot be written any more (No space left on device : '{path}'); the log goes on to standard output only");
        Assert.Contains(game.Output, l => l.EndsWith(" frames: SIGTERM was received", StringComparison.Ordinal));
    }
}
