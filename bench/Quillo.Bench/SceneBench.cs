using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Quillo.Testing;
using Quillo.Game;
using Quillo.Game.Scenes;

namespace Quillo.Bench;

/// <summary>The real scene on a headless test host, for benchmarks to measure; the host goes at the end of the run.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The host is disposed in GlobalCleanup, which is how BenchmarkDotNet ends a run.")]
public abstract class SceneBench
{
    protected const double FrameSeconds = 1 / 60.0;

    protected TestHost Host { get; private set; } = null!;
    protected GameScene Scene { get; private set; } = null!;
    protected Gridlo Gridlo => Scene.Controllers.Gridlo;

    /// <summary>Builds the scene and runs its first frames, so everything has woken and started.</summary>
    protected void BuildScene(int frames)
    {
        Host = new TestHost();
        Scene = SceneBuilder.Build(Host.World);
        Host.Frames(frames);
    }

    [GlobalCleanup]
    public void CleanUp() => Host.Dispose();
}
