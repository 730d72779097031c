/*
 * Starts each GET at once and wraps the running task in an HttpRequest; Fetch turns replies and
 * the failures it catches into an HttpOutcome.
 */
namespace Quillo.Engine.Platform;

/// <summary>GET through HttpClient, off the main thread; the routine polls the request each frame.</summary>
public sealed class HttpService : IHttp, IDisposable
{
    private readonly HttpClient _client = new() { Timeout = TimeSpan.FromSeconds(15) };

    /// <summary>
    /// A malformed address throws UriFormatException here, at the caller, before there is a request
    /// to poll.
    /// </summary>
    public HttpRequest Get(string url) => new(Fetch(new Uri(url)));

    public void Dispose() => _client.Dispose();

    private async Task<HttpOutcome> Fetch(Uri url)
    {
        try
        {
            using var reply = await _client.GetAsync(url).ConfigureAwait(false);
            var body = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
            return reply.IsSuccessStatusCode
                ? new HttpOutcome(body, false, false, null)
                : new HttpOutcome(body, true, false, $"HTTP/1.1 {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            // The 15-second timeout arrives as TaskCanceledException, so it too ends as a network
            // error without text.
            return new HttpOutcome(null, false, true, e.Message);
        }
    }
}
