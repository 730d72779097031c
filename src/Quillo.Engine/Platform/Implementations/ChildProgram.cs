using System.ComponentModel;
using System.Diagnostics;

namespace Quillo.Engine.Platform;

/// <summary>
/// The one way the game starts another program: an argument list that no shell reads, its output taken by the game,
/// and an environment without the game's own settings (QUILLO_...), which carry its keys: a browser or the service
/// manager's programs have no use for them.
/// </summary>
public static class ChildProgram
{
    /// <summary>The prefix of the environment variables that carry the game's settings: QUILLO_DictionaryServiceKey, say.</summary>
    public const string SettingsPrefix = "QUILLO_";

    // What a child that has exited may still have in its pipes is read within this; a grandchild holding them
    // open (a browser, say) does not hold the game.
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(1);

    /// <summary>Starts the program with its output redirected; null, with the reason, when it cannot be started.</summary>
    public static Process? TryStart(string program, IEnumerable<string> args, out string failure)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var name in start.Environment.Keys.Where(IsSetting).ToList()) start.Environment.Remove(name);
        failure = "";
        try
        {
            // The one place a program is started.
#pragma warning disable RS0030
            var process = Process.Start(start);
#pragma warning restore RS0030
            if (process is null) failure = $"{program} cannot be started";
            return process;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            failure = $"{program} cannot be started: {e.Message}";
            return null;
        }
    }

    /// <summary>Runs the program to its end, killed when it overruns the limit.</summary>
    public static ChildRun Run(string program, IEnumerable<string> args, TimeSpan limit)
    {
        using var process = TryStart(program, args, out var failure);
        if (process is null) return ChildRun.Failed(failure);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            return ChildRun.Failed($"{program} did not finish in {limit.TotalSeconds:0} s");
        }
        return new ChildRun(process.ExitCode, Read(output), Read(errors), null);
    }

    /// <summary>
    /// Starts the program and leaves it running; once it has exited, <paramref name="ended"/> is given how it ended,
    /// on a worker thread. False, with the reason, when it cannot be started.
    /// </summary>
    public static bool TryLaunch(string program, IEnumerable<string> args, Action<ChildRun> ended, out string failure)
    {
        var process = TryStart(program, args, out failure);
        if (process is null) return false;
        _ = Watch(process, ended);
        return true;
    }

    private static async Task Watch(Process process, Action<ChildRun> ended)
    {
        using (process)
        {
            var output = new ChildOutput();
            var errors = new ChildOutput();
            var reading = Task.WhenAll(output.Drain(process.StandardOutput), errors.Drain(process.StandardError));
            await process.WaitForExitAsync().ConfigureAwait(false);
            try
            {
                await reading.WaitAsync(ReadLimit).ConfigureAwait(false);
            }
            catch (TimeoutException)
            {
                // Something it started holds its pipes: what it said itself is in by now.
            }
            ended(new ChildRun(process.ExitCode, output.Text, errors.Text, null));
            // Read on to the end, so a program that inherited the pipes never blocks on writing to them.
            await reading.ConfigureAwait(false);
        }
    }

    // The configuration reads its environment prefix in any case, so a secret may come in any case too.
    private static bool IsSetting(string name) =>
        name.StartsWith(SettingsPrefix, StringComparison.OrdinalIgnoreCase);

    private static string Read(Task<string> text) => text.Wait(ReadLimit) ? text.Result : "";
}
