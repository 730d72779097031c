/*
 * Exercises the tween runner of a world: easing, sequences, killing, time scale, failures and
 * clean-up. Tests start tweens through Tweens, step the host at sixty frames a second, and compare
 * the target's scale with values worked out by hand. Most use the Linear ease, so progress is
 * simply elapsed time over duration. The target begins at scale one, which the expected numbers
 * rely on.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.Tweens;

namespace Quillo.Engine.Tests.Tweens;

public sealed class TweenRunnerTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _target;

    public TweenRunnerTests()
    {
        _target = new SceneObject(_host.World, "target").Transform;
        // Gets the first frame out of the way, so a test's own frame count starts with its tween.
        _host.Frames();
    }

    public void Dispose() => _host.Dispose();

    private TweenRunner Tweens => _host.World.Tweens;

    private static Vector3 Uniform(float s) => new(s, s, 1f);

    // The runner's own workings read most plainly along a straight line.
    private static float Linear(float t) => t;

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    public void A_scale_to_with_in_circ_follows_one_minus_the_root_of_one_minus_t_squared(int frames)
    {
        Tweens.Play(new ScaleToTween(_target, Uniform(0.5f), 1.0, Ease.InCirc));
        _host.Frames(frames);

        var t = frames / 60.0;
        // The scale goes from 1 to 0.5. At 30 frames t is 0.5, the ease gives 1 - √0.75 ≈ 0.134,
        // and the scale is about 0.933; at 60 it is 0.5.
        var expected = 1 - (0.5 * (1 - Math.Sqrt(1 - (t * t))));
        Assert.Equal(expected, _target.LocalScale.X, 1e-4);
        Assert.Equal(expected, _target.LocalScale.Y, 1e-4);
        Assert.Equal(1f, _target.LocalScale.Z);
    }

    [Fact]
    public void The_in_circ_ease_runs_from_zero_to_one_and_stays_there_past_its_end()
    {
        Assert.Equal(0f, Ease.InCirc(0f), 1e-5f);
        Assert.Equal(1f, Ease.InCirc(1f), 1e-5f);
        // Past 1 the plain formula would take the root of a negative number and give NaN, so the
        // input has to be limited.
        Assert.Equal(1f, Ease.InCirc(2f), 1e-5f);
    }

    [Theory]
    [InlineData("punch")]
    [InlineData("scale-to")]
    [InlineData("sequence")]
    public void A_killed_tween_stays_where_it_was_and_runs_no_closing_step(string kind)
    {
        var closed = 0;
        var scaleTo = new ScaleToTween(_target, Uniform(2f), 0.5, Linear);
        // The scale-to tween is built up front but played in just one branch, alone or as the step
        // of a sequence.
        Tween tween = kind switch
        {
            "punch" => Tweens.PunchScale(_target, new Vector3(0.2f, 0.2f, 0), 0.3, 5, 1f),
            "scale-to" => Tweens.Play(scaleTo),
            _ => Tweens.Play(new Sequence(() => closed++, scaleTo)),
        };
        _host.Frames(2);
        var where = _target.LocalScale;

        tween.Kill();
        _host.Seconds(1);

        Assert.Equal(where, _target.LocalScale);
        // Proves the tween had moved before the kill; otherwise standing still afterwards would
        // show nothing.
        Assert.NotEqual(Vector3.One, where);
        Assert.Equal(0, closed);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void A_sequence_plays_its_steps_one_after_another_and_closes_once_at_the_end()
    {
        var closed = 0;
        Tweens.Play(new Sequence(() => closed++,
            new ScaleToTween(_target, Uniform(2f), 0.1, Linear),
            new ScaleToTween(_target, Uniform(0.5f), 0.1, Linear)));

        _host.Frames(3);
        // Each step lasts 6 frames. Frame 3 is halfway from 1 to 2.
        Assert.Equal(1.5f, _target.LocalScale.X, 1e-4f);
        _host.Frames(6);
        // Frame 9 is halfway through the second step: from 2 to 0.5 gives 1.25. So that step
        // starts from where the first one ended, not from the scale at creation, and no frame is
        // lost between them.
        Assert.Equal(1.25f, _target.LocalScale.X, 1e-4f);
        _host.Frames(2);
        // Frame 11 is one short of the end; the next check, at frame 13, allows a frame for
        // rounding.
        Assert.Equal(0, closed);

        _host.Frames(2);
        Assert.Equal(1, closed);
        Assert.Equal(0.5f, _target.LocalScale.X, 1e-5f);
        _host.Seconds(1);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// A tenth of a second is 6 frames. Scaled time stretches that to 12 at half speed and shrinks
    /// it to 3 at double speed; unscaled time ignores the factor, even at zero.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 6)]
    [InlineData(2f, true, 6)]
    [InlineData(1f, false, 6)]
    [InlineData(0.5f, false, 12)]
    [InlineData(2f, false, 3)]
    public void A_tween_ends_after_its_duration_in_its_own_time(float timeScale, bool unscaled, int frames)
    {
        _host.World.Time.TimeScale = timeScale;
        var tween = Tweens.Play(new ScaleToTween(_target, Uniform(2f), 0.1, Linear) { UseUnscaledTime = unscaled });

        _host.Frames(frames - 1);
        Assert.True(tween.IsActive);
        // Goes one frame past the expected end to absorb rounding in the summed times.
        _host.Frames(2);
        Assert.False(tween.IsActive);
        Assert.Equal(Uniform(2f), _target.LocalScale);
    }

    [Fact]
    public void A_scaled_tween_stands_still_at_time_scale_zero()
    {
        _host.World.Time.TimeScale = 0f;
        var tween = Tweens.Play(new ScaleToTween(_target, Uniform(2f), 0.1, Linear));

        _host.Seconds(2);

        Assert.True(tween.IsActive);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void A_tween_made_during_a_frame_first_moves_in_the_next_frame()
    {
        var maker = new SceneObject(_host.World, "maker").AddComponent<MakesATweenOnFirstUpdate>();
        _host.Frames();
        Assert.NotNull(maker.Made);
        // The tween was made in this frame's Update and must not advance until the next one, which
        // then moves it by one sixth of its way.
        Assert.Equal(Vector3.One, maker.Transform.LocalScale);

        _host.Frames();
        Assert.Equal(1 + (1 / 6.0), maker.Transform.LocalScale.X, 1e-4);
    }

    private sealed class MakesATweenOnFirstUpdate : Component
    {
        public Tween? Made { get; private set; }

        /// <summary>
        /// The ??= keeps it to one tween, although Update runs every frame.
        /// </summary>
        public override void Update() =>
            Made ??= World.Tweens.Play(new ScaleToTween(Transform, Uniform(2f), 0.1, Linear));
    }

    [Fact]
    public void A_failing_closing_step_is_logged_and_the_other_tweens_go_on()
    {
        Tweens.Play(new Sequence(() => throw new InvalidOperationException("bad ending"),
            new ScaleToTween(_target, Uniform(2f), 0.05, Linear)));
        var other = new SceneObject(_host.World, "other").Transform;
        Tweens.Play(new ScaleToTween(other, Uniform(3f), 0.2, Linear));

        _host.Seconds(0.3);

        // Assert.Single also shows that the failed closing step is not tried again in later
        // frames.
        Assert.StartsWith("tween failed: System.InvalidOperationException: bad ending", Assert.Single(_host.Log.Errors), StringComparison.Ordinal);
        Assert.Equal(Uniform(3f), other.LocalScale);
        // The failed sequence has to leave the runner too, not just the tween that finished
        // normally.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Destroying_an_object_kills_the_tweens_on_it()
    {
        var tween = Tweens.PunchScale(_target, new Vector3(0.2f, 0.2f, 0), 0.3, 5, 1f);
        _host.Frames(2);

        _target.SceneObject.Destroy();
        _host.Frames();

        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
