using Quillo.Desktop.Reminders;
using Quillo.Engine.Platform;
using Quillo.Game;

namespace Quillo.Desktop;

/// <summary>The real platform services of a desktop run, and the ones that need closing at the end.</summary>
public sealed class HostServices : IDisposable
{
    private readonly FileLog _log;
    private readonly HttpService _http;

    public HostServices(HostOptions options, HostQuitter quitter)
    {
        // The settings' reader is the slowest of the services to make: it runs beside the others.
        var settingsLog = new HeldLog();
        var settings = Task.Run(() => SettingsLoader.Load(settingsLog));
        Quitter = quitter;
        var appData = new AppDataFolder(options.DataDir);
        _log = new FileLog(Path.Combine(appData.DataFolder, "quillo.log"));
        _http = new HttpService();
        var clock = new SystemClock(options.Now);
        Reminders = new DesktopNotifications(new ReminderFile(appData.DataFolder, _log), new FreedesktopNotifications(_log, appData.DataFolder),
            new SystemdUserTimers(ReminderDelivery.CommandOfThisGame(), appData.DataFolder, _log, SystemdUserTimers.ManagerSocketOfThisLogin()), clock);
        Settings = settings.GetAwaiter().GetResult();
        settingsLog.PassOn(_log);
        Services = new Services
        {
            Log = _log,
            Clock = clock,
            Random = new SeededRandom(options.Seed),
            Preferences = new FilePreferences(Path.Combine(appData.DataFolder, "preferences.txt"), _log),
            AppData = appData,
            Http = _http,
            UrlOpener = new XdgUrlOpener(_log),
            AppInfo = new AssemblyAppInfo(typeof(HostServices).Assembly),
            Quitter = Quitter,
            InstallAttribution = new LoggedInstallAttribution(_log),
            Notifications = Reminders,
        };
    }

    public Services Services { get; }

    /// <summary>The game's settings, for the scene.</summary>
    public GameSettings Settings { get; }

    public HostQuitter Quitter { get; }

    /// <summary>The reminders: shown by the frame loop while the game runs, handed over to timers when it quits.</summary>
    public DesktopNotifications Reminders { get; }

    public void Dispose()
    {
        _http.Dispose();
        _log.Dispose();
    }
}
