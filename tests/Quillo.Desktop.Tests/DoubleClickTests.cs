using Quillo.Desktop.Tests.Support;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// A real double click (two XTEST clicks 60 ms apart) on a button that opens a window: the second click lands on the
/// window just appearing, which takes no taps yet, so the window stays open with nothing in it pressed.
/// </summary>
public sealed class DoubleClickTests
{
    // Ended by a signal once the picture to check is on screen.
    private const string FramesUntilStopped = "6000";

    public DoubleClickTests() => XDisplay.Require();

    // Each with the log line a press under the second click would write: a tap on the window's background (which
    // closes it), or a new round (a button of the difficulty window or of the random puzzle's question).
    public static TheoryData<string, string, string[], string> Openers() => new()
    {
        { "helpButton", "helpPanel", [], "[info] CHECK2" },
        { "customGridloButton", "customGridloPanel", [], "[info] Picking" },
        // The first game shows how to play first.
        { "dailyGridloButton", "helpPanel", [], "[info] CHECK2" },
        { "homeStatsButton", "dailyStatsPanel", [], "[info] CHECK2" },
        // With a random puzzle under way the button asks whether to carry on; its New Puzzle button lies under the click.
        { "randomWheelButton", "randomPuzzlePanel", ["randomWheelButton", "wheelHomeButton"], "[info] Picking" },
        { "gridloHomeButton", "exitPuzzlePanel", ["customGridloButton", "customGridloDifficulty0", "helpCloseButton"], "[info] CHECK2" },
        { "dailyStatsButtonObject", "dailyStatsPanel", ["dailyGridloButton", "helpCloseButton"], "[info] CHECK2" },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void A_double_click_leaves_the_window_it_opened_open(string button, string opened, string[] before, string pressed)
    {
        using var played = PlayedGame.Launch($"double-{button}.png", FramesUntilStopped);
        foreach (var name in before) played.Click(name);
        var linesBefore = played.Game.Output.Count;

        played.DoubleClick(button);
        // Long past the opening punch, so the last picture shows the window at rest.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        played.Game.Signal("-TERM");

        using var picture = played.LastPicture();
        Assert.DoesNotContain(played.Game.Output.Skip(linesBefore), line => line.StartsWith(pressed, StringComparison.Ordinal));
        // The panel's side margins, clear of its texts: still there, at rest.
        played.ShowsColour(picture, opened + "Box", Palette.Surface, across: -0.95f);
        played.ShowsColour(picture, opened + "Box", Palette.Surface, across: 0.95f);
        Assert.Same(played.Shadow.Object(opened), played.Shadow.Host.World.Shown.Topmost);
    }
}
