using System.Diagnostics.CodeAnalysis;
using Quillo.Engine.Input;
using Quillo.Engine.Platform;
using Quillo.Engine.Routines;

namespace Quillo.Engine.Scene;

/// <summary>Behaviour attached to a scene object; the world calls its life-cycle hooks.</summary>
// Routines are started by method name and copies relink their fields, so every component keeps both when trimmed.
[DynamicallyAccessedMembers(Reflected)]
public abstract class Component
{
    internal const DynamicallyAccessedMemberTypes Reflected =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods |
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;
    protected ILog Log => World.Services.Log;
    protected GameTime Time => World.Time;
    protected InputState Input => World.Input;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>A field-by-field copy on another object, not yet woken or started.</summary>
    internal Component CopyOnto(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy._sceneObject = owner;
        copy.Awoken = false;
        copy.Started = false;
        return copy;
    }

    /// <summary>Tells the host that something visible changed.</summary>
    protected void MarkChanged() => _sceneObject?.MarkChanged();

    /// <summary>Sets a drawn property, telling the host only when the value really changes.</summary>
    protected void SetVisible<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkChanged();
    }

    /// <summary>Called once, for every component of the scene before any of them starts.</summary>
    public virtual void Awake() { }

    /// <summary>Called once, before the first update of an active component.</summary>
    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void OnApplicationPause(bool paused) { }

    public virtual void OnApplicationQuit() { }

    /// <summary>Starts a parameterless method of this component that returns IEnumerator, by its name.</summary>
    public Routine StartRoutine(string methodName) => World.Routines.Start(this, methodName);

    public Routine StartRoutine(System.Collections.IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(string methodName) => World.Routines.Stop(this, methodName);
}
