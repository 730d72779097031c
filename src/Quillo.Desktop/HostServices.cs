/*
 * Builds the platform services from the run's options, and keeps its own hold on the log and the
 * HTTP service so that Dispose can close them.
 */
using Quillo.Engine.Platform;

namespace Quillo.Desktop;

/// <summary>The real platform services of a desktop run, and the ones that need closing at the end.</summary>
public sealed class HostServices : IDisposable
{
    private readonly FileLog _log;
    private readonly HttpService _http;

    public HostServices(HostOptions options)
    {
        var appData = new AppDataFolder(options.DataDir);
        // Made before the rest, since the preferences, URL opener, install attribution and
        // settings loader are handed it.
        _log = new FileLog(Path.Combine(appData.DataFolder, "quillo.log"));
        _http = new HttpService();
        Services = new Services
        {
            Log = _log,
            Clock = new SystemClock(options.Now),
            Random = new SeededRandom(options.Seed),
            Preferences = new FilePreferences(Path.Combine(appData.DataFolder, "preferences.txt"), _log),
            AppData = appData,
            Http = _http,
            UrlOpener = new XdgUrlOpener(_log),
            AppInfo = new AssemblyAppInfo(typeof(HostServices).Assembly),
            Quitter = Quitter,
            InstallAttribution = new LoggedInstallAttribution(_log),
            Settings = SettingsLoader.Load(_log),
        };
    }

    public Services Services { get; }

    /// <summary>
    /// Set before the constructor body runs, so Services there receives this same instance.
    /// </summary>
    public HostQuitter Quitter { get; } = new();

    public void Dispose()
    {
        // Closed in the reverse of the order they were made.
        _http.Dispose();
        _log.Dispose();
    }
}
