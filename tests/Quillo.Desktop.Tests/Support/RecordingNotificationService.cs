/*
 * Stands in for the desktop's notification service on a given bus, queueing what callers send and
 * answering so that they can go on. Start connects, registers the handler and claims the name;
 * from then on the connection calls HandleMethodAsync for each request. The queues are concurrent
 * because a test may read them while requests arrive.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Quillo.Desktop.Tests.Support;

/// <summary>A notification service of the tests' own on a bus: it records every Notify and CloseNotification.</summary>
public sealed class RecordingNotificationService : IPathMethodHandler, IDisposable
{
    private const string Name = "org.freedesktop.Notifications";
    private readonly DBusConnection _connection;
    private uint _lastId;

    private RecordingNotificationService(DBusConnection connection) => _connection = connection;

    public static async Task<RecordingNotificationService> Start(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var service = new RecordingNotificationService(connection);
        // Registered before the name is claimed, so a caller that finds the name also finds a
        // handler behind it.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(Name, RequestNameOptions.Default);
        return service;
    }

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public ConcurrentQueue<ShownNotification> Shown { get; } = new();

    public ConcurrentQueue<uint> Closed { get; } = new();

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != Name)
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        var reader = request.GetBodyReader();
        switch (request.MemberAsString)
        {
            case "Notify":
            {
                // Arguments can only be read in the order they were sent, so the replaced id and
                // the actions are read and dropped to reach what follows.
                var appName = reader.ReadString();
                reader.ReadUInt32();
                var icon = reader.ReadString();
                var summary = reader.ReadString();
                var body = reader.ReadString();
                reader.ReadArrayOfString();
                var hints = reader.ReadDictionaryOfStringToVariantValue();
                var timeout = reader.ReadInt32();
                // Ids run 1, 2, 3 and so on, never starting at 0; a call that asks to replace a
                // notification gets a new id too.
                var id = Interlocked.Increment(ref _lastId);
                // Only the hint names are kept, sorted so that a comparison does not depend on the
                // order sent.
                Shown.Enqueue(new ShownNotification(id, appName, icon, summary, body, hints.Keys.Order().ToArray(), timeout));
                using var writer = context.CreateReplyWriter("u");
                writer.WriteUInt32(id);
                context.Reply(writer.CreateMessage());
                break;
            }
            case "CloseNotification":
            {
                Closed.Enqueue(reader.ReadUInt32());
                // The reply has no body, but a caller waiting for the call to finish still needs
                // it.
                using var writer = context.CreateReplyWriter(null);
                context.Reply(writer.CreateMessage());
                break;
            }
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    public void Dispose() => _connection.Dispose();
}
