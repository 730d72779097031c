using System.Diagnostics;
using System.Globalization;
using Quillo.Engine.UI;

namespace Quillo.Testing;

/// <summary>The X display the test command provides, and synthetic input through xdotool (XTEST, as a mouse and a keyboard send it).</summary>
public static class XDisplay
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    // The time a window or panel takes no taps once it appears, with a frame to spare.
    private static readonly TimeSpan Appearing = TimeSpan.FromSeconds(ShownRegistry.OpeningSeconds + (1.0 / 60));

    public static void Require()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            throw new InvalidOperationException("DISPLAY is not set: run the window tests under an X server, e.g. xvfb-run -a dotnet test.");
        }
    }

    /// <summary>The id of the game's window, waiting (bounded) until it is mapped.</summary>
    public static string GameWindow() => Window("Quillo");

    /// <summary>
    /// The id of the mapped window with exactly this title, waiting (bounded) until it is mapped; of this process's,
    /// when given, since a window of the same title may still be on its way out.
    /// </summary>
    public static string Window(string title, int? pid = null)
    {
        string[] owner = pid is { } id ? ["--pid", Number(id)] : [];
        var ids = XdoTool(["search", "--sync", "--onlyvisible", .. owner, "--name", $"^{title}$"]);
        return ids.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new InvalidOperationException($"xdotool found no window named {title}");
    }

    /// <summary>
    /// A left click held for a tenth of a second and followed by as long a rest, so the game sees the press, the release
    /// and the next click's press in different frames: within one frame a release and a press cancel out.
    /// </summary>
    public static void Click(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, Number(at.X), Number(at.Y), "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "0.1");

    /// <summary>Waits as long as a window or panel that has just come up takes no clicks, as a player's next click does.</summary>
    public static void WaitOutAppearing() => Thread.Sleep(Appearing);

    /// <summary>A left click with no pause between press and release, as remote desktops and some pointing devices send it.</summary>
    public static void QuickClick(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, Number(at.X), Number(at.Y), "click", "1");

    /// <summary>Two left clicks so many milliseconds apart, as a player's double click sends them.</summary>
    public static void DoubleClick(string window, (int X, int Y) at, int milliseconds = 60) =>
        XdoTool("mousemove", "--window", window, Number(at.X), Number(at.Y), "click", "--repeat", "2", "--delay", Number(milliseconds), "1");

    /// <summary>Moves the pointer over a point of the window, pressing nothing.</summary>
    public static void MoveTo(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture));

    /// <summary>Moves the pointer over a point of the window and holds the left button down there.</summary>
    public static void HoldDown(string window, (int X, int Y) at) =>
        XdoTool("mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture), "mousedown", "1");

    /// <summary>Lets go of the left button wherever the pointer is.</summary>
    public static void Release() => XdoTool("mouseup", "1");

    /// <summary>Keys typed one after another, a tenth of a second apart.</summary>
    public static void Key(string window, params string[] keys) => KeysApart(window, 100, keys);

    /// <summary>Keys typed one after another, so many milliseconds apart.</summary>
    public static void KeysApart(string window, int milliseconds, params string[] keys) =>
        XdoTool(["windowfocus", "--sync", window, "key", "--delay", Number(milliseconds), .. keys]);

    /// <summary>Gives the window the input focus.</summary>
    public static void Focus(string window) => XdoTool("windowfocus", "--sync", window);

    /// <summary>Takes the window off the screen, and its focus with it: what minimising does without a window manager.</summary>
    public static void Hide(string window) => XdoTool("windowunmap", "--sync", window);

    /// <summary>Puts the window back on the screen and gives it the focus again.</summary>
    public static void Show(string window) => XdoTool("windowmap", "--sync", window, "windowfocus", "--sync", window);

    /// <summary>Gives the window a new size, as a player dragging its edge would.</summary>
    public static void Resize(string window, int width, int height) =>
        XdoTool("windowsize", "--sync", window, Number(width), Number(height));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string XdoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} did not finish within {Limit.TotalSeconds} s");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed with exit code {process.ExitCode}");
        return output.Result;
    }
}
