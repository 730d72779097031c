/*
 * Maps the share of a tween's time that has run to its share of the way from start to target.
 */
namespace Quillo.Engine.Tweens;

public enum EaseKind
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCirc,
    OutCirc,
    /// <summary>
    /// Overshoots before settling: at 0.5 it gives 1 - 0.338 + 0.425, about 1.088, then returns to
    /// 1 at the end.
    /// </summary>
    OutBack,
}

/// <summary>Easing curves: progress in 0..1 for a time fraction in 0..1.</summary>
public static class Ease
{
    public static float Evaluate(EaseKind kind, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return kind switch
        {
            EaseKind.Linear => t,
            EaseKind.InQuad => t * t,
            EaseKind.OutQuad => 1f - ((1f - t) * (1f - t)),
            EaseKind.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            EaseKind.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
            EaseKind.OutCirc => MathF.Sqrt(1f - ((t - 1f) * (t - 1f))),
            EaseKind.OutBack => 1f + (2.70158f * MathF.Pow(t - 1f, 3f)) + (1.70158f * MathF.Pow(t - 1f, 2f)),
            _ => t,
        };
    }
}
