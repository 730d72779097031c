/*
 * Runs a saving child process on one data folder again and again, kills it at random points and
 * checks what the next start loads. The child reports on standard output: first a line on what it
 * loaded, then one line per finished save. The folder and lastSaved outlive the rounds, which lets
 * each start be judged by the saves read before the kill.
 */
using System.Diagnostics;
using Quillo.Testing;

namespace Quillo.Game.Tests.Shell;

/// <summary>A game killed at random moments while it saves: every next start loads the last state saved or a newer one.</summary>
public sealed class SaveKillTests
{
    /// <summary>
    /// Counts the kills that are followed by a check. The loop runs once more than this, and that
    /// last start only verifies what the twelfth kill left.
    /// </summary>
    private const int Rounds = 12;
    private static readonly TimeSpan LineWait = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_kill_during_a_save_leaves_the_old_state_or_the_new_one_never_nothing()
    {
        using var folder = new TempAppData();
        // The fixed seed repeats the number of saves per round; the exact moment of a kill still
        // depends on process timing.
        var random = new Random(4242);
        var lastSaved = 0;

        for (var round = 0; round <= Rounds; round++)
        {
            using var child = Start(folder.DataFolder);
            try
            {
                var loaded = await Line(child);
                if (round == 0)
                {
                    Assert.Equal("loaded nothing (0 load errors)", loaded);
                }
                else
                {
                    Assert.StartsWith("loaded ", loaded, StringComparison.Ordinal);
                    Assert.True(int.TryParse(loaded["loaded ".Length..], out var streak), $"round {round}: {loaded}");
                    // A newer value is allowed because the child may finish further saves before
                    // it dies, without their lines being read. If 17 was the last line read, 17 or
                    // 18 may load, but 16 means a finished save was lost.
                    Assert.True(streak >= lastSaved, $"round {round}: loaded {streak}, {lastSaved} was saved");
                }
                if (round == Rounds) break;

                // Killed right after a save it reported, while it is busy with the next one.
                for (var saves = random.Next(1, 40); saves > 0; saves--)
                {
                    var saved = await Line(child);
                    Assert.StartsWith("saved ", saved, StringComparison.Ordinal);
                    lastSaved = int.Parse(saved["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);
                }
            }
            finally
            {
                child.Kill();
                // The next child uses the same files, so the killed one must be gone before it
                // starts.
                await child.WaitForExitAsync();
            }
        }
    }

    private static Process Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillo.SaveChild.dll"));
        start.ArgumentList.Add(folder);
        return Process.Start(start) ?? throw new InvalidOperationException("the child did not start");
    }

    /// <summary>
    /// Waits at most LineWait, so a hanging child fails the test by cancellation. A null line means
    /// the output has ended, which is reported as the child having ended.
    /// </summary>
    private static async Task<string> Line(Process child)
    {
        using var wait = new CancellationTokenSource(LineWait);
        return await child.StandardOutput.ReadLineAsync(wait.Token) ?? throw new InvalidOperationException("the child ended");
    }
}
