using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>A filled, optionally rounded rectangle the size of its transform, or a named sprite.</summary>
public sealed class Image : Component
{
    private Colour _color = Colour.White;
    private string? _sprite;
    private float _cornerRadius;
    private float _shade;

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

    /// <summary>How far the colour is drawn darkened, 0 to 1: a button's tint under the pointer and while pressed.</summary>
    public float Shade
    {
        get => _shade;
        set => SetVisible(ref _shade, value);
    }

    /// <summary>The colour as drawn: darkened by the shade, its alpha kept.</summary>
    public Colour DrawnColour => _shade <= 0 ? _color : _color with
    {
        R = _color.R * (1 - _shade),
        G = _color.G * (1 - _shade),
        B = _color.B * (1 - _shade),
    };

    /// <summary>Whether taps stop at this image.</summary>
    public bool RaycastTarget { get; set; } = true;
}
