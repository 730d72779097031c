using System.Collections.Concurrent;
using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>Holds the lines of work done on another thread until they can go to the game's log in their place.</summary>
public sealed class HeldLog : ILog
{
    private readonly ConcurrentQueue<(Action<ILog, string> Write, string Message)> _lines = new();

    public void Info(string message) => _lines.Enqueue(((log, m) => log.Info(m), message));
    public void Warning(string message) => _lines.Enqueue(((log, m) => log.Warning(m), message));
    public void Error(string message) => _lines.Enqueue(((log, m) => log.Error(m), message));

    public void PassOn(ILog log)
    {
        while (_lines.TryDequeue(out var line)) line.Write(log, line.Message);
    }
}
