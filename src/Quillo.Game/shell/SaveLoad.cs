using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>Keeps the player's progress in the save file.</summary>
public sealed partial class SaveLoad : Component
{
    public Main main = null!;
    public Gridlo gridlo = null!;
    public Notifications notifications = null!;

    /// <summary>Copies the daily game on screen into its slots, then writes the record.</summary>
    public void Save()
    {
        if (gridlo.isDailyPuzzleBool) gridlo.DailyGridloSave();
        WriteRecord();
    }

    // The save file itself comes with the save format; until then progress lives in memory.
    partial void WriteRecord();
}
