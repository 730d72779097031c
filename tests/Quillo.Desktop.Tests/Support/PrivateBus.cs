/*
 * Runs a dbus-daemon as a child process and publishes the address it prints on standard output.
 * The constructor blocks until that address is known, so a constructed bus can be connected to at
 * once.
 */
using System.Diagnostics;

namespace Quillo.Desktop.Tests.Support;

/// <summary>A session bus of the test's own (dbus-daemon --session), gone when disposed.</summary>
public sealed class PrivateBus : IDisposable
{
    private readonly Process _daemon;

    public PrivateBus()
    {
        var start = new ProcessStartInfo("dbus-daemon")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--session", "--nofork", "--nopidfile", "--print-address=1" }) start.ArgumentList.Add(a);
        _daemon = Process.Start(start)!;
        // Standard error is read and dropped, as a full pipe would block the daemon.
        _daemon.ErrorDataReceived += (_, _) => { };
        _daemon.BeginErrorReadLine();
        var address = _daemon.StandardOutput.ReadLineAsync();
        // The result is null if the daemon exits without printing. The caller then gets no object
        // to dispose, so the process is ended here.
        if (!address.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrEmpty(address.Result))
        {
            Dispose();
            throw new InvalidOperationException("dbus-daemon gave no address");
        }
        Address = address.Result.Trim();
    }

    public string Address { get; }

    public void Dispose()
    {
        if (!_daemon.HasExited) _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
    }
}
