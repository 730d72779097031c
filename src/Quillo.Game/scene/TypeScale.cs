namespace Quillo.Game.Scenes;

/// <summary>
/// The game's text sizes in reference pixels (the window shows them at about half): every label takes one of
/// these, so the same kind of text reads the same size on every screen and window.
/// </summary>
public static class TypeScale
{
    /// <summary>The home screen's name of the game.</summary>
    public const float Display = 150;

    /// <summary>Window and screen titles, and the big figures.</summary>
    public const float Title = 72;

    /// <summary>The letters on the tiles, and the solution word.</summary>
    public const float Letter = 72;

    /// <summary>Buttons' captions, and the letter keys of the keyboard.</summary>
    public const float Button = 50;

    /// <summary>Running text, and the words on the Enter and Delete keys.</summary>
    public const float Body = 44;

    /// <summary>Captions under figures, small buttons, the solution's lead-in.</summary>
    public const float Caption = 36;

    /// <summary>The version line.</summary>
    public const float Small = 28;
}
