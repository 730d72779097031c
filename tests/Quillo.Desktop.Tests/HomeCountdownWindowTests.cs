using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// The home screen's countdown in the real window the moment home opens again. Left just before 04:00 and come back
/// just after, home must at once read the new day's nearly 24 hours, as a start on home at that time reads them, not
/// the two seconds it showed when it was left.
/// </summary>
public sealed class HomeCountdownWindowTests : IDisposable
{
    private readonly ShadowGame _layout = new();

    public HomeCountdownWindowTests() => XDisplay.Require();

    public void Dispose() => _layout.Dispose();

    [Fact]
    public void Coming_home_across_four_o_clock_shows_the_new_day_s_countdown_at_once()
    {
        // Home reads 00:00:02 as it is left; back at about 04:00:03 it must read 23:59:5x.
        using var back = Run("countdown-back.png", "2026-03-10T03:59:58", window =>
        {
            XDisplay.Click(window, _layout.Point("dailyWheelButton"));
            Thread.Sleep(4000);
            XDisplay.Click(window, _layout.Point("wheelHomeButton"));
        });
        using var stayed = Run("countdown-home.png", "2026-03-10T04:00:03", _ => Thread.Sleep(300));

        // The label is centred and its last figures differ by a second or two, so the two are lined up at their
        // first ink and compared, within two pixels either way, over the first figure of the hours: a 2 in both, where
        // a countdown left standing shows a 0.
        var (reference, start, end) = Ink(stayed);
        var (shown, shownStart, _) = Ink(back);
        var from = (int)((end - start) * 0.58);
        var to = (int)((end - start) * 0.68);
        var ink = Enumerable.Range(from, to - from).Sum(i => reference[start + i]);
        var apart = Enumerable.Range(-2, 5).Min(shift =>
            Enumerable.Range(from, to - from).Sum(i => Math.Abs(reference[start + i] - shown[shownStart + i + shift])));
        Assert.True(apart <= ink / 4, $"home shows another countdown than a start at that time: {apart} of {ink} ink apart");
    }

    // How much ink each column of the countdown's box holds, and its first and last inked columns.
    private (int[] Columns, int First, int Last) Ink(Picture picture)
    {
        var (left, top) = _layout.Point("homeNextPuzzleText", -1, -1);
        var (right, bottom) = _layout.Point("homeNextPuzzleText", 1, 1);
        var columns = new int[right - left + 1];
        for (var x = left; x <= right; x++)
        {
            for (var y = top; y <= bottom; y++)
            {
                var c = picture.At((x, y));
                columns[x - left] += Math.Max(0, 600 - (c.R + c.G + c.B));
            }
        }
        var first = Array.FindIndex(columns, n => n > 0);
        Assert.True(first >= 0, "the countdown shows nothing");
        return (columns, first, Array.FindLastIndex(columns, n => n > 0));
    }

    // Quit by SIGTERM right after the steps, so the picture is of that moment and not of the next second's tick.
    private static Picture Run(string file, string now, Action<string> play)
    {
        using var game = GameProcess.Start(["--frames", "100000", "--screenshot", file, "--now", now]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        play(window);
        game.Signal("-TERM");
        Assert.Equal(0, game.WaitForExit());
        var path = Path.Combine(game.DataDir, file);
        KeptScreenshots.Keep(path);
        return new Picture(path);
    }
}
