using System.Collections;
using Quillo.Engine.Routines;

namespace Quillo.Game;

// Start-up, which loads the saved state before any component starts, the autosave, and pause, resume and quit.
public sealed partial class SaveLoad
{
    public override void Awake()
    {
        Time.TargetFrameRate = FrameRate;
        notifications.Initialize();
        notifications.CancelNotifications();
        // A key that is not set is reported by the settings source; the service starts without it.
        var settings = main.settings;
        World.Services.InstallAttribution.Start(settings.AttributionDeveloperKey ?? "", settings.StoreAppId ?? "");
        saveLocation = getDefaultSaveLocation();
        // Anything at the path counts, a folder or a FIFO too: the load refuses it as damaged and falls back.
        if (Path.Exists(getDefaultSaveLocation()))
        {
            Log.Info("Save file exists, loading");
            Load();
        }
        else if (Path.Exists(getDefaultBackupLocation()))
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
        if (!paused)
        {
            notifications.CancelNotifications();
            return;
        }
        Save();
        notifications.NewPushNotificationScheduled();
    }

    public override void OnApplicationQuit()
    {
        Save();
        notifications.NewPushNotificationScheduled();
    }
}
