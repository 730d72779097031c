using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Game.Scenes;

namespace Quillo.Bench;

/// <summary>One headless frame of the host on the home screen: the real scene, the test host's doubles.</summary>
[ShortRunJob]
[MemoryDiagnoser]
[SuppressMessage("Design", "CA1001", Justification = "The host is disposed in GlobalCleanup, which is how BenchmarkDotNet ends a run.")]
public class HomeFrameBenchmark
{
    private const double FrameSeconds = 1 / 60.0;

    private TestHost _host = null!;
    private World _world = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _host = new TestHost();
        _world = _host.World;
        SceneBuilder.Build(_world);
        // Wake and start everything and let the start-up routines settle.
        _host.Frames(10);
    }

    [GlobalCleanup]
    public void CleanUp() => _host.Dispose();

    [Benchmark]
    public void HomeScreenFrame() => _world.Step(FrameSeconds);
}
