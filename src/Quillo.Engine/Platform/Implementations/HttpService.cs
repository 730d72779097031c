using System.Text;

namespace Quillo.Engine.Platform;

/// <summary>GET through HttpClient, off the main thread; the routine polls the request each frame.</summary>
public sealed class HttpService : IHttp, IDisposable
{
    /// <summary>Far past any real reply of the dictionary service; the rest of a larger one is never read.</summary>
    public const int MaxReplyBytes = 4 << 20;

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(15);

    // Made at the first look-up: most runs never make one, and making the client would slow the start-up.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Limit });

    public HttpRequest Get(string url) => new(Fetch(new Uri(url)));

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private async Task<HttpOutcome> Fetch(Uri url)
    {
        // The client's own timeout ends at the headers; this one covers the body too.
        using var limit = new CancellationTokenSource(Limit);
        try
        {
            using var reply = await _client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var body = await ReadCapped(reply.Content, limit.Token).ConfigureAwait(false);
            if (body is null) return new HttpOutcome(null, false, true, $"the reply holds more than {MaxReplyBytes} bytes");
            return reply.IsSuccessStatusCode
                ? new HttpOutcome(body, false, false, null)
                : new HttpOutcome(body, true, false, $"HTTP/1.1 {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return new HttpOutcome(null, false, true, e.Message);
        }
    }

    // Read as it comes and given up past the cap, so a huge or endless reply costs no more than the cap.
    private static async Task<string?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxReplyBytes) return null;
        using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[81920];
        int got;
        while ((got = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + got > MaxReplyBytes) return null;
            body.Write(chunk, 0, got);
        }
        var encoding = TextEncoding(content.Headers.ContentType?.CharSet);
        body.Position = 0;
        using var reader = new StreamReader(body, encoding, detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync(cancel).ConfigureAwait(false);
    }

    private static Encoding TextEncoding(string? charSet)
    {
        if (string.IsNullOrEmpty(charSet)) return Encoding.UTF8;
        try
        {
            return Encoding.GetEncoding(charSet.Trim('"'));
        }
        catch (ArgumentException)
        {
            return Encoding.UTF8;
        }
    }
}
