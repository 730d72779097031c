namespace Quillo.Engine.Platform;

/// <summary>
/// Writes each line to the console and to a log file; a file that cannot be written is skipped. Each run starts a
/// new file and keeps the one before beside it, so the log never grows past two runs.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;

    public FileLog(string? path)
    {
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path)) File.Move(path, PreviousPath(path), overwrite: true);
            _file = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warning] log file {path} cannot be written: {e.Message}");
        }
    }

    /// <summary>Where the run before this one left its log: quillo.log becomes quillo.previous.log.</summary>
    public static string PreviousPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".previous" + Path.GetExtension(path));

    public void Info(string message) => Write("info", message);
    public void Warning(string message) => Write("warning", message);
    public void Error(string message) => Write("error", message);

    public void Dispose() => _file?.Dispose();

    private void Write(string level, string message)
    {
        var line = $"[{level}] {message}";
        Console.WriteLine(line);
        _file?.WriteLine(line);
    }
}
