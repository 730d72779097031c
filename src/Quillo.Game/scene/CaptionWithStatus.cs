using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>A button caption that sits in the middle alone and moves up to make room when its status line has text.</summary>
public sealed class CaptionWithStatus : Component
{
    public TextLabel caption = null!;
    public TextLabel status = null!;
    public float lift;

    public override void Start() => Update();

    public override void Update()
    {
        var x = caption.Transform.LocalPosition.X;
        caption.Transform.LocalPosition = new Vector2(x, status.text.Length == 0 ? 0 : -lift);
    }
}
