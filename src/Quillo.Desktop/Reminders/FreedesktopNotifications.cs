using System.Net.Sockets;
using Quillo.Engine.Platform;
using Tmds.DBus.Protocol;

namespace Quillo.Desktop.Reminders;

/// <summary>
/// The desktop notification service on the session bus (org.freedesktop.Notifications). Calls are rare (a
/// reminder falling due, a cancel), so each one connects, calls and disconnects, bounded in time.
/// </summary>
/// <param name="iconFolder">Where the reminders' icon files are; an icon with no file there goes by its name.</param>
public sealed class FreedesktopNotifications(string? busAddress, ILog log, string iconFolder) : INotificationService
{
    public const string AppName = "Quillo";

    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(3);

    // Normal urgency: the reminder's channel is of high importance, which the desktop shows without insisting.
    private const byte NormalUrgency = 1;

    private bool _said;

    /// <summary>The service on the session bus of this login.</summary>
    public FreedesktopNotifications(ILog log, string iconFolder) : this(DBusAddress.Session, log, iconFolder) { }

    public bool TryShow(ScheduledReminder reminder, out uint shownAs)
    {
        var icon = ReminderIcon.For(reminder.Icon, iconFolder);
        shownAs = Call(connection => connection.CallMethodAsync(Notify(connection, reminder, icon), (m, _) => m.GetBodyReader().ReadUInt32()));
        return shownAs != 0;
    }

    public void Close(uint shownAs) => Call(async connection =>
    {
        await connection.CallMethodAsync(CloseNotification(connection, shownAs)).ConfigureAwait(false);
        return 1u;
    });

    private static MessageBuffer Notify(DBusConnection connection, ScheduledReminder r, string icon)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString(icon);
        writer.WriteString(r.Title);
        writer.WriteString(r.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(NormalUrgency) });
        // The service's own display time.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseNotification(DBusConnection connection, uint shownAs)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(shownAs);
        return writer.CreateMessage();
    }

    /// <summary>One call on a fresh connection; 0 when the bus or the service does not answer in time.</summary>
    private uint Call(Func<DBusConnection, Task<uint>> call)
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            SayOnce("no session bus address is set");
            return 0;
        }
        try
        {
            return Run(call).WaitAsync(Limit).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or SocketException or TimeoutException
                                      or OperationCanceledException or ObjectDisposedException)
        {
            SayOnce(e is DBusErrorReplyException reply ? reply.ErrorName : e.Message);
            return 0;
        }
    }

    private async Task<uint> Run(Func<DBusConnection, Task<uint>> call)
    {
        using var connection = new DBusConnection(busAddress!);
        await connection.ConnectAsync().ConfigureAwait(false);
        return await call(connection).ConfigureAwait(false);
    }

    private void SayOnce(string reason)
    {
        if (_said) return;
        _said = true;
        log.Warning($"No desktop notification service answers ({LogText.Escape(reason)}); reminders are not shown");
    }
}
