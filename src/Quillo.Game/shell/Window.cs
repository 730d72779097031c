using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>A dialog on a canvas of its own: shown while open, hidden while closed.</summary>
public abstract class Window : Component
{
    private bool _isOpen;

    /// <summary>Whether the window counts as open; every change goes through the scene's registry of what is shown.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        protected set
        {
            _isOpen = value;
            if (value) World.Shown.Opened(SceneObject);
            else World.Shown.Closed(SceneObject);
        }
    }

    protected Canvas? _canvas;

    public event Action? OnOpen;
    public event Action? OnClose;

    public override void Awake()
    {
        _canvas = SceneObject.GetComponent<Canvas>();
        if (_canvas is not null) _canvas.Enabled = false;
        IsOpen = false;
    }

    public virtual void Open(bool animate)
    {
        if (IsOpen) return;
        SetCanvas(true);
        IsOpen = true;
        OnOpen?.Invoke();
    }

    public virtual void Close(bool animate)
    {
        if (!IsOpen) return;
        SetCanvas(false);
        IsOpen = false;
        OnClose?.Invoke();
    }

    /// <summary>For buttons bound in the scene.</summary>
    public void Open() => Open(true);

    /// <summary>For buttons bound in the scene.</summary>
    public void Close() => Close(true);

    protected void CallOnOpenEvent() => OnOpen?.Invoke();

    protected void CallOnCloseEvent() => OnClose?.Invoke();

    protected void SetCanvas(bool enabled)
    {
        if (_canvas is not null) _canvas.Enabled = enabled;
    }
}
