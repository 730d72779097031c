using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillo.Engine.Scene;

// Objects made from templates at run time, and objects removed after a delay.
public sealed partial class World
{
    private readonly List<(SceneObject Target, double At)> _destroyLater = [];

    /// <summary>
    /// A copy of the template's subtree under the parent, with its local placement and switches. References between
    /// the template's own components and objects lead to their copies; anything else, lists included, is shared.
    /// The copy's components wake and start at the next frame, like any new component.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        if (parent.World != this) throw new ArgumentException("the parent belongs to another world", nameof(parent));
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, parent, copies);
        foreach (var made in copies.Values)
        {
            if (made is Component c) Relink(c, copies);
        }
        return copy;
    }

    /// <summary>Destroys the object, with its routines, once this much scaled time has passed.</summary>
    public void Destroy(SceneObject obj, double delaySeconds) => _destroyLater.Add((obj, Time.Time + delaySeconds));

    // After the tweens of the frame, as the frame contract has it.
    private void RunDelayedDestroys()
    {
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
        {
            var (target, at) = _destroyLater[i];
            if (Time.Time < at - 1e-9) continue;
            _destroyLater.RemoveAt(i);
            target.Destroy();
        }
    }

    private static SceneObject CopyTree(SceneObject from, SceneObject parent, Dictionary<object, object> copies)
    {
        var to = parent.AddChild(from.Name);
        copies[from] = to;
        copies[from.Transform] = to.Transform;
        to.Transform.LocalPosition = from.Transform.LocalPosition;
        to.Transform.LocalScale = from.Transform.LocalScale;
        to.Transform.RotationZ = from.Transform.RotationZ;
        to.Transform.Size = from.Transform.Size;
        to.SetActive(from.ActiveSelf);
        foreach (var c in from.Components)
        {
            var made = c.CopyOnto(to);
            copies[c] = made;
            to.AddCopy(made);
        }
        foreach (var child in from.Children) CopyTree(child, to, copies);
        return to;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Each base walked here lies between Component and the component's own type, so it is a component too and keeps its fields.")]
    private static void Relink(Component c, Dictionary<object, object> copies)
    {
        for (var type = c.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType) continue;
                var value = field.GetValue(c);
                if (value is not null && copies.TryGetValue(value, out var copy)) field.SetValue(c, copy);
            }
        }
    }
}
