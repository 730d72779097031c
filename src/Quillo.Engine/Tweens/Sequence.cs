/*
 * Plays its steps by advancing them from its own elapsed time, handing whatever one step leaves
 * over to the next.
 */
using Quillo.Engine.Scene;

namespace Quillo.Engine.Tweens;

/// <summary>Tweens played one after another, then a closing step.</summary>
public sealed class Sequence : Tween
{
    private readonly Tween[] _steps;
    private readonly Action _onComplete;
    private double _played;

    public Sequence(Action onComplete, params Tween[] steps) : base(steps.Sum(s => s.Duration))
    {
        _steps = steps;
        _onComplete = onComplete;
    }

    public override Transform? Target => _steps.Length > 0 ? _steps[0].Target : null;

    protected override void Apply(double elapsed)
    {
        var delta = elapsed - _played;
        _played = elapsed;
        foreach (var step in _steps)
        {
            if (delta <= 0) break;
            if (!step.IsActive) continue;
            var before = step.Elapsed;
            step.Advance(delta);
            // Advance stops at the step's duration, so only the time it used is taken off: 0.25
            // into steps of 0.2 and 0.3 leaves 0.05 for the second.
            delta -= step.Elapsed - before;
        }
    }

    protected override void OnComplete() => _onComplete();
}
