using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Game;

/// <summary>Switches the screens and answers the back key.</summary>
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
}
