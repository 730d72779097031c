using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Tweens;

/// <summary>Moves the scale from wherever it is when the tween begins to a target, along an easing curve.</summary>
public sealed class ScaleToTween(Transform target, Vector3 to, double duration, Func<float, float> ease) : Tween(duration)
{
    private Vector3? _from;

    public override Transform? Target => target;

    protected override void Apply(double elapsed)
    {
        _from ??= target.LocalScale;
        var progress = ease((float)(elapsed / Duration));
        target.LocalScale = Vector3.Lerp(_from.Value, to, progress);
    }
}
