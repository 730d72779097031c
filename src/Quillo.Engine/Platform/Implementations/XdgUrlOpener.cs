namespace Quillo.Engine.Platform;

/// <summary>
/// Opens a URL with xdg-open, passing it as one argument so no shell ever reads it. An address of a scheme other
/// than the web's (a store page, say) is opened only where some program is registered for that scheme; elsewhere
/// xdg-open would fail out of sight, so the game says so in the log and carries on. What xdg-open says (that no
/// browser is here, say) goes to the log as one line, not to the player's terminal.
/// </summary>
/// <param name="program">The opener: xdg-open, found on the path.</param>
public sealed class XdgUrlOpener(ILog log, string program = "xdg-open") : IUrlOpener
{
    private static readonly TimeSpan QueryLimit = TimeSpan.FromSeconds(2);

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            log.Warning($"Could not open {LogText.Escape(url)}: not an absolute address");
            return;
        }
        if (uri.Scheme is not ("http" or "https") && !HasHandler(uri.Scheme))
        {
            log.Warning($"Could not open {LogText.Escape(url)}: no program here opens {LogText.Escape(uri.Scheme)}: addresses");
            return;
        }
        if (!ChildProgram.TryLaunch(program, [url], run => Report(url, run), out var failure))
        {
            log.Warning($"Could not open {LogText.Escape(url)}: {LogText.Escape(failure)}");
        }
    }

    private void Report(string url, ChildRun run)
    {
        var said = LogText.Escape(string.Join(" / ",
            $"{run.Output}\n{run.Errors}".Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
        if (run.ExitCode != 0)
        {
            log.Warning($"Could not open {LogText.Escape(url)}: {program} ended with code {run.ExitCode}" + (said.Length > 0 ? $": {said}" : ""));
        }
        else if (said.Length > 0)
        {
            log.Info($"{program} {LogText.Escape(url)}: {said}");
        }
    }

    // xdg-mime names the desktop file registered for the scheme, or nothing.
    private static bool HasHandler(string scheme)
    {
        var run = ChildProgram.Run("xdg-mime", ["query", "default", "x-scheme-handler/" + scheme], QueryLimit);
        return run.Succeeded && run.Output.Trim().Length > 0;
    }
}
