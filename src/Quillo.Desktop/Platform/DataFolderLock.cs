using Quillo.Game;

namespace Quillo.Desktop;

/// <summary>
/// Claims the data folder for this run before any window opens: the folder must exist or be made, take a real write
/// (an empty file still fits on a full disk), hold no folder where the save file belongs, and not be in use by
/// another game. The claim is an advisory lock on a file in the folder, which the kernel
/// drops when the process ends, killed or not.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillo.lock";

    // What a lock already held elsewhere is reported as: the lock call's EWOULDBLOCK here, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    // About three save files' worth: a disk that takes this much takes the next save.
    private const int ProbeBytes = 64 * 1024;

    private readonly FileStream _lock;

    private DataFolderLock(FileStream held) => _lock = held;

    /// <exception cref="DataFolderRefusedException">The folder cannot be used; its message is the one line to show.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw Refused(folder, "it cannot be created", e);
        }
        var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
        try
        {
            // Created afresh, so nothing planted at the name is followed; removed at once, so it needs no flush to
            // disk before the window opens: a full disk refuses the write itself.
            File.Delete(probe);
            try
            {
                using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
                file.Write(new byte[ProbeBytes]);
            }
            finally
            {
                File.Delete(probe);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refused(folder, "it cannot be written", e);
        }
        var save = Path.Combine(folder, SaveLoad.SaveFileName);
        if (Directory.Exists(save) && new DirectoryInfo(save).LinkTarget is null)
        {
            throw new DataFolderRefusedException(
                $"Quillo cannot use the data folder {folder}: {SaveLoad.SaveFileName} in it is a folder (the game could never save).",
                ExitCodes.DataFolder);
        }
        try
        {
            // FileShare.None takes an exclusive advisory lock on the open file.
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new DataFolderRefusedException($"Quillo is already running with the data folder {folder}.", ExitCodes.AlreadyRunning);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Refused(folder, "it cannot be written", e);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static DataFolderRefusedException Refused(string folder, string what, Exception e) =>
        new($"Quillo cannot use the data folder {folder}: {what} ({Reason(e)}).", ExitCodes.DataFolder);

    private static string Reason(Exception e) => e switch
    {
        UnauthorizedAccessException => "permission denied",
        FileNotFoundException or DirectoryNotFoundException => "no such file or directory",
        _ => e.Message.TrimEnd('.'),
    };
}
