using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tweens;

namespace Quillo.Game;

/// <summary>A short scale punch as press feedback for buttons and tiles.</summary>
public sealed class ClickButton : Component
{
    public Vector3 defaultScale;
    public Tween? tweener;

    public override void Awake() => defaultScale = Transform.LocalScale;

    /// <summary>The press feedback: a small dip.</summary>
    public void Click() => Punch(new Vector3(-0.05f, -0.05f, 0f), 0.2, 15);

    /// <summary>The pop of a tile that has just received or revealed a letter.</summary>
    public void Expand1() => Punch(new Vector3(0.2f, 0.2f, 0f), 0.3, 5);

    private void Punch(Vector3 punch, double duration, int vibrato)
    {
        Transform.LocalScale = defaultScale;
        if (tweener is not null)
        {
            tweener.Kill();
            tweener = null;
        }
        tweener = World.Tweens.PunchScale(Transform, punch, duration, vibrato, 1f);
    }
}
