namespace Quillo.Game.Scenes;

/// <summary>
/// The game's text sizes in reference pixels (the window shows them at about half): every label takes one of
/// these, so the same kind of text reads the same size on every screen and window.
/// </summary>
public static class TypeScale
{
    /// <summary>The home screen's name of the game.</summary>
    public const float Display = 150;

    /// <summary>Window and screen titles, and the big figures of the statistics.</summary>
    public const float Title = 72;

    /// <summary>The solution word, and the letters on tiles and keys.</summary>
    public const float Tile = 64;

    /// <summary>Main buttons' captions.</summary>
    public const float Button = 50;

    /// <summary>Running text, secondary buttons' captions, the keyboard's letters and its Enter and Delete.</summary>
    public const float Body = 44;

    /// <summary>Captions under figures, small buttons, the solution's lead-in.</summary>
    public const float Caption = 36;

    /// <summary>The version line.</summary>
    public const float Small = 28;
}
