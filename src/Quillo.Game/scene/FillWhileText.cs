using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>Gives a label's box its fill only while the label has something to say, as the grid screen's error line.</summary>
public sealed class FillWhileText : Component
{
    public Image fill = null!;
    public TextLabel label = null!;
    public Colour colour;

    public override void Update() => fill.color = label.text.Length > 0 ? colour : Colour.Clear;
}
