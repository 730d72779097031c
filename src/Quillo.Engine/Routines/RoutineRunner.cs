using System.Collections;
using System.Reflection;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Engine.Routines;

/// <summary>Runs routines once a frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _running = [];

    internal RoutineRunner(World world) => _world = world;

    public int Count => _running.Count(r => !r.IsDone);

    public Routine Start(Component owner, string methodName)
    {
        var method = owner.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(owner.GetType().Name, methodName);
        var body = (IEnumerator?)method.Invoke(owner, null)
            ?? throw new InvalidOperationException($"{methodName} returned no routine.");
        return Launch(new Routine(owner, methodName, body));
    }

    public Routine Start(Component owner, IEnumerator body) => Launch(new Routine(owner, null, body));

    /// <summary>Stops every instance of the named routine on this component.</summary>
    public void Stop(Component owner, string methodName)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner && r.Name == methodName) r.Stop();
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner) r.Stop();
        }
    }

    public bool IsRunning(Component owner, string methodName) =>
        _running.Exists(r => !r.IsDone && r.Owner == owner && r.Name == methodName);

    internal void Resume()
    {
        // Routines started during this pass wait for the next frame: they already ran their first step.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsDone && r.IsDue(_world.Time)) Run(r);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    private Routine Launch(Routine routine)
    {
        _running.Add(routine);
        Run(routine);
        return routine;
    }

    // A failing routine ends; the failure is logged and the caller carries on.
    private void Run(Routine routine)
    {
        try
        {
            routine.Step(_world.Time);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            routine.Stop();
            _world.Services.Log.Error($"{routine.Name ?? "routine"} failed: {LogText.Failure(e)}");
        }
    }
}
