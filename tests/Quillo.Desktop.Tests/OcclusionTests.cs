/*
 * Checks, without opening a window, which box a repaint may start from. Each test lays objects out
 * in the world of one TestHost, turns them into shapes listed from the bottom up, and asks
 * Occlusion.Find for the index of the hiding box and the part it fills, in window pixels.
 * Positions are written in reference units and pass through the same letterbox on the way in and
 * in the expected values. A last test checks how Occlusion.Around cuts what is left of the area
 * into strips.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Engine.UI;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

/// <summary>
/// Which part of a repaint area is painted from an opaque box up: only pixels the box itself paints over, so the
/// shapes it hides may be left out there and the picture stays the same.
/// </summary>
public sealed class OcclusionTests : IDisposable
{
    // The reference screen drawn at 1.5 window pixels a unit, 30 pixels in from the window's left.
    private static readonly Letterbox Uneven = new(1.5f, new Vector2(30, 0), new Vector2(540, 960));

    private readonly TestHost _host = new();

    /// <summary>
    /// The names are matched by the switch in the test: "plain" has no case there, so it leaves the
    /// box as Box made it, and a misspelt name would silently do the same.
    /// </summary>
    public static TheoryData<string, bool> Boxes => new()
    {
        { "plain", true },
        { "rounded", true },
        { "see-through", false },
        { "faded by its alpha", false },
        { "turned", false },
        { "a named sprite", false },
        { "no image", false },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Only_a_plain_opaque_unturned_box_hides_what_lies_under_it(string kind, bool hides)
    {
        // Fills the whole reference screen and is opaque, so Find has an answer in each case:
        // index 1 when the box hides, index 0 when it is passed over.
        var under = Box("under", 0, 0, 540, 960);
        var box = Box("box", 100, 200, 300, 200, painted: kind != "no image");
        // Without an image on the box a loose one stands in, attached to nothing, so that the
        // variable is not null.
        var image = box.GetComponent<Image>() ?? new Image();
        switch (kind)
        {
            case "rounded": image.CornerRadius = 30; break;
            case "see-through": image.color = new Colour(1, 1, 1, 0.5f); break;
            // One hundredth short of opaque is enough to be refused.
            case "faded by its alpha": image.color = new Colour(0, 0, 0, 0.99f); break;
            case "turned": box.Transform.RotationZ = 5; break;
            case "a named sprite": image.sprite = "circle"; break;
            case "no image": box.AddComponent<TextLabel>().text = "a label over nothing"; break;
        }
        // Ten units wider than the box on each side: the box covers 60000 of 70400 square units,
        // so a refusal comes from its looks and not from its size.
        var area = Window(90, 190, 410, 410);

        var found = Occlusion.Find(Shapes(under, box), area, Uneven);

        Assert.NotNull(found);
        Assert.Equal(hides ? 1 : 0, found.Value.Index);
        if (hides) Assert.True(PaintedBy(box, found.Value.Filled), $"{found.Value.Filled} reaches past what {kind} box paints");
    }

    [Fact]
    public void The_filled_part_keeps_clear_of_rounded_corners_and_edges()
    {
        var box = Box("panel", 100, 200, 300, 400);
        box.GetComponent<Image>()!.CornerRadius = 40;

        var filled = Occlusion.Find(Shapes(box), Window(90, 190, 410, 610), Uneven)!.Value.Filled;

        // Of the two bands the corners leave whole, the larger (300 x 320 against 220 x 400), a pixel in from its edges.
        var (min, max) = (Uneven.ToWindow(new Vector2(100, 240)), Uneven.ToWindow(new Vector2(400, 560)));
        // By the letterbox the band's corners are 30 + 100 x 1.5 = 180, 240 x 1.5 = 360 and 630,
        // 840; a pixel in on each side gives (181, 361) to (629, 839).
        Assert.Equal(new PixelBox((int)MathF.Ceiling(min.X) + 1, (int)MathF.Ceiling(min.Y) + 1, (int)MathF.Floor(max.X) - 1, (int)MathF.Floor(max.Y) - 1), filled);
    }

    [Fact]
    public void A_box_filling_under_half_the_area_gives_way_to_one_lower_that_fills_more()
    {
        var panel = Box("panel", 50, 50, 440, 860);
        // Topmost, but only 1600 of the area's 320000 square units, while the panel below covers
        // 390 x 800 of them.
        var button = Box("button", 200, 400, 40, 40);

        var found = Occlusion.Find(Shapes(panel, button), Window(100, 100, 500, 900), Uneven);

        Assert.Equal(0, found!.Value.Index);
    }

    [Fact]
    public void A_box_outside_the_area_hides_nothing_in_it()
    {
        var box = Box("box", 0, 0, 100, 100);

        // The answer is null, not an index with an empty part.
        Assert.Null(Occlusion.Find(Shapes(box), Window(400, 600, 500, 700), Uneven));
    }

    [Fact]
    public void The_strips_round_the_filled_part_cover_the_rest_of_the_area_once()
    {
        var area = new PixelBox(10, 20, 110, 220);
        var part = new PixelBox(30, 50, 90, 200);
        var strips = new List<PixelBox>();

        Occlusion.Around(area, part, strips);

        for (var y = area.Y0; y < area.Y1; y++)
        {
            for (var x = area.X0; x < area.X1; x++)
            {
                // The upper bounds are exclusive, so neighbouring strips may share an edge value
                // without sharing a pixel.
                var inPart = x >= part.X0 && x < part.X1 && y >= part.Y0 && y < part.Y1;
                var times = strips.Count(s => x >= s.X0 && x < s.X1 && y >= s.Y0 && y < s.Y1);
                Assert.True(times == (inPart ? 0 : 1), $"pixel ({x}, {y}) lies in {times} strips");
            }
        }
        // The list still holds the strips from above: it ends empty only if Around drops them
        // first, and a part as large as the area leaves no strip.
        Occlusion.Around(area, area, strips);
        Assert.Empty(strips);
    }

    public void Dispose() => _host.Dispose();

    private SceneObject Box(string name, float x, float y, float width, float height, bool painted = true)
    {
        var obj = new SceneObject(_host.World, name);
        obj.Transform.LocalPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        if (painted) obj.AddComponent<Image>().color = new Colour(0.2f, 0.4f, 0.6f);
        return obj;
    }

    /// <summary>
    /// The order of the arguments is the painting order, lowest first. Placement and look stamp are
    /// read here, so an object must be fully set up before it is passed in.
    /// </summary>
    private static List<VisibleShape> Shapes(params SceneObject[] objects) =>
        [.. objects.Select(o => new VisibleShape(o, Placement.Of(o), o.LookStamp, ScreenBox.Around(Placement.Of(o).Centre, o.Transform.Size * 1.2f)))];

    // The window pixels of a box given in reference units.
    private static PixelBox Window(float x0, float y0, float x1, float y1) =>
        PixelBox.Round(Uneven.ToWindow(new Vector2(x0, y0)), Uneven.ToWindow(new Vector2(x1, y1)), 0);

    // Whether every pixel centre of the part lies inside the box's rectangle, away from its rounded corners.
    private static bool PaintedBy(SceneObject box, PixelBox part)
    {
        var (min, max) = (Uneven.ToWindow(box.Transform.LocalPosition), Uneven.ToWindow(box.Transform.LocalPosition + box.Transform.Size));
        var r = box.GetComponent<Image>()!.CornerRadius * Uneven.Scale;
        // With rounded corners the allowed region is a cross of two bands. A radius of 30 is 45
        // pixels, so a box from x 180 to 630 is whole at any height only between 225 and 585.
        bool Inside(float x, float y) =>
            x > min.X && x < max.X && y > min.Y && y < max.Y
            && (x > min.X + r && x < max.X - r || y > min.Y + r && y < max.Y - r);
        // Four corner pixels are enough: if one lies outside the upright band, it and the one
        // above or below it must both lie in the level band, and then so does the whole part.
        return Inside(part.X0 + 0.5f, part.Y0 + 0.5f) && Inside(part.X1 - 0.5f, part.Y1 - 0.5f)
            && Inside(part.X0 + 0.5f, part.Y1 - 0.5f) && Inside(part.X1 - 0.5f, part.Y0 + 0.5f);
    }
}
