namespace Quillo.Game.Scenes;

/// <summary>
/// One button of a dialog: its object's name, its caption, whether it is the main answer, whether it closes the
/// dialog after its actions, and what it calls.
/// </summary>
public sealed record DialogChoice(string Name, string Caption, bool Primary, bool Closes, params Action[] Actions);
