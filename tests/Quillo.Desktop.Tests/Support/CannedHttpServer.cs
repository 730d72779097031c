using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillo.Desktop.Tests.Support;

/// <summary>
/// A dictionary service for the window tests: one canned reply to every request, or none at all. A bare socket on
/// 127.0.0.1 port 0, as the game's own process must not share the test's web framework.
/// </summary>
public sealed class CannedHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _serving;

    /// <param name="status">The status of every reply; null holds each request open until the server stops.</param>
    public CannedHttpServer(int? status, string body)
    {
        _listener.Start();
        BaseAddress = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";
        _serving = Task.Run(() => Serve(status, body));
    }

    public string BaseAddress { get; }

    private async Task Serve(int? status, string body)
    {
        var held = new List<TcpClient>();
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                held.Add(client);
                if (status is not { } code) continue;
                var stream = client.GetStream();
                await ReadHead(stream);
                var content = Encoding.UTF8.GetBytes(body);
                var head = $"HTTP/1.1 {code} {(code == 200 ? "OK" : "Not Found")}\r\nContent-Type: application/json\r\n" +
                    $"Content-Length: {content.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token);
                await stream.WriteAsync(content, _stop.Token);
                client.Close();
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
        finally
        {
            foreach (var client in held) client.Dispose();
        }
    }

    private async Task ReadHead(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, _stop.Token);
            if (read == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        try
        {
            _serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // A failed serve has nothing left to close.
        }
        _stop.Dispose();
    }
}
