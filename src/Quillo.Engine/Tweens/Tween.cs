using Quillo.Engine.Scene;

namespace Quillo.Engine.Tweens;

/// <summary>A running animation; its value is a pure function of the time it has run.</summary>
public abstract class Tween
{
    protected Tween(double duration) => Duration = duration;

    public double Duration { get; }
    public double Elapsed { get; private set; }
    public bool UseUnscaledTime { get; set; }
    public bool IsKilled { get; private set; }
    public bool IsComplete { get; private set; }
    internal long CreatedFrame { get; set; }

    /// <summary>Still running: neither finished nor killed.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>The transform this tween animates, if any.</summary>
    public virtual Transform? Target => null;

    /// <summary>Stops the tween where it is; no closing step runs.</summary>
    public void Kill() => IsKilled = true;

    internal void Advance(double delta)
    {
        if (!IsActive) return;
        Elapsed = Math.Min(Duration, Elapsed + delta);
        Apply(Elapsed);
        if (Elapsed >= Duration)
        {
            IsComplete = true;
            OnComplete();
        }
    }

    /// <summary>Sets the animated value for this much elapsed time.</summary>
    protected abstract void Apply(double elapsed);

    protected virtual void OnComplete() { }
}
