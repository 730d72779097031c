/*
 * Keeps integer preferences in an in-memory dictionary; a stored 0 is returned as 0, the default
 * only for absent keys.
 */
using Quillo.Engine.Platform;

namespace Quillo.Testing;

public sealed class MemoryPreferences : IPreferences
{
    public Dictionary<string, int> Values { get; } = [];

    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) => Values[key] = value;
    public bool HasKey(string key) => Values.ContainsKey(key);
}
