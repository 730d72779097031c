using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.Tweens;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>A window whose panel punches in when it opens and shrinks away when it closes; a tap on its background runs an action list.</summary>
public sealed class PanelWindow : Window, ITapReceiver
{
    private static readonly Vector3 OpenPunch = new(-0.03f, -0.03f, 0f);
    private static readonly Vector3 ClosedScale = new(0.5f, 0.5f, 1f);

    public Transform? _panel;
    public List<Action> backgroundClickAction { get; } = [];
    public Tween? _thisTween;
    public Vector3 _defaultScale;

    public override void Awake()
    {
        base.Awake();
        _defaultScale = Panel.LocalScale;
    }

    public override void Open(bool animate)
    {
        if (IsOpen) return;
        if (_thisTween is { IsActive: true }) _thisTween.Kill();
        base.Open(false);
        Panel.LocalScale = _defaultScale;
        if (animate)
        {
            // As long as the registry of what is shown keeps taps off a window that has just appeared.
            _thisTween = World.Tweens.PunchScale(Panel, OpenPunch, ShownRegistry.OpeningSeconds, 8, 1f, unscaled: true);
        }
    }

    public override void Close(bool animate)
    {
        if (!IsOpen) return;
        IsOpen = false;
        CallOnCloseEvent();
        if (!animate)
        {
            SetCanvas(false);
            return;
        }
        var panel = Panel;
        var shrink = new ScaleToTween(panel, ClosedScale, 0.1, Ease.InCirc);
        _thisTween = World.Tweens.Play(new Sequence(
            () =>
            {
                panel.LocalScale = _defaultScale;
                SetCanvas(false);
            },
            shrink) { UseUnscaledTime = true });
    }

    public void OnTap(SceneObject hit)
    {
        if (hit != SceneObject) return;
        Log.Info("CHECK2");
        // Runs over a copy, so an action may add or remove entries without breaking the loop.
        foreach (var action in backgroundClickAction.ToArray()) action();
    }

    private Transform Panel => _panel ?? throw new InvalidOperationException($"{SceneObject.Name} has no panel set.");
}
