namespace Quillo.Engine.Tweens;

/// <summary>Easing curves: progress in 0..1 for a time fraction in 0..1.</summary>
public static class Ease
{
    /// <summary>Slow at first, fastest at the end: the windows' closing shrink.</summary>
    public static float InCirc(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return 1f - MathF.Sqrt(1f - (t * t));
    }
}
