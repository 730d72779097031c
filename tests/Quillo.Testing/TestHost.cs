using Quillo.Engine.Platform;
using Quillo.Engine.Scene;

namespace Quillo.Testing;

/// <summary>
/// A headless host on a manual clock: builds a world with test doubles, steps it frame by frame at 60 FPS,
/// presses keys and taps objects by name.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <param name="http">The HTTP client, in place of the fake one; the look-up tests pass the real one.</param>
    public TestHost(DateTime? now = null, int seed = 1, GameSettings? settings = null, IHttp? http = null)
    {
        Clock = new ManualClock(now ?? new DateTime(2026, 3, 10, 12, 0, 0));
        Random = new SeededRandom(seed);
        World = new World(new Services
        {
            Log = Log,
            Clock = Clock,
            Random = Random,
            Preferences = Preferences,
            AppData = AppData,
            Http = http ?? Http,
            UrlOpener = UrlOpener,
            AppInfo = new FixedAppInfo("1.0.0"),
            Quitter = Quitter,
            InstallAttribution = new LoggedInstallAttribution(Log),
            Notifications = Notifications,
            Settings = settings ?? new GameSettings(),
        });
    }

    public World World { get; }
    public ManualClock Clock { get; }
    public SeededRandom Random { get; }
    public CapturingLog Log { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public TempAppData AppData { get; } = new();
    public FakeHttp Http { get; } = new();
    public RecordingUrlOpener UrlOpener { get; } = new();
    public RecordingQuitter Quitter { get; } = new();
    public MemoryNotifications Notifications { get; } = new();

    /// <summary>Runs frames; the wall clock moves with them.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
        }
    }

    /// <summary>Runs as many whole frames as fit in the given time (rounded to the nearest frame).</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Presses keys during the next frame.</summary>
    public void Press(params string[] keys)
    {
        foreach (var key in keys) World.Input.Press(key);
        Frames();
    }

    /// <summary>Taps the named object as the topmost one under the pointer, during the next frame.</summary>
    public void Tap(string name)
    {
        var target = World.Find(name) ?? throw new ArgumentException($"no object named {name}", nameof(name));
        World.QueueTap(target);
        Frames();
    }

    public SceneObject Object(string name) =>
        World.Find(name) ?? throw new ArgumentException($"no object named {name}", nameof(name));

    public void Dispose() => AppData.Dispose();
}
