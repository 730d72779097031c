using System.Numerics;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Testing;

/// <summary>
/// A headless host on a manual clock: builds a world with test doubles, steps it frame by frame at 60 FPS through the
/// same frame driver as the window, presses keys one a frame and taps objects where they are drawn, as a player would.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    // 60 ms: the second click comes in the fourth frame after the first.
    private const int DoubleClickFrames = 4;

    private static readonly int OpeningFrames = (int)Math.Ceiling(ShownRegistry.OpeningSeconds / FrameSeconds);

    /// <param name="http">The HTTP client, in place of the fake one; the look-up tests pass the real one.</param>
    public TestHost(DateTime? now = null, int seed = 1, IHttp? http = null)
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
        });
        Driver = new FrameDriver(World);
    }

    public World World { get; }

    /// <summary>The road the keys and taps go in by, and the frames are stepped through.</summary>
    public FrameDriver Driver { get; }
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
            Driver.Step(FrameSeconds);
        }
    }

    /// <summary>Runs as many whole frames as fit in the given time (rounded to the nearest frame).</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Presses the keys one a frame, as the window hands them in.</summary>
    public void Press(params string[] keys)
    {
        foreach (var key in keys)
        {
            Driver.Key(key);
            Frames();
        }
    }

    /// <summary>Presses the keys all in the next frame, as keys that went down within one frame.</summary>
    public void PressTogether(params string[] keys)
    {
        Driver.KeysTogether(keys);
        Frames();
    }

    /// <summary>
    /// Taps the named object at the centre of where it is drawn, through the hit test, during the next frame. Waits
    /// out a window or panel that is still appearing, as a player does; fails when the object is not what a tap there
    /// hits, naming what lies on top.
    /// </summary>
    public void Tap(string name)
    {
        var target = Object(name);
        if (!ShownRegistry.IsDrawn(target)) throw new InvalidOperationException($"{name} is not on screen");
        var centre = Placement.Of(target).Centre;
        var hit = TapRouter.HitTest(World, centre);
        if (hit != target)
        {
            var on = hit is null ? null : World.Shown.LayerOf(hit);
            var what = hit is null ? "nothing that takes taps" : on is null || on == hit ? hit.Name : $"{hit.Name} of {on.Name}";
            throw new InvalidOperationException($"a tap on the centre of {name} hits {what}");
        }
        for (var frames = 0; !World.Shown.TakesTaps(target) && frames <= OpeningFrames; frames++) Frames();
        TapAt(centre);
    }

    /// <summary>
    /// A double click on the named object: two taps at its centre 60 ms apart, as a mouse sends them, so the second
    /// lands on whatever the first one brought up.
    /// </summary>
    public void DoubleTap(string name)
    {
        var centre = Placement.Of(Object(name)).Centre;
        Tap(name);
        Frames(DoubleClickFrames - 1);
        TapAt(centre);
    }

    /// <summary>Taps a point in reference pixels during the next frame, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Driver.Tap(point);
        Frames();
    }

    public SceneObject Object(string name) =>
        World.Find(name) ?? throw new ArgumentException($"no object named {name}", nameof(name));

    public void Dispose() => AppData.Dispose();
}
