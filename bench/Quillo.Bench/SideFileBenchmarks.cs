using BenchmarkDotNet.Attributes;
using Quillo.Desktop;
using Quillo.Engine.Platform;
using Quillo.Testing;

namespace Quillo.Bench;

/// <summary>
/// Reading the side files a start reads, as the game writes them and grown to 200 MB: the preferences and the
/// player's settings. Goal: a file past the 1 MiB cap costs no more than one the game wrote (the reader stops at
/// the cap and keeps the defaults); before the cap, the 200 MB files took a start to 1.6 GB.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class SideFileBenchmarks
{
    private const long Grown = 200L << 20;

    private readonly TempAppData _folder = new();
    private readonly CapturingLog _log = new();

    [Params(false, true)]
    public bool GrownTo200MB { get; set; }

    private string Preferences => Path.Combine(_folder.DataFolder, "preferences.txt");

    private string Settings => Path.Combine(_folder.DataFolder, "settings.json");

    [GlobalSetup]
    public void SetUp()
    {
        using (var prefs = new StreamWriter(Preferences))
        {
            prefs.Write("PushNotifications=1\n");
            for (var i = 0; GrownTo200MB && prefs.BaseStream.Position < Grown; i++) prefs.Write($"key{i}=1\n");
        }
        using var settings = new StreamWriter(Settings);
        settings.Write("{ \"PackageId\": \"com.example.quillo\", \"Pad\": \"");
        if (GrownTo200MB) settings.Write(new string('a', (int)Grown));
        settings.Write("\" }");
    }

    [GlobalCleanup]
    public void CleanUp() => _folder.Dispose();

    [Benchmark]
    public int ReadPreferences()
    {
        _log.Lines.Clear();
        return new FilePreferences(Preferences, _log).GetInt("PushNotifications");
    }

    [Benchmark]
    public string? ReadSettings()
    {
        _log.Lines.Clear();
        return SettingsLoader.Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), Settings, "QUILLO_BENCH_", _log).PackageId;
    }
}
