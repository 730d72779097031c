using Quillo.Desktop.Tests.Support;

namespace Quillo.Desktop.Tests;

/// <summary>Every way the game is ended outside the game itself takes its one quit path and exits 0.</summary>
public sealed class QuitPathTests
{
    public QuitPathTests() => XDisplay.Require();

    [Theory]
    [InlineData("-TERM", "SIGTERM")]
    [InlineData("-INT", "SIGINT")]
    public void A_signal_ends_the_game_through_its_quit_path(string signal, string name)
    {
        // Far more frames than the test waits for: only the signal ends this run.
        using var game = GameProcess.Start(["--frames", "100000"]);
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, l => l.StartsWith("[info] Quitting after ", StringComparison.Ordinal)
            && l.EndsWith($" frames: {name} was received", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }
}
