using System.Collections;

namespace Quillo.Game;

// Showing an accepted row, and the end of the game.
public sealed partial class Gridlo
{
    /// <summary>Colours the accepted row and then the keyboard.</summary>
    public IEnumerator NewRowFunction()
    {
        newRowFunctionInProcess = false;
        GridUpdate();
        KeyboardColorUpdate();
        yield break;
    }

    /// <summary>Ends the round: no more letters, and the game goes into the statistics.</summary>
    public IEnumerator GameOverFunction()
    {
        gameOverBool = true;
        StatsRecord();
        yield break;
    }
}
