namespace Quillo.Engine.Platform;

/// <summary>The install-attribution service, started once at start-up.</summary>
public interface IInstallAttribution
{
    void Start(string developerKey, string appId);
}
