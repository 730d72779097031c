/*
 * Keeps integer settings in a dictionary that is filled from the file once, in the constructor,
 * and answers lookups from memory. Each change rewrites the whole file from that dictionary, so
 * lines the load could not parse are gone after the next change. I/O and access failures on either
 * path are logged, not thrown.
 */
using System.Globalization;
using System.Text;
using Quillo.Engine.Files;

namespace Quillo.Engine.Platform;

/// <summary>Integer preferences kept as "key=value" lines in a file, written on every change.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string _path;
    private readonly ILog _log;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public FilePreferences(string path, ILog log)
    {
        _path = path;
        _log = log;
        Load();
    }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The key must be non-empty and hold no '=' or line break, or Load cannot read it back: "a=b"
    /// set to 5 is split into "a" and "b=5".
    /// </summary>
    public void SetInt(string key, int value)
    {
        // Memory changes first, so a failed write still leaves the value in use, and the next
        // change writes it again.
        _values[key] = value;
        try
        {
            SafeWrite.Write(_path, Encoding.UTF8.GetBytes(string.Concat(
                _values.Select(kv => $"{kv.Key}={kv.Value.ToString(CultureInfo.InvariantCulture)}\n"))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences could not be written to {LogText.Escape(_path)}: {LogText.Escape(e.Message)}");
        }
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            bytes = SafeRead.ReadAll(_path, SafeRead.SideFileMaxBytes);
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences could not be read from {LogText.Escape(_path)}: {LogText.Escape(e.Message)}; using defaults");
            return;
        }
        var damaged = 0;
        using var lines = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        while (lines.ReadLine() is { } entry)
        {
            var eq = entry.IndexOf('=', StringComparison.Ordinal);
            // "=5", "x=abc" and a number beyond 32 bits count as damaged; "x= 7" gives 7.
            if (eq > 0 && int.TryParse(entry.AsSpan(eq + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                // A repeated key keeps its last valid value.
                _values[entry[..eq]] = value;
            }
            else if (entry.Length > 0)
            {
                damaged++;
            }
        }
        // Once for the file: a damaged file of many lines must not flood the log.
        if (damaged == 1) _log.Warning($"Preferences file {LogText.Escape(_path)} has a damaged line; it is ignored");
        else if (damaged > 1) _log.Warning($"Preferences file {LogText.Escape(_path)} has {damaged} damaged lines; they are ignored");
    }
}
