using Quillo.Engine.Platform;

namespace Quillo.Testing;

/// <summary>Answers GETs from a table; unknown URLs fail as a network error. Replies can be held back.</summary>
public sealed class FakeHttp : IHttp
{
    public List<string> Requests { get; } = [];
    public Func<string, HttpOutcome> Reply { get; set; } = _ => new HttpOutcome(null, false, true, "no network");
    public TaskCompletionSource<HttpOutcome>? Gate { get; set; }

    public HttpRequest Get(string url)
    {
        Requests.Add(url);
        if (Gate is { } gate) return new HttpRequest(gate.Task);
        return new HttpRequest(Task.FromResult(Reply(url)));
    }
}
