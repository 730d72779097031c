/*
 * Reads the icon that the running game gives its window back from the X server and compares a few
 * of its pixels with the palette. The test waits for the first drawn frame before it asks xprop,
 * then parses the printed numbers, while Argb packs palette colours into the same layout. It needs
 * an X display and the xprop program.
 */
using System.Diagnostics;
using System.Globalization;
using Quillo.Desktop.Tests.Support;
using Quillo.Game.Scenes;
using Quillo.Testing;

namespace Quillo.Desktop.Tests;

public sealed class WindowIconTests
{
    public WindowIconTests() => XDisplay.Require();

    [Fact]
    public void The_window_carries_a_64_pixel_icon_of_the_game_s_tiles()
    {
        using var game = GameProcess.Start(["--frames", "120"]);
        var window = XDisplay.GameWindow();
        Assert.True(game.WaitForLine("First frame drawn"), "the game drew no frame");

        var icon = Property(window, "_NET_WM_ICON");

        // Width, height, then one ARGB value a pixel, row by row: the top left tile is green, the top right orange.
        var values = icon[(icon.IndexOf('=', StringComparison.Ordinal) + 1)..].Split(',', StringSplitOptions.TrimEntries)
            .Select(v => uint.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal((64u, 64u), (values[0], values[1]));
        // The pixels follow the two size values, so pixel (x, y) stands at 2 + y * 64 + x: (16,
        // 16) is index 1042 and (48, 16) is index 1074.
        Assert.Equal(Argb(Palette.TileGreen), values[2 + (16 * 64) + 16]);
        Assert.Equal(Argb(Palette.TileOrange), values[2 + (16 * 64) + 48]);
        // The shift leaves the alpha byte alone, so the middle of the icon must be fully
        // transparent whatever its colour bytes hold.
        Assert.Equal(0u, values[2 + (32 * 64) + 32] >> 24);
        Assert.Equal(0, game.WaitForExit());
    }

    private static uint Argb(Engine.UI.Colour colour)
    {
        var (r, g, b, a) = colour.ToBytes();
        return ((uint)a << 24) | ((uint)r << 16) | ((uint)g << 8) | b;
    }

    private static string Property(string window, string name)
    {
        var start = new ProcessStartInfo("xprop") { UseShellExecute = false, RedirectStandardOutput = true };
        // Numbers, not the picture xprop draws of an icon by default.
        foreach (var arg in new[] { "-id", window, "-notype", "-f", name, "32c", " = $0+", name }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xprop did not start");
        // Read to the end before waiting: xprop would block on a full pipe and not exit if its
        // output were left unread.
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(10)), "xprop did not finish");
        Assert.StartsWith(name + " = ", output, StringComparison.Ordinal);
        return output.Replace("\n", " ", StringComparison.Ordinal);
    }
}
