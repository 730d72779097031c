using Quillo.Desktop.Tests.Support;
using Quillo.Testing;
using Quillo.Engine.UI;
using Quillo.Game.Scenes;

namespace Quillo.Desktop.Tests;

/// <summary>
/// A frame repaints only where the scene changed: after a game's worth of typing, a reveal and a rubbed-out letter, the
/// picture so built up is the one a frame painted whole shows, pixel for pixel.
/// </summary>
public sealed class RepaintWindowTests : IDisposable
{
    private const string Now = "2026-03-10T12:00:00";

    // Room for the clicks, the keys, the reveal and the settling, under a loaded machine.
    private const string Frames = "840";

    private readonly ShadowGame _layout = new();

    public RepaintWindowTests() => XDisplay.Require();

    [Fact]
    public void A_picture_built_from_repainted_areas_is_the_picture_painted_whole()
    {
        using var built = Play("built.png", paintWholeAtTheEnd: false);
        using var whole = Play("whole.png", paintWholeAtTheEnd: true);

        AssertSamePicture(built, whole);
    }

    // The pointer over one button, then another, then held down on a third: the tints come and go through the look
    // stamps, so each repaint takes in the button left behind as well as the one under the pointer.
    [Fact]
    public void Hover_and_pressed_tints_repaint_as_a_frame_painted_whole_shows_them()
    {
        using var built = Point("tints-built.png", paintWholeAtTheEnd: false);
        using var whole = Point("tints-whole.png", paintWholeAtTheEnd: true);

        AssertSamePicture(built, whole);
        var pressed = Picture.Tinted(Palette.ButtonNeutral, PointerHighlight.PressedShade);
        foreach (var (name, colour) in new[] { ("helpButton", pressed), ("customGridloButton", Palette.ButtonNeutral), ("dailyWheelButton", Palette.ButtonNeutral) })
        {
            var at = _layout.Point(name, across: -0.8f);
            Assert.True(built.Shows(at, colour), $"{name}: expected {colour.ToBytes()}, found {built.Describe(at)}");
        }
    }

    // The window resized soon after it opened, while the home screen stands still (the renderer takes the new size
    // only at the swap after the frame that first sees it), then the exit prompt sprung open and shrunk away at that
    // uneven scale, and open again: its panel fills most of each area repainted while it springs, and there only the
    // panel and what lies over it are painted.
    [Fact]
    public void A_resized_window_and_one_springing_open_repaint_as_a_frame_painted_whole_shows_them()
    {
        using var built = Open("open-built.png", paintWholeAtTheEnd: false);
        using var whole = Open("open-whole.png", paintWholeAtTheEnd: true);

        AssertSamePicture(built, whole);
    }

    public void Dispose() => _layout.Dispose();

    private static Picture Open(string file, bool paintWholeAtTheEnd)
    {
        using var game = GameProcess.Start(["--frames", "400", "--screenshot", file, "--now", Now, "--seed", "7"]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        XDisplay.Resize(window, 613, 877);
        Thread.Sleep(300);
        foreach (var wait in new[] { 120, 600, 800 })
        {
            XDisplay.Key(window, "Escape");
            Thread.Sleep(wait);
        }
        return Finish(game, window, file, paintWholeAtTheEnd);
    }

    private Picture Point(string file, bool paintWholeAtTheEnd)
    {
        using var game = GameProcess.Start(["--frames", "300", "--screenshot", file, "--now", Now, "--seed", "7"]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        foreach (var name in new[] { "customGridloButton", "dailyWheelButton", "homeTaglineText" })
        {
            XDisplay.MoveTo(window, _layout.Point(name));
            Thread.Sleep(300);
        }
        XDisplay.HoldDown(window, _layout.Point("helpButton"));
        try
        {
            Thread.Sleep(300);
            if (paintWholeAtTheEnd)
            {
                XDisplay.Resize(window, 500, 700);
                XDisplay.Resize(window, 540, 960);
            }
            Assert.Equal(0, game.WaitForExit());
        }
        finally
        {
            // Let go once the game has quit, so the press clicks nothing and the next test starts with the button up.
            XDisplay.Release();
        }
        KeptScreenshots.Keep(Path.Combine(game.DataDir, file));
        return new Picture(Path.Combine(game.DataDir, file));
    }

    private static void AssertSamePicture(Picture built, Picture whole)
    {
        Assert.Equal((built.Width, built.Height), (whole.Width, whole.Height));
        var differing = new List<string>();
        for (var y = 0; y < built.Height; y++)
        {
            for (var x = 0; x < built.Width; x++)
            {
                var (a, b) = (built.At((x, y)), whole.At((x, y)));
                if ((a.R, a.G, a.B) != (b.R, b.G, b.B)) differing.Add($"{built.Describe((x, y))} against {whole.Describe((x, y))}");
            }
        }
        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, the first at {differing.FirstOrDefault()}");
    }

    // The daily board at a window size that scales the screen by an uneven factor: a row entered and revealed, a
    // second row typed with a letter rubbed out.
    private Picture Play(string file, bool paintWholeAtTheEnd)
    {
        using var game = GameProcess.Start(["--frames", Frames, "--screenshot", file, "--now", Now, "--seed", "7"]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");
        XDisplay.Click(window, _layout.Point("dailyGridloButton"));
        Thread.Sleep(1500);
        XDisplay.Key(window, "Escape");
        Thread.Sleep(800);
        XDisplay.Resize(window, 613, 877);
        XDisplay.KeysApart(window, 150, "s", "t", "a", "r", "e", "Return");
        Thread.Sleep(3000);
        XDisplay.KeysApart(window, 150, "c", "l", "BackSpace", "o");
        Thread.Sleep(800);
        return Finish(game, window, file, paintWholeAtTheEnd);
    }

    // At the uneven window size: a new size makes the next frame paint everything, then the game quits with its
    // screenshot.
    private static Picture Finish(GameProcess game, string window, string file, bool paintWholeAtTheEnd)
    {
        if (paintWholeAtTheEnd)
        {
            XDisplay.Resize(window, 500, 700);
            XDisplay.Resize(window, 613, 877);
        }
        Assert.Equal(0, game.WaitForExit());
        KeptScreenshots.Keep(Path.Combine(game.DataDir, file));
        return new Picture(Path.Combine(game.DataDir, file));
    }
}
