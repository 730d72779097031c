using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>
/// The one place that knows which screens, panels and windows are shown and which lies on top. Screens and panels
/// are followed through their objects' switches; windows report their own opening and closing. The painter and the
/// tap router draw and hit the tracked objects in this order (screens first, then everything over them, each tier
/// in the order it was last raised), so what the player sees on top is what the registry says is on top.
/// </summary>
public sealed class ShownRegistry(GameTime time)
{
    /// <summary>
    /// How long a window or panel takes no taps once it appears, the length of a window's opening punch: the second
    /// click of a double click that opened it would otherwise press what it shows before the player has seen it.
    /// </summary>
    public const double OpeningSeconds = 0.25;

    // Frame times are sums of doubles: a tap a whole punch later must not miss by a rounding.
    private const double Rounding = 1e-6;

    private readonly Dictionary<SceneObject, ShownKind> _kinds = [];
    private readonly Dictionary<SceneObject, double> _appearedAt = [];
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

    /// <summary>Whether the object is drawn: active, and no canvas above it is switched off (a closing window still is).</summary>
    public static bool IsDrawn(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (!o.ActiveSelf) return false;
            var canvas = o.GetComponent<Canvas>();
            if (canvas is not null && !canvas.Enabled) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the screen is the one the player has in front: shown, the top screen, with no window or panel over it.
    /// The keys of the board and the wheel go to it only then.
    /// </summary>
    public bool InFront(SceneObject screen)
    {
        if (!IsShown(screen) || AnythingOver) return false;
        for (var i = _screens.Count - 1; i >= 0; i--)
        {
            if (IsShown(_screens[i])) return _screens[i] == screen;
        }
        return false;
    }

    /// <summary>The tracked screen, panel or window the object belongs to, or null for the untracked tree.</summary>
    public SceneObject? LayerOf(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (_kinds.ContainsKey(o)) return o;
        }
        return null;
    }

    /// <summary>Whether a tap on the object is taken: not while the window or panel it lies on is still appearing.</summary>
    public bool TakesTaps(SceneObject obj) =>
        LayerOf(obj) is not { } layer || !_appearedAt.TryGetValue(layer, out var at) || time.UnscaledTime - at >= OpeningSeconds - Rounding;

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
        Appeared(window);
    }

    /// <summary>A window has closed; it keeps its place while it shrinks away.</summary>
    public void Closed(SceneObject window) => _openWindows.Remove(window);

    internal void ActiveChanged(SceneObject obj, bool active)
    {
        if (active && _kinds.ContainsKey(obj)) Appeared(obj);
    }

    internal void Forget(SceneObject obj)
    {
        if (!_kinds.Remove(obj, out var kind)) return;
        Tier(kind).Remove(obj);
        _openWindows.Remove(obj);
        _appearedAt.Remove(obj);
        _drawingOrder = null;
    }

    // Screens take taps at once: they are what a tap opens, not something laid over what the player was tapping.
    private void Appeared(SceneObject obj)
    {
        if (_kinds[obj] != ShownKind.Screen) _appearedAt[obj] = time.UnscaledTime;
        Raise(obj);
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
