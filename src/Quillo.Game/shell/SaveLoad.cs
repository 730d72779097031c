using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Keeps the player's progress in the save file.</summary>
public sealed partial class SaveLoad : Component
{
    public Main main = null!;
    public Gridlo gridlo = null!;
}
