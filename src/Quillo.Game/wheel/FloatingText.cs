using System.Collections;
using Quillo.Engine.Routines;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>The points of an accepted word: a short-lived text that rises from the score and removes itself.</summary>
public sealed class FloatingText : Component
{
    public const double LifeSeconds = 0.9;
    public static readonly Colour PangramColour = new(1f, 0.749f, 0f, 1f);
    public static readonly Colour RedColour = new(0.8962f, 0.2663f, 0.38f, 1f);

    public TextFadeAnimator? animator;

    /// <summary>Reference pixels per unit of the rise, which is told in the scene's world units.</summary>
    public float unitSize = 1f;

    public void SetText(string text, int colorInt)
    {
        var label = SceneObject.GetComponent<TextLabel>() ?? throw new InvalidOperationException("a floating text needs a text label");
        if (colorInt == 1) label.color = PangramColour;
        else if (colorInt == 2) label.color = RedColour;
        label.text = text;
    }

    public override void Start()
    {
        // The animator plays on the label; without one the text stays where it was put.
        if (animator is null) throw new InvalidOperationException("the floating text has no animator");
        World.Destroy(SceneObject, LifeSeconds);
        StartRoutine(nameof(MoveUp));
    }

    /// <summary>Still for a tenth of a second, then up 1.0 a move for 19 moves and 0.6 after; screen y grows downwards.</summary>
    public IEnumerator MoveUp()
    {
        yield return new WaitForSeconds(0.1);
        var count = 0;
        var moveSpeed = 1.0f;
        while (true)
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new(p.X, p.Y - (moveSpeed * unitSize));
            count++;
            yield return new WaitForSeconds(0.02);
            if (count >= 19) moveSpeed = 0.6f;
        }
    }
}
