namespace Quillo.Engine.Platform;

public interface IAppInfo
{
    /// <summary>The app's version, e.g. "1.0.0".</summary>
    string Version { get; }
}
