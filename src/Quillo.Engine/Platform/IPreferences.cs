namespace Quillo.Engine.Platform;

/// <summary>A small store of integers by key that outlives the app.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
}
