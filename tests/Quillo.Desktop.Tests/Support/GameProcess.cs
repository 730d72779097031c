using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillo.Desktop.Tests.Support;

/// <summary>The built game run as a child process with a fresh data folder, its output captured line by line.</summary>
public sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _lines = [];
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];

    private GameProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) => Receive(e.Data, _output, announce: true);
        _process.ErrorDataReceived += (_, e) => Receive(e.Data, _errors, announce: false);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static string Executable => Path.Combine(AppContext.BaseDirectory, "Quillo.Desktop");

    public string DataDir { get; private init; } = "";

    private bool _ownsDataDir;

    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    /// <param name="dataDir">A data folder the test keeps (and removes) itself; by default a fresh one of this run's.</param>
    public static GameProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null,
        string? dataDir = null)
    {
        var owned = dataDir is null;
        dataDir ??= Directory.CreateTempSubdirectory("quillo-desktop-").FullName;
        // Through env, which then execs the game under the same pid: a test run started from a background job
        // inherits SIGINT as ignored, and the game would keep ignoring it.
        var start = new ProcessStartInfo("env")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = dataDir,
        };
        start.ArgumentList.Add("--default-signal=INT");
        start.ArgumentList.Add(Executable);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        // Off the developer's own desktop: no reminder of a test run reaches the session bus or the user's service manager.
        start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new GameProcess(new Process { StartInfo = start }) { DataDir = dataDir, _ownsDataDir = owned };
    }

    public IReadOnlyList<string> Output { get { lock (_output) return [.. _output]; } }

    public IReadOnlyList<string> Errors { get { lock (_errors) return [.. _errors]; } }

    /// <summary>Waits for a line of standard output that contains the text; false once the process ended without it.</summary>
    public bool WaitForLine(string text)
    {
        var deadline = DateTime.UtcNow + Limit;
        while (DateTime.UtcNow < deadline)
        {
            if (!_lines.TryTake(out var line, TimeSpan.FromMilliseconds(200)))
            {
                if (_lines.IsCompleted) return false;
                continue;
            }
            if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    /// <summary>Waits for the process to end, killing it when it overruns, and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Limit))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
            Assert.Fail($"Quillo did not end within {Limit.TotalSeconds} s. Output:\n{string.Join('\n', Output)}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>
    /// Sends a signal: "-TERM" as a plain kill does, "-INT" as Ctrl-C in the terminal, "-HUP" as a closed terminal
    /// or a logout.
    /// </summary>
    public void Signal(string signal)
    {
        var number = signal switch
        {
            "-TERM" => 15,
            "-INT" => 2,
            "-HUP" => 1,
            _ => throw new ArgumentException($"no such signal here: {signal}", nameof(signal)),
        };
        Assert.Equal(0, Kill(_process.Id, number));
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
        _lines.Dispose();
        if (!_ownsDataDir) return;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // A temp folder left behind is harmless.
        }
    }

    private void Receive(string? line, List<string> into, bool announce)
    {
        if (line is null)
        {
            if (announce) _lines.CompleteAdding();
            return;
        }
        lock (into) into.Add(line);
        if (announce) _lines.Add(line);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
