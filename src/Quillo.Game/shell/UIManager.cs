using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>Switches the screens, answers the back key, takes the player home and asks for a rating now and then.</summary>
public sealed partial class UIManager : Component
{
    public Main main = null!;
    public SaveLoad saveLoad = null!;
    public Gridlo gridlo = null!;
    public Wordnik wordnik = null!;
    public SceneObject homePanel = null!;
    public TextLabel homePanelNextDailyPuzzleTimeText = null!;
    public TextLabel homePanelCurrentDailyPuzzleDateText = null!;
    public SceneObject gamePanel = null!;
    public SceneObject settingsPanel = null!;
    public TextLabel settingsVersionText = null!;

    // The letter-wheel's rankings screen; the back chain closes it before anything else.
    public SceneObject rankingsPanel = null!;

    // What the player sees, asked of the scene's one registry rather than of the objects.
    private bool Shown(SceneObject obj) => World.Shown.IsShown(obj);
}
