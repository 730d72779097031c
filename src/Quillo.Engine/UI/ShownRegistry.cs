using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>
/// The one place that knows which screens, panels and windows are shown and which lies on top. Screens and panels
/// are followed through their objects' switches; windows report their own opening and closing. The painter and the
/// tap router draw and hit the tracked objects in this order (screens first, then everything over them, each tier
/// in the order it was last raised), so what the player sees on top is what the registry says is on top.
/// </summary>
public sealed class ShownRegistry
{
    private readonly Dictionary<SceneObject, ShownKind> _kinds = [];
    private readonly HashSet<SceneObject> _openWindows = [];

    // Raise order, last raised at the end; a tier each so no screen ever lands over a window.
    private readonly List<SceneObject> _screens = [];
    private readonly List<SceneObject> _overlays = [];
    private SceneObject[]? _drawingOrder;

    /// <summary>Follows a screen or a panel from now on; its place starts above the ones tracked before it.</summary>
    public void Track(SceneObject obj, ShownKind kind)
    {
        if (!_kinds.TryAdd(obj, kind)) return;
        Tier(kind).Add(obj);
        _drawingOrder = null;
    }

    public bool IsTracked(SceneObject obj) => _kinds.ContainsKey(obj);

    /// <summary>A screen or panel: on, with its parents; a window: open.</summary>
    public bool IsShown(SceneObject obj)
    {
        if (!_kinds.TryGetValue(obj, out var kind)) return obj.ActiveInHierarchy;
        return kind == ShownKind.Window ? _openWindows.Contains(obj) : obj.ActiveInHierarchy;
    }

    /// <summary>Whether any window is open.</summary>
    public bool AnyWindowOpen => _openWindows.Count > 0;

    /// <summary>Whether any window is open or any panel shown: something over the screens that the player must answer first.</summary>
    public bool AnythingOver => AnyWindowOpen || TopOverlay(windowsOnly: false) is not null;

    /// <summary>The open window or shown panel on top, or null when the screens are bare.</summary>
    public SceneObject? Topmost => TopOverlay(windowsOnly: false);

    /// <summary>The open window on top, or null.</summary>
    public SceneObject? TopmostWindow => TopOverlay(windowsOnly: true);

    /// <summary>Everything shown, bottom to top.</summary>
    public IReadOnlyList<SceneObject> Shown => [.. _screens.Where(IsShown), .. _overlays.Where(IsShown)];

    /// <summary>Every tracked object in drawing order, bottom to top, shown or not; rebuilt only when the order changes.</summary>
    public IReadOnlyList<SceneObject> DrawingOrder => _drawingOrder ??= [.. _screens, .. _overlays];

    /// <summary>A window has opened: it goes on top.</summary>
    public void Opened(SceneObject window)
    {
        Track(window, ShownKind.Window);
        _openWindows.Add(window);
        Raise(window);
    }

    /// <summary>A window has closed; it keeps its place while it shrinks away.</summary>
    public void Closed(SceneObject window) => _openWindows.Remove(window);

    internal void ActiveChanged(SceneObject obj, bool active)
    {
        if (active && _kinds.ContainsKey(obj)) Raise(obj);
    }

    internal void Forget(SceneObject obj)
    {
        if (!_kinds.Remove(obj, out var kind)) return;
        Tier(kind).Remove(obj);
        _openWindows.Remove(obj);
        _drawingOrder = null;
    }

    private void Raise(SceneObject obj)
    {
        var tier = Tier(_kinds[obj]);
        if (tier.Count > 0 && tier[^1] == obj) return;
        tier.Remove(obj);
        tier.Add(obj);
        _drawingOrder = null;
        obj.MarkChanged();
    }

    // A plain loop: the key poll asks every frame, and a lambda here would be a new delegate each time.
    private SceneObject? TopOverlay(bool windowsOnly)
    {
        for (var i = _overlays.Count - 1; i >= 0; i--)
        {
            var o = _overlays[i];
            if (windowsOnly && _kinds[o] != ShownKind.Window) continue;
            if (IsShown(o)) return o;
        }
        return null;
    }

    private List<SceneObject> Tier(ShownKind kind) => kind == ShownKind.Screen ? _screens : _overlays;
}
