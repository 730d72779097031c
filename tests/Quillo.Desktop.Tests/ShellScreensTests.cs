/*
 * Drives the real game through an X display and judges it by its exit code, output, save file and
 * last screenshot. `Launch` starts the process and returns once the first frame is drawn; a test
 * then sends keys or clicks at points taken from the `ShadowGame` layout, waits for the game to
 * exit, and only then reads what it left in its data folder.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The shell's screens in the real window: settings from home, and the back key asking before the game quits.</summary>
public sealed class ShellScreensTests : IDisposable
{
    private const string Now = "2026-03-10T12:00:00";

    // Long enough to wait for the window, press, and let the opening punch settle.
    private const string FramesForInput = "240";

    private readonly ShadowGame _layout = new();

    public ShellScreensTests() => XDisplay.Require();

    public void Dispose() => _layout.Dispose();

    /// <summary>
    /// Returns the running game undisposed, so the caller must dispose it. Input has to wait for
    /// the first frame, before which there is no screen to receive it.
    /// </summary>
    private static (GameProcess Game, string Window) Launch(string screenshot, string frames)
    {
        var game = GameProcess.Start(["--frames", frames, "--screenshot", screenshot, "--now", Now]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        return (game, window);
    }

    [Fact]
    public void Escape_on_home_opens_the_exit_prompt_over_the_shaded_home_screen()
    {
        var (game, window) = Launch("exit.png", FramesForInput);
        // Takes ownership of the process, as a deconstruction cannot carry `using`. Disposal also
        // deletes the data folder, so the screenshot has to be kept and read before the method
        // ends.
        using var _ = game;

        XDisplay.Key(window, "Escape");

        Assert.Equal(0, game.WaitForExit());
        var path = Path.Combine(game.DataDir, "exit.png");
        KeptScreenshots.Keep(path);
        using var picture = new Picture(path);
        // A corner pixel, clear of the prompt, shows the home background through the shade.
        ShowsColour(picture, (4, 4), Picture.Over(Palette.Shade, Palette.Background));
        // Offsets run from -1 to 1 across an element, so -0.95 lies just inside the left edge,
        // away from centred text.
        ShowsColour(picture, _layout.Point("exitPanelBox", across: -0.95f), Palette.Surface);
        ShowsColour(picture, _layout.Point("exitPanelQuitButton", across: -0.85f), Palette.Accent);
        // The title's tiles lie above the prompt's box, shaded but whole.
        ShowsColour(picture, _layout.Point("homeTitleTile0", across: -0.8f), Picture.Over(Palette.Shade, Palette.TileGreen));
    }

    [Fact]
    public void Confirming_the_exit_prompt_quits_through_the_one_quit_path_with_exit_code_0_and_a_save()
    {
        // A frame limit far above the other tests', so that the click and not the limit ends the
        // run.
        var (game, window) = Launch("quit.png", "3000");
        using var _ = game;

        XDisplay.Key(window, "Escape");
        // The prompt springs open, so its button is clicked only once it has settled at the place
        // the layout gives.
        XDisplay.WaitOutAppearing();
        XDisplay.Click(window, _layout.Point("exitPanelQuitButton"));

        Assert.Equal(0, game.WaitForExit());
        // Running out of frames also exits with 0, so this line is what proves the button caused
        // the quit.
        Assert.Contains(game.Output, l => l.EndsWith(": the game asked to quit", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(game.DataDir, "playerInfo.dat")), "quitting left no save file");
    }

    [Theory]
    [InlineData("homeSettingsButton", "settings.png", false, "settingsAboutCard", "settingsVersionText", 30)]
    [InlineData("homeStatsButton", "home-stats.png", true, "dailyStatsPanelBox", "dailyStatsPanelTitle", 100)]
    public void A_button_on_home_opens_its_screen_or_window_with_its_text(
        string button, string screenshot, bool overShadedHome, string box, string text, int leastInk)
    {
        var (game, window) = Launch(screenshot, FramesForInput);
        using var _ = game;

        XDisplay.Click(window, _layout.Point(button));

        Assert.Equal(0, game.WaitForExit());
        var path = Path.Combine(game.DataDir, screenshot);
        KeptScreenshots.Keep(path);
        using var picture = new Picture(path);
        // Settings replaces the home screen, leaving a plain background in the corner; the
        // statistics open as a window, with home shaded behind.
        ShowsColour(picture, (4, 4), overShadedHome ? Picture.Over(Palette.Shade, Palette.Background) : Palette.Background);
        ShowsColour(picture, _layout.Point(box, across: -0.95f), Palette.Surface);
        // Counts dark pixels over the text's whole box, from corner (-1, -1) to (1, 1). The limit
        // of 270 on the colour sum allows an average of 90 a channel, so the pale panel does not
        // count as ink.
        var ink = picture.DarkPixels(_layout.Point(text, -1, -1), _layout.Point(text, 1, 1), maxSum: 3 * 90);
        Assert.True(ink > leastInk, $"{text} holds only {ink} dark pixels");
    }

    private static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected) =>
        Assert.True(picture.Shows(at, expected), $"expected {expected.ToBytes()}, found {picture.Describe(at)}");
}
