using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Quillo.Game.Tests.Grid;

/// <summary>
/// A dictionary service on loopback: Kestrel bound to 127.0.0.1 port 0, so the system picks a free port and no
/// other process can take it between picking and binding. Each word has its canned reply; it records every request.
/// </summary>
public sealed class DictionaryServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, Reply> _replies = new();

    private DictionaryServer(WebApplication app) => _app = app;

    public ConcurrentQueue<string> Requests { get; } = new();

    public string BaseAddress { get; private set; } = "";

    public static async Task<DictionaryServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(o => o.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var server = new DictionaryServer(app);
        app.MapGet("/v4/word.json/{word}/definitions", server.Serve);
        await app.StartAsync();
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()
            ?? throw new InvalidOperationException("Kestrel reports no addresses");
        server.BaseAddress = addresses.Addresses.Single();
        return server;
    }

    /// <summary>The reply to a look-up of the word (lower case); null status holds the request open until the end.</summary>
    public void Answer(string word, int? status, string body = "") => _replies[word] = new Reply(status, body);

    private async Task Serve(HttpContext context, string word)
    {
        Requests.Enqueue(context.Request.Path + context.Request.QueryString.Value);
        var reply = _replies.TryGetValue(word, out var r) ? r : new Reply(404, "");
        if (reply.Status is not { } status)
        {
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(reply.Body);
    }

    public async ValueTask DisposeAsync()
    {
        using var stopping = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await _app.StopAsync(stopping.Token);
        await _app.DisposeAsync();
    }

    private sealed record Reply(int? Status, string Body);
}
