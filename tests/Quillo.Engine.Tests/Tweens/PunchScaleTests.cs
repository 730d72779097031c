/*
 * Checks the scale punch: a swing around the starting scale that dies out and lands exactly where
 * it began. The constructor gives the target a start scale that differs per axis, and Punches
 * feeds the same parameter sets to two theories, one for the end points and one for the path
 * between. The host steps frames of a sixtieth of a second, so durations translate into frame
 * counts.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Tweens;

public sealed class PunchScaleTests : IDisposable
{
    /// <summary>
    /// Unequal X and Y show that the punch is added to the start value; a tween that assumed a
    /// scale of one would fail.
    /// </summary>
    private static readonly Vector3 StartScale = new(1.2f, 0.8f, 1f);

    private readonly TestHost _host = new();
    private readonly Transform _target;

    public PunchScaleTests()
    {
        _target = new SceneObject(_host.World, "target").Transform;
        _target.LocalScale = StartScale;
    }

    public void Dispose() => _host.Dispose();

    public static TheoryData<float, double, int, float> Punches => new()
    {
        { -0.05f, 0.2, 15, 1f },
        { 0.2f, 0.3, 5, 1f },
        { -0.03f, 0.25, 8, 1f },
        { 0.3f, 0.5, 10, 0.5f },
        { 0.1f, 0.4, 6, 0f },
    };

    [Theory]
    [MemberData(nameof(Punches))]
    public void A_punch_starts_and_ends_exactly_on_the_start_value(float punch, double duration, int vibrato, float elasticity)
    {
        var tween = _host.World.Tweens.PunchScale(_target, new Vector3(punch, punch, 0), duration, vibrato, elasticity);
        Assert.Equal(StartScale, _target.LocalScale);

        _host.Seconds(duration);
        // Two spare frames, so rounding in the summed frame times cannot leave the tween just
        // short of its end.
        _host.Frames(2);

        Assert.Equal(StartScale, _target.LocalScale);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [MemberData(nameof(Punches))]
    public void A_punch_swings_first_toward_the_punch_then_back_by_at_most_punch_times_elasticity(
        float punch, double duration, int vibrato, float elasticity)
    {
        _host.World.Tweens.PunchScale(_target, new Vector3(punch, punch, 0), duration, vibrato, elasticity);

        // Each frame's offset from the start in units of the punch: positive is the punch's direction.
        var swings = new List<float>();
        // Rounded before the cast, because a product such as 0.3 * 60 may land just below 18 and
        // lose a frame.
        for (var i = 0; i < (int)Math.Round(duration * 60); i++)
        {
            _host.Frames();
            // With a punch of -0.05, a scale change of -0.05 becomes +1, so one set of limits
            // serves both signs.
            var offset = (_target.LocalScale - StartScale) / punch;
            Assert.Equal(offset.X, offset.Y, 1e-4f);
            Assert.Equal(StartScale.Z, _target.LocalScale.Z);
            swings.Add(offset.X);
        }

        Assert.True(swings.First(s => Math.Abs(s) > 1e-6f) > 0, "the first swing goes the punch's way");
        // The peak must reach at least half the punch, which rules out a tween that barely moves,
        // and may not exceed it.
        Assert.InRange(swings.Max(), 0.5f, 1f + 1e-5f);
        // With elasticity 0.5 the back swing may reach -0.5; with 0 it may not pass the start
        // beyond the tolerance.
        Assert.True(swings.Min() >= -elasticity - 1e-5f, $"the back swing {swings.Min()} exceeds the elasticity {elasticity}");
        if (elasticity > 0) Assert.True(swings.Min() < 0, "the scale swings back past the start");
    }

    [Fact]
    public void A_punch_only_moves_the_axes_it_punches()
    {
        _host.World.Tweens.PunchScale(_target, new Vector3(0.2f, 0, 0), 0.3, 5, 1f);
        _host.Frames(3);

        Assert.NotEqual(StartScale.X, _target.LocalScale.X);
        Assert.Equal(StartScale.Y, _target.LocalScale.Y);
        Assert.Equal(StartScale.Z, _target.LocalScale.Z);
    }
}
