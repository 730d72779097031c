/*
 * Collects log calls in one list, in call order, each tagged with its level; the per-level views
 * filter that list anew when enumerated, so they include lines logged later.
 */
using Quillo.Engine.Platform;

namespace Quillo.Testing;

/// <summary>Keeps every log line so tests can assert the exact texts.</summary>
public sealed class CapturingLog : ILog
{
    public List<(string Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Infos => Lines.Where(l => l.Level == "info").Select(l => l.Message);
    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == "warning").Select(l => l.Message);
    public IEnumerable<string> Errors => Lines.Where(l => l.Level == "error").Select(l => l.Message);

    public void Info(string message) => Lines.Add(("info", message));
    public void Warning(string message) => Lines.Add(("warning", message));
    public void Error(string message) => Lines.Add(("error", message));

    /// <summary>
    /// Matches the whole text, case-sensitively, at any level: one text logged as info and as error
    /// counts 2.
    /// </summary>
    public int Count(string message) => Lines.Count(l => l.Message == message);
}
