using Quillo.Engine.Files;
using Quillo.Engine.Platform;

namespace Quillo.Game;

// Writing and reading the two save files, and the fallback from the primary file to the backup.
public sealed partial class SaveLoad
{
    public const string SaveFileName = "playerInfo.dat";
    public const string BackupFileName = "playerInfoBackup.dat";

    public string getDefaultSaveLocation() => World.Services.AppData.DataFolder + "/" + SaveFileName;

    public string getDefaultBackupLocation() => World.Services.AppData.DataFolder + "/" + BackupFileName;

    public void ChangeSaveLocationToNormal() => saveLocation = getDefaultSaveLocation();

    public void SaveLocationChangeToBackup() => saveLocation = getDefaultBackupLocation();

    /// <summary>
    /// Writes the record to <see cref="saveLocation"/>, then points it back at the primary file. A save that fails or
    /// is cut short leaves the previous file whole and no temporary file behind.
    /// </summary>
    public void Save()
    {
        var target = saveLocation;
        try
        {
            if (gridlo.isDailyPuzzleBool) gridlo.DailyGridloSave();
            var record = new PlayerData();
            saveSuccessfullBool = false;
            Fill(record);
            KeepDamaged(target);
            SafeWrite.Write(target, file => WriteRecord(file, record));
            saveSuccessfullBool = true;
            Log.Info("Saved");
        }
        catch (Exception e)
        {
            saveSuccessfullBool = false;
            Log.Error($"Save Error at '{LogText.Escape(target)}':\n{LogText.Failure(e)}");
        }
        finally
        {
            saveLocation = getDefaultSaveLocation();
        }
    }

    /// <summary>Reads the file at <see cref="saveLocation"/> into the game; a file that does not load falls back to the backup once.</summary>
    public void Load()
    {
        try
        {
            CopyIn(ReadRecord(new MemoryStream(SafeRead.ReadAll(saveLocation, MaxFileBytes))));
            if (versionNumber <= UpdateNotesVersion && (gridlo.dailyPuzzlesStarted > 1 || gridlo.customPuzzlesStarted > 1))
            {
                gridlo.UpdateNotesPanel.SetActive(true);
            }
            Log.Info("Loaded");
        }
        catch (Exception e)
        {
            Log.Error($"Load Error at '{LogText.Escape(saveLocation)}':\n{LogText.Failure(e)}");
            _damaged.Add(saveLocation);
            if (loadingBackupBool)
            {
                Log.Error("Failed to load backup save");
                return;
            }
            if (Path.Exists(getDefaultBackupLocation()))
            {
                LoadBackupSave();
                Log.Info("About to Load Backup Save From Error");
            }
        }
    }

    /// <summary>Loads the backup file; the next save writes it again, the ones after it the primary file.</summary>
    public void LoadBackupSave()
    {
        Log.Info("Backup Save Loading");
        loadingBackupBool = true;
        saveLocation = getDefaultBackupLocation();
        Load();
        Log.Info("Backup Save Loaded");
    }

    // A file that failed to load may be all that is left of a player's progress: the first save that would replace it
    // moves it aside first, over the one an earlier run kept.
    private void KeepDamaged(string target)
    {
        if (!_damaged.Remove(target)) return;
        var kept = target + DamagedSuffix;
        try
        {
            SafeMove.Aside(target, kept);
            Log.Warning($"The save file that failed to load is kept as '{LogText.Escape(kept)}'");
        }
        catch (FileNotFoundException)
        {
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save file that failed to load could not be kept as '{LogText.Escape(kept)}': {LogText.Escape(e.Message)}");
        }
    }
}
