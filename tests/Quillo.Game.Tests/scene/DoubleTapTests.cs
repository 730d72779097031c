using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>
/// A double click on a button that opens a window or panel: its second click lands on what just appeared, which
/// takes no taps yet, so the window stays open with nothing in it pressed.
/// </summary>
public sealed class DoubleTapTests : IDisposable
{
    private readonly GridBoard _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string, string[]> Openers() => new()
    {
        { "helpButton", "helpPanel", [] },
        { "customGridloButton", "customGridloPanel", [] },
        // The first game shows how to play first.
        { "dailyGridloButton", "helpPanel", [] },
        { "homeStatsButton", "dailyStatsPanel", [] },
        // With a random puzzle under way the button asks whether to carry on; its New Puzzle button lies under the click.
        { "randomWheelButton", "randomPuzzlePanel", ["randomWheelButton", "wheelHomeButton"] },
        { "gridloHomeButton", "exitPuzzlePanel", ["customGridloButton", "customGridloDifficulty0", "helpCloseButton"] },
        { "dailyStatsButtonObject", "dailyStatsPanel", ["dailyGridloButton", "helpCloseButton"] },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    public void A_double_tap_leaves_the_window_it_opened_open(string button, string opened, string[] before)
    {
        foreach (var name in before) _game.Host.Tap(name);
        _game.Host.Seconds(1);

        _game.Host.DoubleTap(button);
        _game.Host.Seconds(1);

        Assert.Same(_game.Host.Object(opened), _game.Host.World.Shown.Topmost);
    }

    [Fact]
    public void A_tap_by_name_on_what_a_window_covers_fails_naming_the_window()
    {
        _game.Host.Tap("helpButton");

        var refused = Assert.Throws<InvalidOperationException>(() => _game.Host.Tap("customGridloButton"));

        Assert.Equal("a tap on the centre of customGridloButton hits helpPanelBox of helpPanel", refused.Message);
    }
}
