/*
 * Keeps the world's tweens in one list, from Play until they finish or are killed. World.Step
 * calls Advance after the routines have resumed, so values set there are overwritten by a tween on
 * the same property. Killing only marks a tween; the list shrinks in one place, at the end of
 * Advance.
 */
using System.Numerics;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Tweens;

/// <summary>Advances every running tween once a frame, by scaled or unscaled time as each asks.</summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<Tween> _tweens = [];

    internal TweenRunner(World world) => _world = world;

    /// <summary>
    /// Filters because killed tweens stay listed until the next sweep.
    /// </summary>
    public int ActiveCount => _tweens.Count(t => t.IsActive);

    public T Play<T>(T tween) where T : Tween
    {
        tween.CreatedFrame = _world.Time.FrameCount;
        _tweens.Add(tween);
        return tween;
    }

    public PunchScaleTween PunchScale(Transform target, Vector3 punch, double duration, int vibrato, float elasticity, bool unscaled = false) =>
        Play(new PunchScaleTween(target, punch, duration, vibrato, elasticity) { UseUnscaledTime = unscaled });

    internal void KillTarget(Transform target)
    {
        // Marks without removing, so a completion handler may destroy an object while Advance is
        // walking the list.
        foreach (var t in _tweens)
        {
            if (t.Target == target) t.Kill();
        }
    }

    internal void Advance(double scaledDelta, double unscaledDelta)
    {
        // Fixed before the loop, so tweens added by a completing one are not visited in this pass.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            // A tween begins where it was made; its time runs from the next frame.
            if (t.CreatedFrame == _world.Time.FrameCount) continue;
            try
            {
                t.Advance(t.UseUnscaledTime ? unscaledDelta : scaledDelta);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Without this, a tween whose Apply throws would stay active and could fail and
                // log again every frame.
                t.Kill();
                _world.Services.Log.Error($"tween failed: {LogText.Failure(e)}");
            }
        }
        _tweens.RemoveAll(t => !t.IsActive);
    }
}
