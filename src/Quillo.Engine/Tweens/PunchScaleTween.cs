using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Tweens;

/// <summary>
/// Swings the scale away from its start by the punch, back past it by at most punch x elasticity,
/// in shrinking swings at about vibrato swings a second, ending exactly on the start value.
/// </summary>
public sealed class PunchScaleTween : Tween
{
    private readonly Transform _target;
    private readonly Vector3 _start;
    private readonly Vector3 _punch;
    private readonly float _elasticity;
    private readonly int _halfSwings;

    public PunchScaleTween(Transform target, Vector3 punch, double duration, int vibrato, float elasticity)
        : base(duration)
    {
        _target = target;
        _start = target.LocalScale;
        _punch = punch;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _halfSwings = Math.Max(2, (int)Math.Round(2 * vibrato * duration));
    }

    public override Transform? Target => _target;

    public static Vector3 Offset(Vector3 punch, double fraction, int halfSwings, float elasticity)
    {
        if (fraction <= 0 || fraction >= 1) return Vector3.Zero;
        var wave = Math.Sin(Math.PI * halfSwings * fraction);
        if (wave < 0) wave *= elasticity;
        return punch * (float)((1 - fraction) * wave);
    }

    protected override void Apply(double elapsed) =>
        _target.LocalScale = _start + Offset(_punch, elapsed / Duration, _halfSwings, _elasticity);
}
