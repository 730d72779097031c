using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillo.Desktop;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Bench;

/// <summary>
/// The managed work of a drawn frame, without raylib: walking the shown scene, leaving out what leaves no trace,
/// finding the areas to repaint and the opaque box that hides what lies under it in each. On the home screen as it stands, and on the daily board with the first tile's
/// letter typed and rubbed out in turn, so every frame has an area to repaint.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class DrawnFrameBenchmarks : SceneBench
{
    private static readonly Vector2 Reference = new(SceneBuilder.ReferenceWidth, SceneBuilder.ReferenceHeight);
    // The window as it opens.
    private static readonly Letterbox Window = Letterbox.Fit(540, 960, Reference);

    private readonly FrameShapes _shapes = new();
    private readonly RepaintAreas _areas = new();
    private TextLabel? _tile;

    [Params("home", "board")]
    public string Screen { get; set; } = "home";

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(10);
        if (Screen == "board")
        {
            Host.Tap("dailyGridloButton");
            Host.Seconds(1);
            Host.Tap("helpCloseButton");
            Host.Seconds(1);
            _tile = Gridlo.gridLetterText[0];
        }
        // The first frame is painted whole; the measured ones repaint what changed since.
        DrawnFrame();
    }

    [Benchmark]
    public int DrawnFrame()
    {
        if (_tile is not null) _tile.text = _tile.text.Length == 0 ? "A" : "";
        var shapes = _shapes.Collect(Host.World, Reference, Palette.Background);
        if (_areas.Since(shapes) is not { } areas) return shapes.Count;
        var hidden = 0;
        for (var i = 0; i < areas.Count; i++)
        {
            var pixels = PixelBox.Round(Window.ToWindow(areas[i].Min), Window.ToWindow(areas[i].Max), 2);
            if (Occlusion.Find(shapes, pixels, Window) is { } box) hidden += box.Index;
        }
        return hidden + areas.Count;
    }
}
