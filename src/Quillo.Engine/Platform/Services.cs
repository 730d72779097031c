namespace Quillo.Engine.Platform;

/// <summary>The platform services a world is given; each has a real implementation and a test double.</summary>
public sealed class Services
{
    public required ILog Log { get; init; }
    public required IClock Clock { get; init; }
    public required IRandom Random { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IAppData AppData { get; init; }
    public required IHttp Http { get; init; }
    public required IUrlOpener UrlOpener { get; init; }
    public required IAppInfo AppInfo { get; init; }
    public required IQuitter Quitter { get; init; }
    public required IInstallAttribution InstallAttribution { get; init; }
    public ILocalNotifications Notifications { get; init; } = new NoNotifications();
}
