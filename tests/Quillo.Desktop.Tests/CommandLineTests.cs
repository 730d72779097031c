/*
 * Checks the command line at two levels: HostOptions.Parse and GameStartUp.Await are called
 * directly for their results and messages, and the whole game is run as a process for its exit
 * code and output lines. Refusals have to come as one line, which is why the tests compare
 * complete lists of lines and also check that the other output stays empty. Runs that should end
 * before a window is needed are mostly started without a display, so needing one would show up as
 * a different exit code.
 */
using System.Text.RegularExpressions;
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// A null value unsets the variable. A run that needed a window would then end with code 2 and
    /// a line about the display, so the expected code and output show that it was decided earlier.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    [Fact]
    public void All_options_are_read()
    {
        var options = HostOptions.Parse([
            "--data-dir", "saves", "--frames", "30", "--screenshot", "a.png", "--now", "2026-03-10T12:00:00", "--seed", "-7",
            "--deliver-reminder", "12",
        ]);

        Assert.Equal("saves", options.DataDir);
        Assert.Equal(30, options.Frames);
        Assert.Equal("a.png", options.Screenshot);
        Assert.Equal(new DateTime(2026, 3, 10, 12, 0, 0), options.Now);
        // DateTime equality ignores the kind, so the line above would pass for a UTC time too.
        Assert.Equal(DateTimeKind.Local, options.Now!.Value.Kind);
        // The value starts with a dash and still has to be read as the seed, not as another
        // option.
        Assert.Equal(-7, options.Seed);
        Assert.Equal(12, options.DeliverReminder);
    }

    [Fact]
    public void No_options_leave_everything_to_the_defaults()
    {
        var options = HostOptions.Parse([]);

        // One comparison with a fresh instance covers the options together, so a default that
        // Parse changes is noticed without being named here.
        Assert.Equal(new HostOptions(), options);
    }

    /// <summary>
    /// The first string is the expected message, the rest is the command line. The times fail for
    /// different reasons: a trailing Z makes it UTC, 30 February is no calendar day, and a date
    /// alone has no time. An empty value counts as a missing one.
    /// </summary>
    [Theory]
    [InlineData("Unknown option --fullscreen.", "--fullscreen")]
    [InlineData("Unknown option -frames.", "-frames", "3")]
    [InlineData("--frames needs a value.", "--frames")]
    [InlineData("--frames takes a whole number of frames above 0, not \"0\".", "--frames", "0")]
    [InlineData("--frames takes a whole number of frames above 0, not \"ten\".", "--frames", "ten")]
    [InlineData("--frames takes a whole number of frames above 0, not \"-5\".", "--frames", "-5")]
    [InlineData("--seed takes a whole number, not \"1.5\".", "--seed", "1.5")]
    [InlineData("--deliver-reminder takes a whole number, not \"next\".", "--deliver-reminder", "next")]
    [InlineData("--now takes a local time like 2026-03-10T12:00:00, not \"2026-03-10T12:00:00Z\".", "--now", "2026-03-10T12:00:00Z")]
    [InlineData("--now takes a local time like 2026-03-10T12:00:00, not \"2026-02-30T12:00:00\".", "--now", "2026-02-30T12:00:00")]
    [InlineData("--now takes a local time like 2026-03-10T12:00:00, not \"2026-12-27\".", "--now", "2026-12-27")]
    [InlineData("--data-dir needs a value.", "--data-dir", "")]
    [InlineData("--screenshot goes into the folder /no-such-quillo-folder, which does not exist.", "--screenshot", "/no-such-quillo-folder/a.png")]
    public void A_command_line_that_cannot_be_used_is_refused_with_its_reason(string reason, params string[] args)
    {
        var e = Assert.Throws<UsageException>(() => HostOptions.Parse(args));

        Assert.Equal(reason, e.Message);
    }

    /// <summary>
    /// The last case has a valid option before -h: help still wins and no game is played.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames", "30", "-h")]
    public void Help_prints_the_help_and_exits_0_without_opening_a_window(params string[] args)
    {
        using var game = GameProcess.Start(args, NoDisplay);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(HostOptions.HelpText.Split('\n'), game.Output);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Help_describes_every_option_of_the_usage_with_its_default_and_lists_every_exit_code()
    {
        var lines = HostOptions.HelpText.Split('\n');
        // Takes each bracketed option out of the usage line. "[--seed N]" would give "--seed" in
        // group 1 and " N" in group 2, while "[--version]" leaves group 2 unmatched, meaning that
        // it takes no value.
        var options = Regex.Matches(HostOptions.Usage, @"\[(--[a-z-]+)( [A-Z]+)?").ToList();
        // Guards the loop below: if the usage's layout changed and the pattern matched less, the
        // missing options would otherwise go unchecked. A new option has to raise this number.
        Assert.Equal(8, options.Count);
        foreach (var option in options)
        {
            // An option's description is the first help line that starts with its name after the
            // indent, or with "-h, " and its name.
            var at = Array.FindIndex(lines, l => l.TrimStart().StartsWith(option.Groups[1].Value, StringComparison.Ordinal)
                || l.TrimStart().StartsWith("-h, " + option.Groups[1].Value, StringComparison.Ordinal));
            Assert.True(at >= 0, $"{option.Groups[1].Value} is not described");
            // An option that takes a value says what happens without it, on its line or the next.
            if (option.Groups[2].Success) Assert.Contains("(default:", lines[at] + lines[at + 1], StringComparison.Ordinal);
        }
        // Reads the codes by reflection, so a code added to ExitCodes fails the next line until it
        // is listed there, and the one after until the help describes it.
        var codes = typeof(ExitCodes).GetFields().Select(f => (int)f.GetValue(null)!).Order().ToArray();
        Assert.Equal([0, 1, 2, 64, 73, 75], codes);
        // The space after the number keeps code 1 from being found in a line that describes, say,
        // 12.
        Assert.All(codes, code => Assert.Contains(lines, l => l.StartsWith($"  {code} ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Version_prints_the_game_s_version_and_exits_0_without_opening_a_window()
    {
        using var game = GameProcess.Start(["--version"], NoDisplay);

        Assert.Equal(0, game.WaitForExit());
        var line = Assert.Single(game.Output);
        Assert.Matches(@"^Quillo [0-9]+\.[0-9]+\.[0-9]+$", line);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_screenshot_into_a_folder_that_does_not_exist_is_refused_in_one_line_with_64_and_makes_no_folder()
    {
        using var game = GameProcess.Start(["--frames", "5", "--screenshot", "pictures/home/a.png"]);

        Assert.Equal(64, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        // The relative path is resolved against the data folder, and the message names the full
        // folder so that the player can see where it was looked for.
        Assert.Equal($"Quillo: --screenshot goes into the folder {Path.Combine(game.DataDir, "pictures", "home")}, which does not exist. {HostOptions.Usage}", line);
        Assert.Empty(game.Output);
        // The refusal has to come before anything is written: neither the missing folders nor a
        // log or lock file may be there.
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataDir));
    }

    [Theory]
    [InlineData("--frames", "ten")]
    [InlineData("--colour", "blue")]
    public void The_game_refuses_a_bad_command_line_with_one_line_and_exit_code_64(params string[] args)
    {
        using var game = GameProcess.Start(args, NoDisplay);

        Assert.Equal(64, game.WaitForExit());
        var line = Assert.Single(game.Errors);
        Assert.StartsWith("Quillo: ", line);
        // The usage is part of the same single line as the reason, so HostOptions.Usage cannot
        // contain a line break.
        Assert.Contains(HostOptions.Usage, line);
    }

    /// <summary>
    /// The second case shows how a message of several lines is made into one: the break and the
    /// indent after it become one space, and the break at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("no scene", "Quillo could not start: no scene")]
    [InlineData("font\n  not found\n", "Quillo could not start: font not found")]
    public void A_start_up_worker_that_fails_ends_in_one_line_and_no_game(string fault, string line)
    {
        using var errors = new StringWriter();

        using var quitter = new HostQuitter();
        // The task has already failed when it is handed over; Await has to turn the exception into
        // a written line and null instead of throwing it.
        var game = GameStartUp.Await(Task.FromException<GameStartUp>(new InvalidOperationException(fault)), quitter, errors.WriteLine);

        Assert.Null(game);
        Assert.Equal(line + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void A_quit_asked_for_while_the_start_up_hangs_ends_the_wait_in_one_line_and_no_game()
    {
        using var errors = new StringWriter();
        using var quitter = new HostQuitter();
        // Nothing ever completes this task, so only the quit can end the wait; if Await missed it,
        // the test would hang.
        var hung = new TaskCompletionSource<GameStartUp>().Task;

        // Asked for before the wait begins, so Await also has to notice a quit that is already
        // there and not just one that arrives later.
        quitter.Quit();
        var game = GameStartUp.Await(hung, quitter, errors.WriteLine);

        Assert.Null(game);
        Assert.Equal("Quillo quit before its start-up finished: the game asked to quit" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_reported_in_the_game_s_own_line_only()
    {
        XDisplay.Require();
        // The data folder itself: a folder cannot be written as a file.
        using var game = GameProcess.Start(["--frames", "5", "--screenshot", "."]);

        Assert.Equal(1, game.WaitForExit());
        // The path in the message is the data folder itself, as "." is resolved against it.
        Assert.Contains($"[error] Screenshot could not be written to {game.DataDir}", game.Output);
        Assert.DoesNotContain(game.Output.Concat(game.Errors), l => l.Contains("FILEIO", StringComparison.Ordinal));
    }

    /// <summary>
    /// Three causes share code 2 but not their message: no display at all, only a Wayland one, and
    /// a DISPLAY that is set but leads nowhere. The last case relies on no X server running as
    /// number 4711.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Quillo needs a graphical display: DISPLAY is not set.")]
    [InlineData(null, "wayland-0", "Quillo needs an X display: DISPLAY is not set (on Wayland, run it through XWayland).")]
    [InlineData(":4711", null, "Quillo cannot open the display :4711.")]
    public void Without_a_display_it_can_reach_the_game_says_so_in_one_line_and_exits_with_code_2(
        string? display, string? wayland, string expected)
    {
        using var game = GameProcess.Start(["--frames", "30"], new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
        });

        Assert.Equal(2, game.WaitForExit());
        Assert.Equal([expected], game.Errors);
        Assert.Empty(game.Output);
    }
}
