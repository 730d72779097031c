using Quillo.Desktop.Reminders;
using Quillo.Desktop.Tests.Support;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>The window's life cycle: going to the background pauses, coming back resumes, and every outside ending quits.</summary>
public sealed class LifeCycleWindowTests
{
    // Far more frames than a test waits for: only what the test does ends these runs.
    private const string UntilEnded = "100000";

    public LifeCycleWindowTests() => XDisplay.Require();

    [Theory]
    [InlineData("-TERM", "SIGTERM")]
    [InlineData("-INT", "SIGINT")]
    [InlineData("-HUP", "SIGHUP")]
    public void A_signal_ends_the_game_through_its_quit_path(string signal, string name)
    {
        using var game = GameProcess.Start(["--frames", UntilEnded]);
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, l => l.StartsWith("[info] Quitting after ", StringComparison.Ordinal)
            && l.EndsWith($" frames: {name} was received", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_close_request_while_a_window_opens_ends_the_game()
    {
        using var layout = new ShadowGame();
        // A drawn frame polls twice, and the close must outlive the second poll: a few tries, each mid-animation.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            using var game = GameProcess.Start(["--frames", "600", "--now", "2026-03-10T12:00:00"]);
            var window = XDisplay.GameWindow();
            Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

            XDisplay.Click(window, layout.Point("helpButton"));
            XWindowClose.Send(window);

            Assert.Equal(0, game.WaitForExit());
            Assert.Contains(game.Output, l => l.EndsWith(" frames: the window was closed", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Leaving_the_window_saves_and_schedules_the_reminder_and_coming_back_cancels_it()
    {
        using var game = GameProcess.Start(["--frames", UntilEnded, "--now", "2026-03-10T22:30:00"]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        XDisplay.Focus(window);
        // Only a focus the game has seen can be lost: let a few frames see it before it goes.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));

        XDisplay.Hide(window);
        Assert.True(game.WaitForLine("Saved"), "the pause saved nothing");
        var due = WaitForSchedule(game.DataDir, r => r.Count == 1);
        Assert.Equal(new DateTime(2026, 3, 11, 9, 0, 0), due[0].FireTime);
        Assert.True(File.Exists(ReminderIcon.PathIn(game.DataDir)), "the reminders' icon was not written");

        XDisplay.Show(window);
        WaitForSchedule(game.DataDir, r => r.Count == 0);

        game.Signal("-TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>The schedule file once it holds what the test waits for, read again for at most five seconds.</summary>
    private static IReadOnlyList<ScheduledReminder> WaitForSchedule(string folder, Func<IReadOnlyList<ScheduledReminder>, bool> ready)
    {
        var file = new ReminderFile(folder, new CapturingLog());
        for (var tries = 0; tries < 100; tries++)
        {
            var reminders = file.Read().Reminders;
            if (ready(reminders)) return reminders;
            Thread.Sleep(50);
        }
        Assert.Fail($"the schedule in {folder} never became what was expected");
        return [];
    }
}
