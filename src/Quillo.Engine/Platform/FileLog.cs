namespace Quillo.Engine.Platform;

/// <summary>Writes each line to the console and appends it to a log file; a file that cannot be written is skipped.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? _file;

    public FileLog(string? path)
    {
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warning] log file {path} cannot be written: {e.Message}");
        }
    }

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
