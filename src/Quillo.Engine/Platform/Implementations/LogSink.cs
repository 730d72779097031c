namespace Quillo.Engine.Platform;

/// <summary>
/// One place the log's lines go (the console, the log file). The first write that fails drops it for good and
/// keeps the reason, so a full disk or a closed stdout costs the game its lines there, never its run.
/// </summary>
public sealed class LogSink(string name, TextWriter writer, bool ownsWriter) : IDisposable
{
    private readonly Lock _gate = new();
    private TextWriter? _writer = writer;

    /// <summary>Standard output, shared by the game's log and raylib's own lines.</summary>
    public static LogSink StandardOutput { get; } = new("standard output", Console.Out, ownsWriter: false);

    /// <summary>Standard error, for the lines said before the log exists or when the game cannot start.</summary>
    public static LogSink StandardError { get; } = new("standard error", Console.Error, ownsWriter: false);

    public string Name { get; } = name;

    /// <summary>Why the sink was dropped, or null while it still takes lines.</summary>
    public string? Failure { get; private set; }

    public bool Write(string line)
    {
        lock (_gate)
        {
            if (_writer is null) return false;
            try
            {
                _writer.WriteLine(line);
                _writer.Flush();
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
            {
                Failure = e.Message;
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate) Close();
    }

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        if (!ownsWriter) return;
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            // What it still held could not go anywhere either.
        }
    }
}
