using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// Start-up, which loads the saved state before any component starts, the autosave, and pause, resume and quit.
public sealed partial class SaveLoad
{
    public override void Awake()
    {
        Time.TargetFrameRate = FrameRate;
        saveLocation = getDefaultSaveLocation();
        if (File.Exists(getDefaultSaveLocation()))
        {
            Log.Info("Save file exists, loading");
            Load();
        }
        else if (File.Exists(getDefaultBackupLocation()))
        {
            LoadBackupSave();
            Log.Info("Loading Backup Save");
        }
        versionNumber = FormatVersion;
        StartRoutine(nameof(AutoSaveFunction));
    }

    /// <summary>Saves every two minutes; only a good save of the primary file is followed by one of the backup.</summary>
    public IEnumerator AutoSaveFunction()
    {
        while (true)
        {
            yield return new WaitForSeconds(AutoSaveSeconds);
            Save();
            if (!saveSuccessfullBool) continue;
            saveLocation = getDefaultBackupLocation();
            Save();
        }
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    public override void OnApplicationQuit() => Save();
}
