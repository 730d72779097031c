/*
 * Builds the scene tree, in which a node holds its own children and components. Making a node
 * links it to its parent or to the world's roots; adding a component also registers it with the
 * world, which wakes and starts it later. Changes to a node or its transform go through
 * MarkChanged, which raises the world's version and stamps the node with the new number. Destroy
 * takes a subtree apart from the leaves up and withdraws it from the world.
 */
namespace Quillo.Engine.Scene;

/// <summary>A node of the scene tree: a name, a transform, components and children.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public SceneObject(World world, string name, SceneObject? parent = null)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        if (parent is null)
        {
            world.AddRoot(this);
        }
        else
        {
            Parent = parent;
            parent._children.Add(this);
        }
        MarkChanged();
    }

    public World World { get; }
    public string Name { get; }
    public SceneObject? Parent { get; private set; }
    public Transform Transform { get; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every parent are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o._activeSelf) return false;
            }
            return true;
        }
    }

    public void SetActive(bool active)
    {
        // Only a change of this object's own switch is reported; children keep theirs, and
        // ActiveInHierarchy works out the combined state by walking up.
        if (_activeSelf == active) return;
        _activeSelf = active;
        World.Shown.ActiveChanged(this, active);
        MarkChanged();
    }

    public SceneObject AddChild(string name) => new(World, name, this);

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        // Attached before it is registered, since a component reaches its world through its owner
        // and throws until that is set.
        component.Attach(this);
        _components.Add(component);
        World.Register(component);
        MarkChanged();
        return component;
    }

    /// <summary>
    /// Takes a component that CopyOnto has already attached to this object, so there is no Attach
    /// here.
    /// </summary>
    internal void AddCopy(Component copy)
    {
        _components.Add(copy);
        World.Register(copy);
        MarkChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Depth-first search of the subtree, this object included.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            var found = child.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsDescendantOf(SceneObject other)
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o == other) return true;
        }
        return false;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        // Children go first, over a copy of the list, because each one removes itself from it as
        // it is destroyed.
        foreach (var child in _children.ToArray()) child.Destroy();
        IsDestroyed = true;
        // Walks Components to drop each one with its routines, and kills the tweens on the
        // transform.
        World.Unregister(this);
        Parent?._children.Remove(this);
        MarkChanged();
    }

    /// <summary>
    /// The world's version when this object's own look last changed (transform, components, activity); the host
    /// repaints only where a stamp or a placement moved.
    /// </summary>
    public long LookStamp { get; private set; }

    internal void MarkChanged() => LookStamp = World.MarkChanged();

    public override string ToString() => Name;
}
