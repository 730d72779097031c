namespace Quillo.Engine.UI;

/// <summary>What a tracked object is to the player: a screen under everything, or something over the screens.</summary>
public enum ShownKind
{
    /// <summary>A full screen, shown by switching its object on.</summary>
    Screen,

    /// <summary>A plain panel over the screens (a prompt or a notice), shown by switching its object on.</summary>
    Panel,

    /// <summary>A dialog that opens and closes; it tells the registry itself.</summary>
    Window,
}
