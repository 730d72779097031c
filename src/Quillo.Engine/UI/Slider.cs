/*
 * Keeps a bar's fill fraction and two colours, each changed through SetVisible on its backing
 * field.
 */
using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>A horizontal bar filled to <see cref="value"/> (0..1).</summary>
public sealed class Slider : Component
{
    private float _value;
    private Colour _background = Colour.FromRgb(220, 220, 220);
    private Colour _fill = Colour.FromRgb(120, 120, 120);

    public float value
    {
        get => _value;
        // Out-of-range input is clamped, not rejected: 1.3 is stored as 1 and -0.2 as 0.
        set => SetVisible(ref _value, Math.Clamp(value, 0f, 1f));
    }

    public Colour backgroundColor
    {
        get => _background;
        set => SetVisible(ref _background, value);
    }

    public Colour fillColor
    {
        get => _fill;
        set => SetVisible(ref _fill, value);
    }
}
