using BenchmarkDotNet.Attributes;

namespace Quillo.Bench;

/// <summary>One headless frame of the host on the home screen: the real scene, the test host's doubles.</summary>
[ShortRunJob]
[MemoryDiagnoser]
public class HomeFrameBenchmark : SceneBench
{
    // Wake and start everything and let the start-up routines settle.
    [GlobalSetup]
    public void SetUp() => BuildScene(10);

    [Benchmark]
    public void HomeScreenFrame() => Host.Driver.Step(FrameSeconds);
}
