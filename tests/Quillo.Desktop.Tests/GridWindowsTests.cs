/*
 * Plays the grid game in the real window and samples the last picture at points whose positions,
 * and often colours, come from the headless twin, played.Shadow. A test launches with a screenshot
 * name and a frame count, clicks and types, then opens LastPicture and checks colours or counts
 * dark pixels. Runs that only need a few clicks end by their frame count; those that wait for a
 * log line or a delay get far more frames and are stopped by a signal at the moment wanted. The
 * twin has to be in the same state as the window before a position or colour is read from it.
 */
using Quillo.Desktop.Tests.Support;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// The grid game's screen and windows in the real window, each kept as a screenshot: the typing row and the error
/// line, help, the difficulty choice, the leave-game prompt, statistics, and the definitions in their three states.
/// </summary>
public sealed class GridWindowsTests
{
    /// <summary>
    /// Seven seconds at 60 frames a second. The start and all clicks and keys must fit in them, as
    /// the picture is taken at the end whether the steps are done or not.
    /// </summary>
    private const string FramesForInput = "420";

    // Ended by a signal once the picture to keep is on screen.
    private const string FramesUntilStopped = "6000";

    /// <summary>
    /// xUnit builds the class anew for each test case, so the display is checked before each
    /// launch.
    /// </summary>
    public GridWindowsTests() => XDisplay.Require();

    [Fact]
    public void The_row_being_typed_shows_white_faces_and_a_refused_row_its_reason_in_a_dark_box()
    {
        using var played = PlayedGame.Launch("typing.png", FramesUntilStopped);
        played.Click("dailyGridloButton");
        played.Click("helpCloseButton");
        // A whole wrong word fills the first row, so the short one after it lands on the second,
        // tiles 5 to 9.
        played.Type(played.Shadow.Misses(played.Shadow.DailyWord).First());

        played.Type("AB");
        Assert.True(played.Game.WaitForLine("Word not 5 letters"), "the short row was not refused");
        // The log line marks the refusal, so the signal goes out while the error box is still up,
        // with no delay to guess.
        played.Game.Signal("-TERM");

        using var picture = played.LastPicture();
        played.ShowsColour(picture, "errorTextBox", Palette.Notice, across: -0.9f);
        var (from, to) = (played.Shadow.Point("errorText", -1, -1), played.Shadow.Point("errorText", 1, 1));
        // Both corner pixels belong to the box, hence the + 1: columns 100 to 299 are 200 wide.
        // What is left after taking off the dark pixels counts as light, so the test needs no
        // exact white.
        var white = ((to.X - from.X + 1) * (to.Y - from.Y + 1)) - picture.DarkPixels(from, to, maxSum: 3 * 80);
        Assert.True(white > 200, $"the error line shows only {white} light pixels");
        // Row 2 is being typed: its tiles, with and without letters, have white faces; row 3 is still empty grey.
        foreach (var cell in new[] { "gridTile5", "gridTile7", "gridTile9" })
        {
            // Offsets run from -1 to 1 across the tile, with 0 at its centre; -0.6 both ways is up
            // and left of the letter, so its ink can't spoil the sample. Tile 5 holds the A, while
            // 7 and 9 are empty.
            played.ShowsColour(picture, cell, Palette.Surface, across: -0.6f, down: -0.6f);
        }
        played.ShowsColour(picture, "gridTile10", Palette.TileLightGrey, across: -0.6f, down: -0.6f);
        played.ShowsColour(picture, "keyEnter", Palette.ButtonNeutral, across: -0.8f, down: -0.6f);
    }

    [Fact]
    public void The_largest_board_shows_its_coloured_row_and_the_next_row_marked_within_the_screen()
    {
        using var played = PlayedGame.Launch("custom-ten.png", FramesForInput);
        played.Click("customGridloButton");
        played.Click("customGridloDifficulty5");
        played.Click("helpCloseButton");

        // The hidden word is read only now, after the difficulty click has made the twin choose
        // it. The tile colours below can agree only if the window's game hides the same word.
        played.Type(played.Shadow.Misses(played.Shadow.Gridlo.wordToGuess).First());
        played.Shadow.Finish();

        using var picture = played.LastPicture();
        // Ten letters to a row: cells 0 to 9 are the entered row and the same numbers plus 10 the
        // next, so cell 3 is checked together with gridTile13.
        for (var cell = 0; cell < 10; cell++)
        {
            var tile = played.Shadow.Gridlo.gridTiles[cell];
            played.ShowsColour(picture, tile.Name, played.Shadow.ColourOf(tile), across: -0.6f, down: -0.6f);
            played.ShowsColour(picture, "gridTile" + (cell + 10), Palette.Surface, across: -0.5f, down: -0.5f);
        }
    }

    [Theory]
    [InlineData("helpButton", "help.png", "helpPanel", "helpCloseButton")]
    [InlineData("customGridloButton", "difficulty.png", "customGridloPanel", "customGridloDifficulty0")]
    public void A_home_button_opens_its_window_over_the_shaded_home_screen(string button, string screenshot, string window, string inside)
    {
        using var played = PlayedGame.Launch(screenshot, FramesForInput);

        played.Click(button);

        using var picture = played.LastPicture();
        ShowsWindow(played, picture, window);
        // The expected colour is the twin's own, so one check serves a close button and a
        // difficulty button alike. At -0.9 the sample lies near the left edge, away from a centred
        // caption.
        played.ShowsColour(picture, inside, played.Shadow.ColourOf(played.Shadow.Object(inside)), across: -0.9f);
    }

    [Fact]
    public void Home_in_a_custom_game_in_progress_asks_before_leaving()
    {
        using var played = PlayedGame.Launch("leave.png", FramesForInput);
        played.Click("customGridloButton");
        played.Click("customGridloDifficulty2");
        played.Click("helpCloseButton");
        // One letter without a whole row is enough for the game to count as in progress.
        played.Click("keyA");

        played.Click("gridloHomeButton");

        using var picture = played.LastPicture();
        // Checked on the twin first: with the prompt closed there, a mismatch in the picture would
        // not tell which of the two went wrong.
        Assert.True(played.Shadow.Gridlo.exitPuzzlePanel.IsOpen, "the twin shows no leave-game prompt");
        ShowsWindow(played, picture, "exitPuzzlePanel");
        played.ShowsColour(picture, "exitPuzzleLeaveButton", Palette.Accent, across: -0.85f);
    }

    [Fact]
    public void The_statistics_button_of_the_daily_game_opens_the_figures_and_empty_bars()
    {
        using var played = PlayedGame.Launch("statistics.png", FramesForInput);
        played.Click("dailyGridloButton");
        played.Click("helpCloseButton");

        played.Click("dailyStatsButtonObject");

        using var picture = played.LastPicture();
        ShowsWindow(played, picture, "dailyStatsPanel");
        // Sampled at the bar's centre, so a bar filled to its middle or beyond would fail.
        played.ShowsColour(picture, "dailyStatsPanelDistributionSlider3", Palette.Track);
        var figure = "dailyStatsPanelGamesPlayedText";
        var ink = picture.DarkPixels(played.Shadow.Point(figure, -1, -1), played.Shadow.Point(figure, 1, 1), maxSum: 3 * 80);
        Assert.True(ink > 15, $"the games played figure shows only {ink} dark pixels");
    }

    /// <summary>
    /// The second text carries xref tags, so the reply also takes marked-up text through the
    /// window.
    /// </summary>
    private const string Reply = """
        [{"partOfSpeech":"noun","sourceDictionary":"wiktionary","text":"A small piece of something torn off; a leftover bit, kept for later use in a larger work.","word":"scrap"},
         {"partOfSpeech":"verb","sourceDictionary":"wiktionary","text":"To discard as <xref>useless</xref>.","word":"scrap"}]
        """;

    // Three definitions, the last longer than the window holds.
    private static readonly string LongReply = "[" + string.Join(',',
        Definition("noun", "A small piece of something torn off."),
        Definition("noun", "A fight or quarrel, especially a short one between two people who had words over something small."),
        Definition("verb", string.Join(' ', Enumerable.Repeat(
            "To discard as useless, worn out or no longer wanted, especially a machine, a vehicle or a plan that has been given up;", 6)) + ".")) + "]";

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, and single ones stay as JSON. The
    /// text goes in unescaped, so a quote or backslash in it would break the reply.
    /// </summary>
    private static string Definition(string partOfSpeech, string text) =>
        $$"""{"partOfSpeech":"{{partOfSpeech}}","sourceDictionary":"wiktionary","text":"{{text}}","word":"scrap"}""";

    /// <summary>
    /// In order: the picture's file, the HTTP status, the body, the log line to wait for, the
    /// element that must show ink, and whether a service key is set. A null status is the case
    /// still loading, with no line to wait for. The last row has a good reply ready, yet must end
    /// in the error text because the key is absent.
    /// </summary>
    public static TheoryData<string, int?, string, string, string, bool> Definitions => new()
    {
        { "definitions-loading.png", null, Reply, "", "loadingSpinner", true },
        { "definitions-failed.png", 404, Reply, "HTTP/1.1 404", "errorTextObject", true },
        { "definitions.png", 200, Reply, "Dictionary: wiktionary", "wordDefinition1", true },
        { "definitions-long.png", 200, LongReply, "Dictionary: wiktionary", "wordDefinition3", true },
        { "definitions-no-key.png", 200, Reply, "no dictionary service key is set", "errorTextObject", false },
    };

    [Theory]
    [MemberData(nameof(Definitions))]
    public void The_result_window_s_look_up_opens_the_definitions_window(string screenshot, int? status, string reply, string logged,
        string shown, bool keyed)
    {
        // Made before the game, which needs its address in the settings, and disposed after it, as
        // using declarations end in reverse order.
        using var server = new CannedHttpServer(status, reply);
        using var played = PlayedGame.Launch(screenshot, FramesUntilStopped, new Dictionary<string, string?>
        {
            ["QUILLO_DictionaryServiceBaseAddress"] = server.BaseAddress,
            ["QUILLO_DictionaryServiceKey"] = keyed ? "testkey0123456789" : null,
        });

        played.WinDailyOnTheSecondRow();
        Assert.True(played.Game.WaitForLine("You Win!"), "the game saw no win");
        // The result window opens 1.5 s after the win, so the look-up button is there to be
        // clicked with a second to spare.
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        played.Click("winPanelDefinitionButton");
        // The loading case logs nothing to wait for and relies on the pause below alone.
        if (logged.Length > 0) Assert.True(played.Game.WaitForLine(logged), $"the game logged no {logged}");
        // The window's opening punch settles.
        Thread.Sleep(TimeSpan.FromSeconds(0.6));
        played.Game.Signal("-TERM");
        // The twin has no service to ask; given the same reply, it lays the definitions out where the window does.
        if (keyed && status == 200) ReadInTwin(played, reply);

        using var picture = played.LastPicture();
        // Over the result window, which has its own shade.
        ShowsWindow(played, picture, "wordnikWindow", Picture.Over(Palette.Shade, Picture.Over(Palette.Shade, Palette.Background)));
        // The limit is 420 for the three channels together, against 240 in the other tests, so
        // mid-grey ink such as a spinner's or a lighter text's counts too.
        var ink = picture.DarkPixels(played.Shadow.Point(shown, -1, -1), played.Shadow.Point(shown, 1, 1), maxSum: 3 * 140);
        Assert.True(ink > 30, $"{shown} shows only {ink} dark pixels");
        // The key is handed to the game in the settings, but no line of its output may repeat it.
        Assert.DoesNotContain(played.Game.Output, l => l.Contains("testkey0123456789", StringComparison.Ordinal));
    }

    /// <summary>
    /// Puts the reply into the twin by hand: load it, clear the failure flag, update the window,
    /// then run a frame. This has to come before the position of a definition is read, since the
    /// length of the texts decides where each one stands.
    /// </summary>
    private static void ReadInTwin(PlayedGame played, string reply)
    {
        var wordnik = played.Shadow.Wordnik;
        wordnik.LoadDefinitions(reply);
        wordnik.failedToLoadBool = false;
        wordnik.UIUpdate();
        played.Shadow.Host.Frames(1);
    }

    /// <summary>
    /// Samples a screen corner for the shade and both side edges of the box, so a window cut off or
    /// shifted sideways fails. Without a corner colour one shade over the background is expected; a
    /// window opened on top of another must pass the doubled shade.
    /// </summary>
    private static void ShowsWindow(PlayedGame played, Picture picture, string window, Colour? corner = null)
    {
        PlayedGame.ShowsColour(picture, (4, 4), corner ?? Picture.Over(Palette.Shade, Palette.Background), "the shaded corner");
        played.ShowsColour(picture, window + "Box", Palette.Surface, across: -0.95f);
        played.ShowsColour(picture, window + "Box", Palette.Surface, across: 0.95f);
    }
}
