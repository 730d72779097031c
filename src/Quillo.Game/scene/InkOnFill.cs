using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>Keeps a label legible on a fill that the game recolours: dark ink on light fills, light ink on dark ones.</summary>
public sealed class InkOnFill : Component
{
    private const float LightFill = 0.65f;

    public Image fill = null!;
    public TextLabel label = null!;
    public Colour darkInk = Colour.Black;
    public Colour lightInk = Colour.White;

    public override void Start() => Update();

    public override void Update()
    {
        var c = fill.color;
        var luminance = (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);
        label.color = luminance >= LightFill ? darkInk : lightInk;
    }
}
