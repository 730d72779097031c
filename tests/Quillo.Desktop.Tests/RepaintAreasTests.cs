/*
 * Checks `RepaintAreas.Since`, which takes a frame's visible shapes and answers with the boxes
 * that changed since the list it was given before, or with null when the whole frame must be
 * painted. The constructor puts three objects in a test world; a test passes one list as the
 * baseline, then an altered one, and checks the answer. `Touch` and `Move` alter copies of the
 * shapes and leave the scene objects alone, so `Box` can still work out the expected boxes from
 * the world.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Desktop.Tests;

/// <summary>Where a frame repaints: every pixel that can differ from the last frame's, and as little else as it can.</summary>
public sealed class RepaintAreasTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly RepaintAreas _areas = new();
    private readonly SceneObject _tile;
    private readonly SceneObject _key;
    private readonly SceneObject _label;

    public RepaintAreasTests()
    {
        // Tile and label are 100 by 100 with centres 30 and 20 apart, so they overlap; the key
        // lies far from both, so its change must stay a box of its own.
        _tile = Add("tile", 100, 100);
        _key = Add("key", 600, 1500);
        _label = Add("label", 130, 120);
    }

    /// <summary>
    /// Each row names a change and the boxes it dirties before merging. A move lists two, since the
    /// place left behind must be repainted as well as the new one.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "nothing", [] },
        { "tile look", ["tile"] },
        { "tile moved", ["tile", "tile moved"] },
        { "tile and key look", ["tile", "key"] },
        { "label gone", ["label"] },
        { "new shape", ["extra"] },
    };

    [Fact]
    public void The_first_frame_and_one_after_forgetting_are_painted_whole()
    {
        Assert.Null(_areas.Since(Shapes(_tile, _key)));
        Assert.NotNull(_areas.Since(Shapes(_tile, _key)));
        _areas.Forget();
        Assert.Null(_areas.Since(Shapes(_tile, _key)));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_changed_is_repainted(string change, string[] expected)
    {
        // Sets the baseline; without it the next call would be a first frame and return null.
        _areas.Since(Shapes(_tile, _key, _label));
        var now = change switch
        {
            "tile look" => Touch(_tile, Shapes(_tile, _key, _label)),
            "tile moved" => Move(_tile, Shapes(_tile, _key, _label)),
            "tile and key look" => Touch(_key, Touch(_tile, Shapes(_tile, _key, _label))),
            "label gone" => Shapes(_tile, _key),
            "new shape" => [.. Shapes(_tile, _key, _label), Shape(Add("extra", 800, 300))],
            _ => Shapes(_tile, _key, _label),
        };

        var areas = _areas.Since(now);

        // Null would mean a whole repaint, so even the "nothing" row needs a list, an empty one.
        Assert.NotNull(areas);
        // The tile and its label overlap, so a change of either repaints their common box.
        var boxes = expected.Select(Box).ToList();
        // Sorted by top edge on both sides, so the order in which the areas come back does not
        // matter.
        Assert.Equal(Merged(boxes).OrderBy(b => b.Min.Y), areas.OrderBy(b => b.Min.Y));
    }

    [Fact]
    public void Shapes_that_swap_places_repaint_the_whole_frame()
    {
        _areas.Since(Shapes(_tile, _key, _label));
        // The same shapes with the same looks and bounds; only their order in the list differs.
        Assert.Null(_areas.Since(Shapes(_tile, _label, _key)));
    }

    [Fact]
    public void Many_separate_changes_become_a_few_boxes_that_hold_them_all()
    {
        // Neighbouring dots are 100 apart across and 200 down, but only 100 in size, so no two
        // boxes overlap and overlap alone could not bring nine down to four.
        var shapes = Enumerable.Range(0, 9).Select(i => Add($"dot{i}", 100 + (100 * i), 100 + (200 * i))).ToArray();
        _areas.Since(Shapes(shapes));

        var areas = _areas.Since([.. shapes.Select(s => Shape(s) with { Look = -1 })]);

        Assert.InRange(areas!.Count, 1, 4);
        Assert.All(shapes, s => Assert.Contains(areas, a => a.Contains(Shape(s).Bounds)));
    }

    public void Dispose() => _host.Dispose();

    private static List<ScreenBox> Merged(List<ScreenBox> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                // Joining can make box i reach one already passed over, so j goes back to i and
                // the loop's step resumes at i + 1.
                if (!boxes[i].Overlaps(boxes[j])) continue;
                boxes[i] = boxes[i].Union(boxes[j]);
                boxes.RemoveAt(j);
                j = i;
            }
        }
        return boxes;
    }

    /// <summary>
    /// Looks objects up by name among the world's roots, so names must be unique. "extra" exists
    /// only once the test has built its new list, while a label left out of the list is still found
    /// here.
    /// </summary>
    private ScreenBox Box(string name) => name switch
    {
        "tile moved" => Shape(_tile).Bounds with { Min = Shape(_tile).Bounds.Min + new Vector2(0, 40), Max = Shape(_tile).Bounds.Max + new Vector2(0, 40) },
        "extra" => Shape(_host.World.Roots.Single(r => r.Name == "extra")).Bounds,
        _ => Shape(_host.World.Roots.Single(r => r.Name == name)).Bounds,
    };

    private SceneObject Add(string name, float x, float y)
    {
        var obj = new SceneObject(_host.World, name);
        obj.Transform.LocalPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(100, 100);
        return obj;
    }

    private static VisibleShape Shape(SceneObject obj)
    {
        var at = Placement.Of(obj);
        return new VisibleShape(obj, at, obj.LookStamp, ScreenBox.Around(at.Centre, obj.Transform.Size));
    }

    private static List<VisibleShape> Shapes(params SceneObject[] objects) => [.. objects.Select(Shape)];

    private static List<VisibleShape> Touch(SceneObject obj, List<VisibleShape> shapes) =>
        [.. shapes.Select(s => s.Obj == obj ? s with { Look = s.Look + 1000 } : s)];

    /// <summary>
    /// Shifts centre and bounds together by 40. The old and new boxes, 100 high, still overlap by
    /// 60, so they merge into one 140 high.
    /// </summary>
    private static List<VisibleShape> Move(SceneObject obj, List<VisibleShape> shapes) =>
        [.. shapes.Select(s => s.Obj == obj
            ? s with { At = s.At with { Centre = s.At.Centre + new Vector2(0, 40) }, Bounds = ScreenBox.Around(s.At.Centre + new Vector2(0, 40), obj.Transform.Size) }
            : s)];
}
