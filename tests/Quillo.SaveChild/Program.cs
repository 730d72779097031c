using Quillo.Engine.Platform;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Game.Scenes;

// The game that the kill test cuts short: it starts on the data folder given, says what it loaded, then saves
// a rising streak for ever, saying each one saved. The test kills it at a moment of its choosing.
var folder = args.Length == 1 ? args[0] : throw new ArgumentException("usage: Quillo.SaveChild DATA-FOLDER");
var log = new CapturingLog();
var world = new World(new Services
{
    Log = log,
    Clock = new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0)),
    Random = new SeededRandom(1),
    Preferences = new MemoryPreferences(),
    AppData = new AppDataFolder(folder),
    Http = new FakeHttp(),
    UrlOpener = new RecordingUrlOpener(),
    AppInfo = new FixedAppInfo("1.0.0"),
    Quitter = new RecordingQuitter(),
    InstallAttribution = new LoggedInstallAttribution(log),
});
var scene = SceneBuilder.Build(world);
new FrameDriver(world).Step(1 / 60.0);

var gridlo = scene.Controllers.Gridlo;
var saveLoad = scene.Controllers.SaveLoad;
var failures = log.Errors.Where(e => e.StartsWith("Load Error", StringComparison.Ordinal)).Count();
Console.WriteLine(log.Count("Loaded") == 1 && failures == 0 ? $"loaded {gridlo.dailyStreak}" : $"loaded nothing ({failures} load errors)");
for (var streak = gridlo.dailyStreak + 1; ; streak++)
{
    gridlo.dailyStreak = streak;
    saveLoad.Save();
    Console.WriteLine(saveLoad.saveSuccessfullBool ? $"saved {streak}" : "save failed");
}
