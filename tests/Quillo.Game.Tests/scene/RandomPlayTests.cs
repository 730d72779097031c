/*
 * Lets a seeded player loose on a board for 15,000 frames per seed, and fails with the frame
 * number and recent steps as soon as a rule breaks.
 */
using System.Globalization;
using Quillo.Game.Tests.Grid;

namespace Quillo.Game.Tests.Scenes;

/// <summary>The whole game under a seeded player who does anything, checked after every frame.</summary>
public sealed class RandomPlayTests
{
    private const int Frames = 15_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void No_frame_breaks_the_rules_of_the_game(int seed)
    {
        using var board = new GridBoard(seed);
        var player = new RandomPlayer(board, seed);
        var rules = new GameInvariants(board);
        var frame = 0;
        // Must be set before Play, which calls it after each frame.
        player.AfterFrame = () =>
        {
            frame++;
            if (rules.Broken() is { } broken)
            {
                Assert.Fail(string.Create(CultureInfo.InvariantCulture, $"frame {frame}: {broken}; after {player.Recent}"));
            }
        };

        player.Play(Frames);

        // Catches errors that were only logged and broke no rule.
        Assert.Empty(board.Host.Log.Errors);
    }
}
