using System.Globalization;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game.Scenes;

/// <summary>The grid screen's title: the daily game, or the custom game with its word length.</summary>
public sealed class GridModeTitle : Component
{
    public Gridlo gridlo = null!;
    public TextLabel label = null!;

    private (bool Daily, int Letters)? _shown;

    public override void Update()
    {
        var mode = (gridlo.isDailyPuzzleBool, gridlo.lettersDifficulty);
        if (_shown == mode) return;
        _shown = mode;
        label.text = mode.isDailyPuzzleBool
            ? "Daily Puzzle"
            : "Custom · " + mode.lettersDifficulty.ToString(CultureInfo.InvariantCulture) + " letters";
    }
}
