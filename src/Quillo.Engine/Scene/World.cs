using System.Numerics;
using Quillo.Engine.Input;
using Quillo.Engine.Platform;
using Quillo.Engine.Routines;
using Quillo.Engine.Tweens;
using Quillo.Engine.UI;

namespace Quillo.Engine.Scene;

/// <summary>
/// The scene and its frame loop: input, wake, start, update, routines, tweens. Single-threaded;
/// time only moves when the host steps it.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _components = [];
    private Component[]? _snapshot;
    private readonly List<Component> _pendingWake = [];
    private readonly Queue<Vector2> _taps = new();

    [ThreadStatic] private static World? t_current;

    public World(Services services)
    {
        Services = services;
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Shown = new ShownRegistry(Time);
    }

    public Services Services { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }

    /// <summary>Which screens, panels and windows are shown, and which lies on top.</summary>
    public ShownRegistry Shown { get; }
    public PointerHighlight Highlight { get; } = new();
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>
    /// The world whose frame or life-cycle event is running on this thread: the game's static parts (the
    /// notification manager) reach their platform through it, so each world keeps its own.
    /// </summary>
    public static World? Current => t_current;

    /// <summary>Makes this world the current one until the scope is disposed; every frame and life-cycle event does.</summary>
    public WorldScope Enter()
    {
        var scope = new WorldScope(t_current);
        t_current = this;
        return scope;
    }

    internal static void SetCurrent(World? world) => t_current = world;

    /// <summary>Bumped by every change that affects drawing; the host draws only when it moved.</summary>
    public long Version { get; private set; }

    internal long MarkChanged() => ++Version;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void Register(Component component)
    {
        _components.Add(component);
        _snapshot = null;
        _pendingWake.Add(component);
    }

    internal void Unregister(SceneObject obj)
    {
        _roots.Remove(obj);
        Shown.Forget(obj);
        foreach (var c in obj.Components)
        {
            _components.Remove(c);
            _snapshot = null;
            _pendingWake.Remove(c);
            Routines.StopAll(c);
        }
        Tweens.KillTarget(obj.Transform);
    }

    public SceneObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = root.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Queues a tap at a point in reference pixels for the next frame; hosts tap through their <see cref="FrameDriver"/>.</summary>
    internal void QueueTap(Vector2 point) => _taps.Enqueue(point);

    /// <summary>One frame: wake, start, taps, update, routines, tweens, delayed destroys; hosts step through their <see cref="FrameDriver"/>.</summary>
    internal void Step(double unscaledDelta)
    {
        using var scope = Enter();
        Time.Advance(unscaledDelta);
        WakeAndStart();
        DispatchTaps();
        foreach (var c in Snapshot())
        {
            if (!c.Started || c.SceneObject.IsDestroyed || !c.SceneObject.ActiveInHierarchy) continue;
            // Called directly, not through Run: a delegate per component per frame adds up.
            try
            {
                c.Update();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                LogFailure(c, e);
            }
        }
        Routines.Resume();
        Tweens.Advance(Time.DeltaTime, Time.UnscaledDeltaTime);
        RunDelayedDestroys();
        Highlight.Refresh(this);
        Input.EndFrame();
    }

    /// <summary>Wakes every new component, then starts those that are active. Runs at the top of each frame.</summary>
    public void WakeAndStart()
    {
        using var scope = Enter();
        while (_pendingWake.Count > 0)
        {
            var batch = _pendingWake.ToArray();
            _pendingWake.Clear();
            foreach (var c in batch)
            {
                c.Awoken = true;
                Run(c, c.Awake);
            }
        }
        foreach (var c in Snapshot())
        {
            if (c.Awoken && !c.Started && !c.SceneObject.IsDestroyed && c.SceneObject.ActiveInHierarchy)
            {
                c.Started = true;
                Run(c, c.Start);
            }
        }
    }

    public void Pause(bool paused)
    {
        using var scope = Enter();
        foreach (var c in Snapshot()) Run(c, () => c.OnApplicationPause(paused));
    }

    public void Quit()
    {
        using var scope = Enter();
        foreach (var c in Snapshot()) Run(c, c.OnApplicationQuit);
    }

    // A stable copy to walk while handlers add or remove components; remade only after such a change.
    private Component[] Snapshot() => _snapshot ??= [.. _components];

    // A failing handler ends there; the failure is logged and the frame goes on.
    private void Run(Component c, Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            LogFailure(c, e);
        }
    }

    private void LogFailure(Component c, Exception e) =>
        Services.Log.Error($"{c.GetType().Name} on {c.SceneObject.Name} failed: {LogText.Failure(e)}");

    private void DispatchTaps()
    {
        while (_taps.Count > 0)
        {
            var hit = TapRouter.HitTest(this, _taps.Dequeue());
            // A window or panel still appearing swallows the tap: the player has not seen what it shows yet.
            if (hit is not null && Shown.TakesTaps(hit)) TapRouter.Deliver(hit);
        }
    }
}
