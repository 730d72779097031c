namespace Quillo.Engine.Platform;

/// <summary>Desktop builds have no attribution network: the service only records that it started, never its key.</summary>
public sealed class LoggedInstallAttribution(ILog log) : IInstallAttribution
{
    public bool Started { get; private set; }

    public void Start(string developerKey, string appId)
    {
        Started = true;
        log.Info($"Install attribution started for {LogText.Escape(appId)}");
    }
}
