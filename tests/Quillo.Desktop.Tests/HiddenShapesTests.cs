/*
 * Checks which shapes HiddenShapes.Find leaves to be drawn. Each test lays out objects with Box
 * and Label in painting order, so a later one covers those before it; Add records each with its
 * placement, and Drawn runs the search over that list and returns the names left. The order of the
 * calls is therefore part of each case.
 */
using System.Numerics;
using Quillo.Engine.Scene;
using Quillo.Testing;
using Quillo.Engine.UI;

namespace Quillo.Desktop.Tests;

/// <summary>What a frame leaves undrawn: only what no pixel of the picture would show.</summary>
public sealed class HiddenShapesTests : IDisposable
{
    private static readonly Vector2 Reference = new(1080, 1920);
    private static readonly Colour Cleared = Colour.FromRgb(243, 245, 248);
    private static readonly Colour Ink = Colour.FromRgb(20, 20, 30);

    private readonly TestHost _host = new();
    private readonly List<(SceneObject Obj, Placement At)> _drawn = [];

    [Fact]
    public void Backdrops_in_the_clearing_colour_are_left_out_and_what_stands_on_them_is_drawn()
    {
        Box("root", 0, 0, 1080, 1920, Cleared);
        Box("panel", 0, 0, 1080, 1920, Cleared);
        Box("tile", 100, 100, 132, 132, Ink, radius: 18);
        Label("title", 0, 0, 900, 100);

        Assert.Equal(["tile", "title"], Drawn());
    }

    [Fact]
    public void A_backdrop_of_another_colour_is_drawn_over_nothing_that_it_hides()
    {
        Box("root", 0, 0, 1080, 1920, Cleared);
        Box("edge", 0, 0, 10, 1920, Ink);
        // Reaches 20 beyond the screen on every side, so it covers both root and edge whole.
        Box("night", -20, -20, 1120, 1960, Ink);
        Box("tile", 100, 100, 132, 132, Cleared, radius: 18);

        Assert.Equal(["night", "tile"], Drawn());
    }

    [Fact]
    public void Only_what_lies_inside_an_opaque_window_s_rounded_outline_is_hidden()
    {
        Box("root", 0, 0, 1080, 1920, Cleared);
        Box("inside", 300, 300, 100, 100, Ink, radius: 18);
        Label("insideText", 300, 300, 100, 100);
        // The window's top left corner is rounded about (150, 260) with radius 60. This tile's own
        // corner at (92, 202) is about 82 away from there, so it shows outside the curve though it
        // lies within the window's rectangle.
        Box("cornerTile", 92, 202, 40, 40, Ink);
        Box("halfOut", 60, 600, 100, 100, Ink);
        Box("offScreen", 1200, 300, 100, 100, Ink);
        // Half transparent, so it hides nothing beneath it, however large it is.
        Box("shade", 0, 0, 1080, 1920, Colour.Black with { A = 0.5f });
        Box("window", 90, 200, 900, 1200, Colour.White, radius: 60);
        Box("faded", 300, 300, 100, 100, Ink with { A = 0.5f });

        Assert.Equal(["cornerTile", "halfOut", "shade", "window", "faded"], Drawn());
    }

    public void Dispose() => _host.Dispose();

    private void Box(string name, float x, float y, float width, float height, Colour colour, float radius = 0)
    {
        var obj = Add(name, x, y, width, height);
        var image = obj.AddComponent<Image>();
        image.color = colour;
        image.CornerRadius = radius;
    }

    private void Label(string name, float x, float y, float width, float height)
    {
        var label = Add(name, x, y, width, height).AddComponent<TextLabel>();
        label.text = "Quillo";
        label.fontSize = 40;
    }

    /// <summary>
    /// The placement is taken last, once position and size are set.
    /// </summary>
    private SceneObject Add(string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(_host.World, name);
        obj.Transform.LocalPosition = new Vector2(x, y);
        obj.Transform.Size = new Vector2(width, height);
        _drawn.Add((obj, Placement.Of(obj)));
        return obj;
    }

    /// <summary>
    /// Find fills one flag per entry of _drawn, at the same index, which is how names and flags are
    /// matched.
    /// </summary>
    private List<string> Drawn()
    {
        var hidden = new List<bool>();
        new HiddenShapes().Find(_drawn, Reference, Cleared, hidden, []);
        return [.. _drawn.Where((_, i) => !hidden[i]).Select(d => d.Obj.Name)];
    }
}
