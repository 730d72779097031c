using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The names the game knows keys by.</summary>
public static class KeyNames
{
    /// <summary>The game's name for a raylib key code, or null for keys the game ignores.</summary>
    public static string? Of(int key) => (KeyboardKey)key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => ((char)('a' + (key - (int)KeyboardKey.A))).ToString(),
        KeyboardKey.Backspace => "backspace",
        KeyboardKey.Delete => "delete",
        KeyboardKey.Enter => "return",
        KeyboardKey.KpEnter => "enter",
        KeyboardKey.Escape => "escape",
        _ => null,
    };
}
