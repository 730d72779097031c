using System.Diagnostics;
using System.Security;

namespace Quillo.Testing;

/// <summary>
/// A session bus of the test's own, gone when disposed. Its configuration names no service folders, so no
/// service installed on the machine (a desktop's notification daemon, say) is started on demand: the bus holds
/// only the services the test starts itself.
/// </summary>
public sealed class PrivateBus : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillo-bus-").FullName;
    private readonly Process _daemon;

    public PrivateBus()
    {
        var config = Path.Combine(_folder, "bus.conf");
        File.WriteAllText(config, Configuration(_folder));
        var start = new ProcessStartInfo("dbus-daemon")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "--config-file=" + config, "--nofork", "--nopidfile", "--print-address=1" }) start.ArgumentList.Add(a);
        _daemon = Process.Start(start)!;
        _daemon.ErrorDataReceived += (_, _) => { };
        _daemon.BeginErrorReadLine();
        var address = _daemon.StandardOutput.ReadLineAsync();
        if (!address.Wait(TimeSpan.FromSeconds(10)) || string.IsNullOrEmpty(address.Result))
        {
            Dispose();
            throw new InvalidOperationException("dbus-daemon gave no address");
        }
        Address = address.Result.Trim();
    }

    public string Address { get; }

    // The session bus's own rules (anyone may call and own anything), listening in the test's folder, without the
    // standard service folders and without activation through the service manager.
    private static string Configuration(string folder) => $"""
        <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
         "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
        <busconfig>
          <type>session</type>
          <listen>unix:dir={SecurityElement.Escape(folder)}</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    public void Dispose()
    {
        if (!_daemon.HasExited) _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
