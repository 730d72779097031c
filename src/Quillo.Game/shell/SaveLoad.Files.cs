namespace Quillo.Game;

// Writing and reading the two save files, and the fallback from the primary file to the backup.
public sealed partial class SaveLoad
{
    public string getDefaultSaveLocation() => World.Services.AppData.DataFolder + "/playerInfo.dat";

    public string getDefaultBackupLocation() => World.Services.AppData.DataFolder + "/playerInfoBackup.dat";

    public void ChangeSaveLocationToNormal() => saveLocation = getDefaultSaveLocation();

    public void SaveLocationChangeToBackup() => saveLocation = getDefaultBackupLocation();

    /// <summary>
    /// Writes the record to <see cref="saveLocation"/>, then points it back at the primary file. The record goes to
    /// a temporary file beside it, is flushed to disk and replaces the old file in one rename, so a save that fails
    /// or is cut short leaves the previous file whole.
    /// </summary>
    public void Save()
    {
        var target = saveLocation;
        var temporary = target + ".tmp";
        try
        {
            if (gridlo.isDailyPuzzleBool) gridlo.DailyGridloSave();
            var record = new PlayerData();
            saveSuccessfullBool = false;
            Fill(record);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                WriteRecord(file, record);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, target, overwrite: true);
            saveSuccessfullBool = true;
            Log.Info("Saved");
        }
        catch (Exception e)
        {
            saveSuccessfullBool = false;
            Log.Error($"Save Error at '{target}':\n{e}");
            Discard(temporary);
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
            CopyIn(ReadRecord(new MemoryStream(ReadFile(saveLocation))));
            if (versionNumber <= UpdateNotesVersion && (gridlo.dailyPuzzlesStarted > 1 || gridlo.customPuzzlesStarted > 1))
            {
                gridlo.UpdateNotesPanel.SetActive(true);
            }
            Log.Info("Loaded");
        }
        catch (Exception e)
        {
            Log.Error($"Load Error at '{saveLocation}':\n{e}");
            if (loadingBackupBool)
            {
                Log.Error("Failed to load backup save");
                return;
            }
            if (File.Exists(getDefaultBackupLocation()))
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

    // The whole file at once: the decoder reads it in small pieces, which from memory cost far less.
    private static byte[] ReadFile(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var length = RandomAccess.GetLength(file);
        if (length > MaxFileBytes)
        {
            throw new InvalidDataException($"the file holds {length} bytes; a save holds at most {MaxFileBytes}");
        }
        var bytes = new byte[length];
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(file, bytes.AsSpan(read), read);
            read += got > 0 ? got : throw new EndOfStreamException($"the file ended at {read} of {length} bytes");
        }
        return bytes;
    }

    // A save that failed leaves no half-written file behind.
    private void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove '{temporary}': {e.Message}");
        }
    }
}
