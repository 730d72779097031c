namespace Quillo.Engine.Platform;

/// <summary>
/// Writes each line to the console and to a log file. Each run starts a new file and keeps the one before beside it,
/// so the log never grows past two runs. Logging never throws: a place that cannot take a line any more (a full
/// disk, a closed or full stdout) is dropped, and the other one says so once.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly LogSink _console;
    private readonly LogSink? _file;
    private bool _consoleLossSaid;
    private bool _fileLossSaid;
    private readonly Lock _gate = new();

    public FileLog(string? path) : this(path, LogSink.StandardOutput)
    {
    }

    public FileLog(string? path, LogSink console)
    {
        _console = console;
        if (path is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path)) File.Move(path, PreviousPath(path), overwrite: true);
            // Unbuffered below the writer: a line either reaches the file at once or fails at once.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _file = new LogSink(path, new StreamWriter(stream), ownsWriter: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _fileLossSaid = true;
            var warning = $"[warning] Log file {LogText.Escape(path)} cannot be written: {LogText.Escape(e.Message)}";
            if (!_console.Write(warning)) LogSink.StandardError.Write(warning);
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
        _console.Write(line);
        _file?.Write(line);
        // The console is shared with raylib's lines, so it may have been lost outside this log too.
        lock (_gate)
        {
            if (!_consoleLossSaid && _console.Failure is { } consoleFailure)
            {
                _consoleLossSaid = true;
                _file?.Write($"[warning] The log cannot be written to {_console.Name} any more ({LogText.Escape(consoleFailure)}); it goes on in this file only");
            }
            if (!_fileLossSaid && _file?.Failure is { } fileFailure)
            {
                _fileLossSaid = true;
                _console.Write($"[warning] Log file {LogText.Escape(_file.Name)} cannot be written any more ({LogText.Escape(fileFailure)}); the log goes on to {_console.Name} only");
            }
        }
    }
}
