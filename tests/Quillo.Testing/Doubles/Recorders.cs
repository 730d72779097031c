/*
 * Platform doubles that act on nothing outside themselves: URLs are listed in call order, and
 * quits only counted, so execution continues after Quit.
 */
using Quillo.Engine.Platform;

namespace Quillo.Testing;

public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];
    public void OpenUrl(string url) => Opened.Add(url);
}

public sealed class RecordingQuitter : IQuitter
{
    public int Quits { get; private set; }
    public void Quit() => Quits++;
}

public sealed class FixedAppInfo(string version) : IAppInfo
{
    public string Version { get; } = version;
}
