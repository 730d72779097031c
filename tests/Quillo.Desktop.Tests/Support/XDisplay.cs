using System.Diagnostics;
using System.Globalization;

namespace Quillo.Desktop.Tests.Support;

/// <summary>The X display the test command provides, and synthetic input through xdotool.</summary>
public static class XDisplay
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    public static void Require()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Assert.Fail("DISPLAY is not set: run the window tests under an X server, e.g. xvfb-run -a dotnet test.");
        }
    }

    /// <summary>The id of the game's window, waiting (bounded) until it is mapped.</summary>
    public static string GameWindow()
    {
        var ids = XdoTool("search", "--sync", "--onlyvisible", "--name", "^Quillo$");
        var id = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        Assert.False(string.IsNullOrEmpty(id), "xdotool found no window named Quillo");
        return id;
    }

    /// <summary>
    /// A left click held for a tenth of a second and followed by as long a rest, so the game sees the press, the release
    /// and the next click's press in different frames: within one frame a release and a press cancel out.
    /// </summary>
    public static void Click(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, at.X.ToString(), at.Y.ToString(), "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "0.1");

    /// <summary>A left click with no pause between press and release, as remote desktops and some pointing devices send it.</summary>
    public static void QuickClick(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture), "click", "1");

    /// <summary>Keys typed one after another, a tenth of a second apart.</summary>
    public static void Key(string window, params string[] keys) => KeysApart(window, 100, keys);

    /// <summary>Keys typed one after another, so many milliseconds apart.</summary>
    public static void KeysApart(string window, int milliseconds, params string[] keys) =>
        XdoTool(["windowfocus", "--sync", window, "key", "--delay", milliseconds.ToString(CultureInfo.InvariantCulture), .. keys]);

    /// <summary>Gives the window the input focus.</summary>
    public static void Focus(string window) => XdoTool("windowfocus", "--sync", window);

    /// <summary>Takes the window off the screen, and its focus with it: what minimising does without a window manager.</summary>
    public static void Hide(string window) => XdoTool("windowunmap", "--sync", window);

    /// <summary>Puts the window back on the screen and gives it the focus again.</summary>
    public static void Show(string window) => XdoTool("windowmap", "--sync", window, "windowfocus", "--sync", window);

    /// <summary>Gives the window a new size, as a player dragging its edge would.</summary>
    public static void Resize(string window, int width, int height) =>
        XdoTool("windowsize", "--sync", window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));

    private static string XdoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
            Assert.Fail($"xdotool {string.Join(' ', args)} did not finish within {Limit.TotalSeconds} s");
        }
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed with exit code {process.ExitCode}");
        return output.Result;
    }
}
