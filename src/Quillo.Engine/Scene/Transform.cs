using System.Numerics;

namespace Quillo.Engine.Scene;

/// <summary>Placement of an object relative to its parent's centre, in reference pixels (y grows downwards).</summary>
public sealed class Transform
{
    private readonly SceneObject _owner;
    private Vector2 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _rotationZ;
    private Vector2 _size;

    internal Transform(SceneObject owner) => _owner = owner;

    public SceneObject SceneObject => _owner;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { if (_localPosition != value) { _localPosition = value; _owner.MarkChanged(); } }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (_localScale != value) { _localScale = value; _owner.MarkChanged(); } }
    }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise on screen.</summary>
    public float RotationZ
    {
        get => _rotationZ;
        set { if (_rotationZ != value) { _rotationZ = value; _owner.MarkChanged(); } }
    }

    /// <summary>Width and height of the object's rectangle before scaling.</summary>
    public Vector2 Size
    {
        get => _size;
        set { if (_size != value) { _size = value; _owner.MarkChanged(); } }
    }

    public void Rotate(float degrees) => RotationZ += degrees;
}
