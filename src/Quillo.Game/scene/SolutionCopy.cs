using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>Shows the round's hidden word on a result window, which covers the grid screen's own solution line.</summary>
public sealed class SolutionCopy : Component
{
    private Gridlo? _gridlo;
    private TextLabel? _label;

    public void Follow(Gridlo gridlo, TextLabel label)
    {
        _gridlo = gridlo;
        _label = label;
    }

    public override void Update()
    {
        if (_gridlo is not null && _label is not null) _label.text = _gridlo.wordToGuess;
    }
}
