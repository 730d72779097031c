using System.Diagnostics;

namespace Quillo.Engine.Platform;

/// <summary>Opens a URL with xdg-open, passing it as one argument so no shell ever reads it.</summary>
public sealed class XdgUrlOpener(ILog log) : IUrlOpener
{
    public void OpenUrl(string url)
    {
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
}
