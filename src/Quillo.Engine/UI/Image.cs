using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>A filled, optionally rounded rectangle the size of its transform, or a named sprite.</summary>
public sealed class Image : Component
{
    private Colour _color = Colour.White;
    private string? _sprite;
    private float _cornerRadius;

    public Colour color
    {
        get => _color;
        set => SetVisible(ref _color, value);
    }

    /// <summary>Name of a sprite the host knows how to draw (e.g. "circle"); null draws a rectangle.</summary>
    public string? sprite
    {
        get => _sprite;
        set => SetVisible(ref _sprite, value);
    }

    /// <summary>Corner radius in reference pixels.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => SetVisible(ref _cornerRadius, value);
    }

    /// <summary>Whether taps stop at this image.</summary>
    public bool RaycastTarget { get; set; } = true;
}
