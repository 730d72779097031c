using System.Diagnostics;
using System.Globalization;

namespace Quillo.WindowBench;

/// <summary>Window look-up, focus and clicks through xdotool.</summary>
public static class XdoTool
{
    /// <summary>
    /// The id of the mapped window with exactly this title; of this process's, when given, since a window of the same
    /// title may still be on its way out.
    /// </summary>
    public static async Task<ulong> WindowAsync(string title, int? pid = null)
    {
        string[] owner = pid is { } id ? ["--pid", Number(id)] : [];
        var ids = await RunAsync(["search", "--sync", "--onlyvisible", .. owner, "--name", $"^{title}$"]);
        var first = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new InvalidOperationException($"no window named {title}");
        return ulong.Parse(first, CultureInfo.InvariantCulture);
    }

    public static Task FocusAsync(ulong window) => RunAsync("windowfocus", "--sync", Id(window));

    /// <summary>A left click held for a tenth of a second, so the press and the release fall in different frames.</summary>
    public static Task ClickAsync(ulong window, (int X, int Y) at) =>
        RunAsync("mousemove", "--window", Id(window), Number(at.X), Number(at.Y), "mousedown", "1", "sleep", "0.1", "mouseup", "1");

    /// <summary>Keys to the focused window, one every so many milliseconds.</summary>
    public static Task KeysAsync(int delayMs, IEnumerable<string> keys) => RunAsync(["key", "--delay", Number(delayMs), .. keys]);

    private static string Id(ulong window) => window.ToString(CultureInfo.InvariantCulture);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static async Task<string> RunAsync(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed with exit code {process.ExitCode}");
        return output;
    }
}
