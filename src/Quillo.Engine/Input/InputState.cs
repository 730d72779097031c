namespace Quillo.Engine.Input;

/// <summary>The keys pressed this frame, by name: "a".."z", "backspace", "delete", "return", "enter", "escape".</summary>
public sealed class InputState
{
    private readonly HashSet<string> _pressed = [];

    public bool GetKeyDown(string name) => _pressed.Contains(name);

    /// <summary>The back key (Escape on the desktop).</summary>
    public bool BackPressed => _pressed.Contains("escape");

    internal void Press(string name) => _pressed.Add(name);

    internal void EndFrame() => _pressed.Clear();
}
