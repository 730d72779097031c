using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;

namespace Quillo.Bench;

/// <summary>
/// What the registry of shown things costs: the walk the painter makes each drawn frame (without raylib), and the
/// hit test of one tap, on home and on the grid screen with the leave-game prompt over it.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class DrawOrderBenchmarks : SceneBench
{
    private static readonly Vector2 Centre = new(540, 960);

    private int _visited;
    private readonly Action<SceneObject, Placement> _count;

    public DrawOrderBenchmarks() => _count = (_, _) => _visited++;

    [Params(false, true)]
    public bool PromptOverGrid { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(10);
        if (!PromptOverGrid) return;
        Gridlo.customPuzzlesStarted = 1;
        Gridlo.CustomGridloPanelOpen();
        Host.Tap("customGridloDifficulty0");
        Host.Press("escape");
        Host.Frames(30);
    }

    [Benchmark]
    public int PaintersWalk()
    {
        _visited = 0;
        DrawOrder.Walk(Host.World, _count);
        return _visited;
    }

    [Benchmark]
    public SceneObject? TapHitTest() => TapRouter.HitTest(Host.World, Centre);
}
