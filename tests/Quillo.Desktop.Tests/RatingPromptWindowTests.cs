/*
 * Plays the same steps in the real game process and in a ShadowGame inside the test, its twin.
 * Both get the same start time, seed and save folder, so the twin can tell where a button lies and
 * which panel is on top, while the process's screenshot shows what was really drawn. The
 * constructor prepares the save before either of them starts.
 */
using System.Globalization;
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The rating prompt in the real window, for a player whose save says five custom games were started.</summary>
public sealed class RatingPromptWindowTests : IDisposable
{
    /// <summary>
    /// Must name the same moment as Start: this one goes to the process, Start to the twin.
    /// </summary>
    private const string Now = "2026-03-10T12:00:00";
    private const int Seed = 7;
    private static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Local);

    private readonly string _folder = Directory.CreateTempSubdirectory("quillo-rating-").FullName;
    private readonly ShadowGame _shadow;
    /// <summary>
    /// Empty until the test has found the game's window; Click needs it set.
    /// </summary>
    private string _window = "";

    public RatingPromptWindowTests()
    {
        XDisplay.Require();
        // A save made by the game itself, as a player who has started five custom games leaves it.
        using (var played = new ShadowGame(Start, Seed))
        {
            played.Gridlo.customPuzzlesStarted = 5;
            played.Main.saveLoad.Save();
            foreach (var file in Directory.GetFiles(played.Host.AppData.DataFolder, "playerInfo*.dat"))
            {
                // Copied inside the using block, before the game that wrote the files is disposed
                // along with its data.
                File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)));
            }
        }
        _shadow = new ShadowGame(Start, Seed, _folder);
    }

    public void Dispose()
    {
        _shadow.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Trying_to_leave_a_custom_game_in_progress_brings_the_prompt_over_the_leave_game_window()
    {
        // The frame limit ends this run, so no signal or close request is sent; the steps below
        // must fit into its 600 frames.
        using var game = GameProcess.Start(
            ["--frames", "600", "--screenshot", "rating.png", "--now", Now, "--seed", Seed.ToString(CultureInfo.InvariantCulture)],
            dataDir: _folder);
        _window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        Click("customGridloButton");
        Click("customGridloDifficulty0");
        // Two letters put the puzzle in progress, then Escape tries to leave it. The twin needs
        // the same keys in the same order, or its panels and positions stop matching the window's.
        XDisplay.Key(_window, "a", "b", "Escape");
        _shadow.Host.Press("a");
        _shadow.Host.Press("b");
        _shadow.Host.Press("escape");
        _shadow.Finish();

        Assert.Equal(0, game.WaitForExit());
        Assert.True(_shadow.Gridlo.exitPuzzlePanel.IsOpen, "the twin does not ask");
        // Both panels are open at once, and the prompt must be the upper one.
        Assert.Same(_shadow.Gridlo.rateGamePanel, _shadow.Host.World.Shown.Topmost);
        var path = Path.Combine(_folder, "rating.png");
        KeptScreenshots.Keep(path);
        using var picture = new Picture(path);
        // Two shades, the prompt's over the leave-game window's, and the prompt's buttons under neither.
        ShowsColour(picture, (4, 4), Picture.Over(Palette.Shade, Picture.Over(Palette.Shade, Palette.Background)));
        ShowsColour(picture, _shadow.Point("rateGamePanelBox", across: -0.95f), Palette.Surface);
        ShowsColour(picture, _shadow.Point("rateGameButton", across: -0.85f), Palette.Accent);
        ShowsColour(picture, _shadow.Point("rateGameLaterButton", across: -0.85f), Palette.ButtonNeutral);
    }

    private void Click(string name) => new Twin(_window, _shadow).Click(name);

    private static void ShowsColour(Picture picture, (int X, int Y) at, Colour expected) =>
        Assert.True(picture.Shows(at, expected), $"expected {expected.ToBytes()}, found {picture.Describe(at)}");
}
