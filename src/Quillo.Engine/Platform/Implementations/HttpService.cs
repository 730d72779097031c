namespace Quillo.Engine.Platform;

/// <summary>GET through HttpClient, off the main thread; the routine polls the request each frame.</summary>
public sealed class HttpService : IHttp, IDisposable
{
    // Made at the first look-up: most runs never make one, and the client costs start-up about 16 ms.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(15) });

    public HttpRequest Get(string url) => new(Fetch(new Uri(url)));

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private async Task<HttpOutcome> Fetch(Uri url)
    {
        try
        {
            using var reply = await _client.Value.GetAsync(url).ConfigureAwait(false);
            var body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
            return reply.IsSuccessStatusCode
                ? new HttpOutcome(body, false, false, null)
                : new HttpOutcome(body, true, false, $"HTTP/1.1 {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return new HttpOutcome(null, false, true, e.Message);
        }
    }
}
