/*
 * Runs the game as a process of its own for a fixed number of frames and judges it by its exit
 * code, its output and the screenshot it leaves in its data folder. A headless layout supplies the
 * points to click and to sample, so the tests hold no button coordinates. Tests that send input
 * wait for the window and for the first frame, act, and then let the frame limit end the run. A
 * screenshot is opened only after the process has ended.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The real window under the test command's X server: what it shows, and how it answers clicks and keys.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Now = "2026-03-10T12:00:00";

    // Long enough to wait for the window, click, and let the opening punch settle.
    private const string FramesForInput = "240";

    /// <summary>
    /// Gets no clicks here, so it gives the help panel's position without the help window being
    /// opened in it.
    /// </summary>
    private readonly ShadowGame _layout = new();

    public WindowTests() => XDisplay.Require();

    [Fact]
    public void The_home_screen_shows_the_title_and_its_buttons_on_the_background()
    {
        using var game = GameProcess.Start(["--frames", "30", "--screenshot", "home.png", "--now", Now]);

        // The picture is read only after the exit, when the game can no longer be writing it.
        Assert.Equal(0, game.WaitForExit());
        KeptScreenshots.Keep(Path.Combine(game.DataDir, "home.png"));
        using var picture = new Picture(Path.Combine(game.DataDir, "home.png"));

        Assert.Equal((ShadowGame.WindowWidth, ShadowGame.WindowHeight), (picture.Width, picture.Height));
        ShowsColour(picture, (4, 4), Palette.Background);
        // The mirror of (4, 4): the last column is WindowWidth - 1, so WindowWidth - 5 is four
        // pixels in from the far edge.
        ShowsColour(picture, (ShadowGame.WindowWidth - 5, ShadowGame.WindowHeight - 5), Palette.Background);
        foreach (var button in new[] { "dailyGridloButton", "helpButton" })
        {
            // Beside the caption, inside the rounded ends.
            ShowsColour(picture, _layout.Point(button, across: -0.85f), _layout.Component<Image>(button).color);
        }
        // The title's tiles, beside their letters.
        ShowsColour(picture, _layout.Point("homeTitleTile0", across: -0.8f), Palette.TileGreen);
        ShowsColour(picture, _layout.Point("homeTitleTile3", across: -0.8f), Palette.TileGrey);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_how_to_play_opens_the_help_window_over_a_shaded_home_screen(bool pressAndReleaseTogether)
    {
        using var game = GameProcess.Start(["--frames", FramesForInput, "--screenshot", "b.png", "--now", Now]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        // The two cases differ in the timing of press and release alone; both must open the same
        // window.
        if (pressAndReleaseTogether) XDisplay.QuickClick(window, _layout.Point("helpButton"));
        else XDisplay.Click(window, _layout.Point("helpButton"));

        Assert.Equal(0, game.WaitForExit());
        using var picture = new Picture(Path.Combine(game.DataDir, "b.png"));
        // The corner lies outside the panel, so it shows the background with the shade blended
        // over it, not the shade's own colour.
        ShowsColour(picture, (4, 4), Picture.Over(Palette.Shade, Palette.Background));
        // The panel's side margins, clear of its texts.
        ShowsColour(picture, _layout.Point("helpPanelBox", across: -0.95f), Palette.Surface);
        ShowsColour(picture, _layout.Point("helpPanelBox", across: 0.95f), Palette.Surface);
        // Shows that the run lasted to its frame limit, so the click did not end the game early.
        Assert.Contains("[info] Quitting after 240 frames: the frame limit was reached", game.Output);
    }

    [Fact]
    public void Escape_is_the_game_s_back_key_and_does_not_close_the_window()
    {
        using var game = GameProcess.Start(["--frames", FramesForInput, "--now", Now]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        XDisplay.Key(window, "Escape");

        Assert.Equal(0, game.WaitForExit());
        // The exit code alone would not tell a closed window from a finished run; this line names
        // the frame limit as the reason for quitting.
        Assert.Contains("[info] Quitting after 240 frames: the frame limit was reached", game.Output);
    }

    /// <summary>
    /// The smallest counts: with 1 the first frame is also the last, so the start-up line, the
    /// screenshot and the quitting must all come from a single frame.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Frames_n_draws_n_frames_and_screenshots_the_last(int frames)
    {
        var n = frames.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var game = GameProcess.Start(["--frames", n, "--screenshot", "n.png", "--now", Now]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("[info] First frame drawn", game.Output);
        Assert.Contains($"[info] Quitting after {n} frames: the frame limit was reached", game.Output);
        using var picture = new Picture(Path.Combine(game.DataDir, "n.png"));
        ShowsColour(picture, _layout.Point("dailyGridloButton", across: -0.85f), _layout.Component<Image>("dailyGridloButton").color);
    }

    public void Dispose() => _layout.Dispose();

    private static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected) =>
        Assert.True(picture.Shows(at, expected), $"expected {expected.ToBytes()}, found {picture.Describe(at)}");
}
