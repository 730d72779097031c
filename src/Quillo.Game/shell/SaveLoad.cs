using Quillo.Engine.Scene;

namespace Quillo.Game;

/// <summary>
/// Keeps the grid game's progress, statistics and settings and the saved game day in the save file, with a
/// backup copy that only the two-minute autosave writes. Split by concern: start-up and life cycle, the
/// files, the record's table and its copies.
/// </summary>
public sealed partial class SaveLoad : Component
{
    public const int FrameRate = 60;
    public const int FormatVersion = 62;
    public const double AutoSaveSeconds = 120;

    /// <summary>Files of this version or older came before the update notes were shown.</summary>
    public const int UpdateNotesVersion = 37;

    public const int CustomDifficulties = 10;

    /// <summary>A full save is some 25 KB; a file far larger is not one and is not read into memory.</summary>
    public const int MaxFileBytes = 1 << 24;

    /// <summary>Added to the name of a save file that failed to load when it is kept.</summary>
    public const string DamagedSuffix = ".damaged";

    public Main main = null!;
    public Gridlo gridlo = null!;
    public Notifications notifications = null!;
    public bool saveSuccessfullBool;
    public string saveLocation = "";
    public int versionNumber;
    public bool loadingBackupBool;

    // The files that failed to load in this run, until a save keeps them aside.
    private readonly HashSet<string> _damaged = new(StringComparer.Ordinal);
}
