using Quillo.Engine.Scene;

namespace Quillo.Engine.UI;

/// <summary>Plays a fade on its object's text label: full strength for a while after it starts, then out to clear.</summary>
public sealed class TextFadeAnimator : Component
{
    public double holdSeconds = 0.5;
    public double fadeSeconds = 0.4;

    private TextLabel? _label;
    private double _startedAt;
    private float _alpha;

    public override void Start()
    {
        _label = SceneObject.GetComponent<TextLabel>();
        _startedAt = Time.Time;
        _alpha = _label?.color.A ?? 1;
    }

    public override void Update()
    {
        if (_label is null) return;
        var fading = Time.Time - _startedAt - holdSeconds;
        if (fading <= 0) return;
        var share = (float)Math.Max(0, 1 - (fading / fadeSeconds));
        _label.color = _label.color with { A = _alpha * share };
    }
}
