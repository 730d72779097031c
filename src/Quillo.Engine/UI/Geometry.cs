using System.Numerics;
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Where an object lands on the reference screen once its parents' positions and scales apply.</summary>
public readonly record struct Placement(Vector2 Centre, Vector2 Scale, float Rotation)
{
    /// <summary>A root sits with its top-left corner at its position; children sit relative to their parent's centre.</summary>
    public static Placement Of(SceneObject obj)
    {
        if (obj.Parent is null)
        {
            var t = obj.Transform;
            return new Placement(t.LocalPosition + (t.Size / 2), new Vector2(t.LocalScale.X, t.LocalScale.Y), t.RotationZ);
        }
        return Of(obj.Parent).Child(obj.Transform);
    }

    public Placement Child(Transform t) =>
        new(Centre + (Rotate(t.LocalPosition, Rotation) * Scale),
            Scale * new Vector2(t.LocalScale.X, t.LocalScale.Y),
            Rotation + t.RotationZ);

    public Vector2 SizeOf(Transform t) => t.Size * Scale;

    public bool Contains(Transform t, Vector2 point)
    {
        var half = Vector2.Abs(SizeOf(t)) / 2;
        var d = point - Centre;
        return Math.Abs(d.X) <= half.X && Math.Abs(d.Y) <= half.Y;
    }

    /// <summary>Whether the point lies inside the ellipse inscribed in the object's rectangle: a circle for a square.</summary>
    public bool ContainsRound(Transform t, Vector2 point)
    {
        var half = Vector2.Abs(SizeOf(t)) / 2;
        if (half.X <= 0 || half.Y <= 0) return false;
        var d = (point - Centre) / half;
        return d.LengthSquared() <= 1;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var r = -degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
