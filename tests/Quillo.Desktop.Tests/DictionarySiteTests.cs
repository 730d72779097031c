/*
 * Runs the real game with a fake xdg-open that prints on both outputs and fails, then checks what
 * the game makes of it. The test wins the daily game, opens the definitions from the result window
 * and clicks the site's button. Both printed texts have to end up in one warning of the log, with
 * nothing on the game's error output.
 */
using System.Runtime.Versioning;
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The definitions window's "Dictionary site" on a desktop without a browser.</summary>
[SupportedOSPlatform("linux")]
public sealed class DictionarySiteTests : IDisposable
{
    private readonly string _programs = Directory.CreateTempSubdirectory("quillo-programs-").FullName;

    public DictionarySiteTests() => XDisplay.Require();

    public void Dispose() => Directory.Delete(_programs, recursive: true);

    [Fact]
    public void Without_a_browser_what_xdg_open_says_is_one_line_of_the_log_and_nothing_of_it_reaches_the_terminal()
    {
        // Says on both outputs what xdg-open says where it finds no browser, and fails as it does.
        var opener = Path.Combine(_programs, "xdg-open");
        File.WriteAllText(opener, """
            #!/bin/sh
            echo "/usr/bin/xdg-open: 882: www-browser: not found" >&2
            echo "xdg-open: no method available for opening '$1'"
            exit 3
            """);
        // A newly written file is not executable, and a search of PATH would pass over it to an
        // installed xdg-open.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The folder goes in front of the existing PATH, so the script is found before a real
        // xdg-open while other programs can still be found.
        using var played = PlayedGame.Launch("dictionary-site.png", "6000", new Dictionary<string, string?>
        {
            ["PATH"] = _programs + ":" + Environment.GetEnvironmentVariable("PATH"),
        });

        played.WinDailyOnTheSecondRow();
        Assert.True(played.Game.WaitForLine("You Win!"), "the game saw no win");
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        played.Click("winPanelDefinitionButton");
        // The window's opening punch settles.
        Thread.Sleep(TimeSpan.FromSeconds(0.6));
        played.Click("wordnikWebsiteButton");
        // The opener runs as a separate process, so its result has to be logged before the game is
        // told to end.
        Assert.True(played.Game.WaitForLine("Could not open"), "the game logged nothing of xdg-open");
        played.Game.Signal("-TERM");
        Assert.Equal(0, played.Game.WaitForExit());

        var url = "https://www.wordnik.com/browse/" + played.Shadow.DailyWord;
        var said = Assert.Single(played.Game.Output, l => l.Contains("xdg-open", StringComparison.Ordinal));
        // The script writes to the error output first, yet the log puts standard output first and
        // joins the two with " / ", so the line does not depend on which arrived earlier.
        Assert.Equal($"[warning] Could not open {url}: xdg-open ended with code 3: xdg-open: no method available for opening '{url}' / /usr/bin/xdg-open: 882: www-browser: not found",
            said);
        Assert.Empty(played.Game.Errors);
    }
}
