/*
 * Tests requests from two sides: a routine that waits on one under TestHost, whose reply the test
 * releases itself, and the real HttpService against an HttpListener on the loopback address. For
 * the real client, the listener is served from a pool task while the test thread blocks in Await
 * until the request is done. The test then awaits the serving task with a time limit, which
 * surfaces a server failure and, for the capped replies, yields the number of bytes sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillo.Engine.Platform;
using Quillo.Engine.Scene;
using Quillo.Engine.Tests.Support;
using Quillo.Testing;

namespace Quillo.Engine.Tests.Platform;

public sealed class HttpTests
{
    [Fact]
    public void A_routine_waiting_for_a_request_resumes_on_the_first_frame_after_the_reply()
    {
        using var host = new TestHost();
        var probe = new SceneObject(host.World, "probe").AddComponent<Probe>();
        host.Frames(1);
        var reply = new TaskCompletionSource<HttpOutcome>();
        host.Http.Gate = reply;

        // The start is in frame 1 and five frames pass with the gate closed, so the reply set in
        // frame 6 is seen in frame 7.
        probe.StartRoutine(probe.WaitThen(host.World.Services.Http.Get("http://127.0.0.1/words")));
        host.Frames(5);
        Assert.Equal(["probe.before@1"], probe.Trace);

        reply.SetResult(new HttpOutcome("[]", false, false, null));
        host.Frames(1);
        Assert.Equal(["probe.before@1", "probe.after@7"], probe.Trace);
    }

    [Fact]
    public async Task The_real_client_reads_a_reply_an_http_error_and_a_refused_connection()
    {
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        // Two requests are served, for /ok and /missing; the third goes to another port where
        // nothing listens, so the loop must not wait for it.
        var serving = Task.Run(() => Serve(listener, 2));
        using var http = new HttpService();

        var ok = Await(http.Get($"http://127.0.0.1:{port}/ok"));
        var missing = Await(http.Get($"http://127.0.0.1:{port}/missing"));
        var refused = Await(http.Get($"http://127.0.0.1:{FreePort()}/"));
        await serving.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(("hello", false, false), (ok.Text, ok.IsHttpError, ok.IsNetworkError));
        Assert.Equal((true, false, "HTTP/1.1 404 Not Found"), (missing.IsHttpError, missing.IsNetworkError, missing.Error));
        Assert.True(refused.IsNetworkError);
        Assert.False(string.IsNullOrEmpty(refused.Error));
    }

    /// <summary>
    /// The cap is inclusive: MaxReplyBytes passes and one byte more fails, both when a length
    /// announces the size and when chunks leave it unknown until read.
    /// </summary>
    public static TheoryData<string, long, bool> Replies => new()
    {
        { "exactly the cap, with its length", HttpService.MaxReplyBytes, true },
        { "exactly the cap, without a length", HttpService.MaxReplyBytes, false },
        { "a byte over the cap, with its length", HttpService.MaxReplyBytes + 1L, true },
        { "a byte over the cap, without a length", HttpService.MaxReplyBytes + 1L, false },
        { "without end", long.MaxValue, false },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public async Task A_reply_past_the_cap_is_cut_off_and_fails_and_one_within_it_is_read(string reply, long length, bool withLength)
    {
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var serving = Task.Run(() => ServeBytes(listener, length, withLength));
        using var http = new HttpService();

        var outcome = Await(http.Get($"http://127.0.0.1:{port}/{reply.Length}"));
        var sent = await serving.WaitAsync(TimeSpan.FromSeconds(30));

        if (length <= HttpService.MaxReplyBytes)
        {
            Assert.Equal((false, false, null), (outcome.IsHttpError, outcome.IsNetworkError, outcome.Error));
            // The body is all ASCII, so characters and bytes count the same.
            Assert.Equal(length, outcome.Text!.Length);
            return;
        }
        Assert.Equal((null, true, $"the reply holds more than {HttpService.MaxReplyBytes} bytes"), (outcome.Text, outcome.IsNetworkError, outcome.Error));
        // The client stopped reading: the server could not send much past what the cap and the socket buffers hold.
        Assert.InRange(sent, 0, 4L * HttpService.MaxReplyBytes);
    }

    // Sends the reply in chunks until it is all out or the client hangs up; returns the bytes that went out.
    private static long ServeBytes(HttpListener listener, long length, bool withLength)
    {
        var context = listener.GetContext();
        if (withLength) context.Response.ContentLength64 = length;
        else context.Response.SendChunked = true;
        var chunk = Encoding.ASCII.GetBytes(new string('a', 65536));
        long sent = 0;
        try
        {
            while (sent < length)
            {
                // The minimum is taken as a long and is at most 65536, so the cast cannot overflow
                // even for long.MaxValue; with 65537 bytes left, the loop sends 65536 and then 1.
                var count = (int)Math.Min(chunk.Length, length - sent);
                context.Response.OutputStream.Write(chunk, 0, count);
                sent += count;
            }
            context.Response.Close();
        }
        catch (HttpListenerException)
        {
            // A client that hangs up makes the write throw, which is the way out of the endless
            // case; the failed chunk is not in sent, as the count is raised after the write.
            context.Response.Abort();
        }
        return sent;
    }

    private static HttpRequest Await(HttpRequest request)
    {
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)), "no reply within 10 s");
        return request;
    }

    private static void Serve(HttpListener listener, int requests)
    {
        for (var i = 0; i < requests; i++)
        {
            var context = listener.GetContext();
            var found = context.Request.Url!.AbsolutePath == "/ok";
            context.Response.StatusCode = found ? 200 : 404;
            var body = Encoding.UTF8.GetBytes(found ? "hello" : "no such page");
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        }
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, and the socket closes on return, so the caller can
    /// listen there or, with no listener, be refused.
    /// </summary>
    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
