using System.Diagnostics;

namespace Quillo.Engine.Platform;

/// <summary>
/// Opens a URL with xdg-open, passing it as one argument so no shell ever reads it. An address of a scheme other
/// than the web's (a store page, say) is opened only where some program is registered for that scheme; elsewhere
/// xdg-open would fail out of sight, so the game says so in the log and carries on.
/// </summary>
public sealed class XdgUrlOpener(ILog log) : IUrlOpener
{
    private static readonly TimeSpan QueryLimit = TimeSpan.FromSeconds(2);

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            log.Warning($"Could not open {url}: not an absolute address");
            return;
        }
        if (uri.Scheme is not ("http" or "https") && !HasHandler(uri.Scheme))
        {
            log.Warning($"Could not open {url}: no program here opens {uri.Scheme}: addresses");
            return;
        }
        var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open {url}: {e.Message}");
        }
    }

    // xdg-mime names the desktop file registered for the scheme, or nothing.
    private static bool HasHandler(string scheme)
    {
        var start = new ProcessStartInfo("xdg-mime") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "query", "default", "x-scheme-handler/" + scheme }) start.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return false;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(QueryLimit))
            {
                process.Kill();
                return false;
            }
            return process.ExitCode == 0 && output.Result.Trim().Length > 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
