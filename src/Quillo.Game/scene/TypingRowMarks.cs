using Quillo.Engine.Scene;

namespace Quillo.Game.Scenes;

/// <summary>
/// Marks the row being typed: its tiles show white inside a grey rim, set apart from the empty rows below and the
/// coloured rows above. Nothing is marked once the game is over.
/// </summary>
public sealed class TypingRowMarks : Component
{
    public Gridlo gridlo = null!;

    /// <summary>One mark per tile, a child of it drawn under its letter.</summary>
    public SceneObject[] marks = [];

    public override void Update()
    {
        var letters = Math.Max(1, gridlo.lettersDifficulty);
        var typing = gridlo.gameOverBool || gridlo.rowInt >= gridlo.rowsDifficulty ? -1 : gridlo.rowInt;
        for (var cell = 0; cell < marks.Length; cell++) marks[cell].SetActive(cell / letters == typing);
    }
}
