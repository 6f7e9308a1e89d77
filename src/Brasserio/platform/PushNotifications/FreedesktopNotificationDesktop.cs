/*
 * Turns Show and Close into D-Bus method calls and the service's signals into Clicked. Start runs
 * ConnectAsync once; ShowAsync and CloseAsync await its task, so calls made while it is still
 * connecting wait for the outcome. A null connection sends ShowAsync to the fallback desktop. Two
 * maps guarded by _gate link the caller's ids with the numbers the service assigns, one for
 * closing and one for resolving signals.
 */
using Brasserio.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The desktop's notification service (<c>org.freedesktop.Notifications</c>) on the session bus. It connects in the
/// background; where no bus exists, the bus refuses, or no notification service answers, every notification goes to
/// the log instead, and one line says why. Calls and signals complete on pool threads.
/// </summary>
public sealed class FreedesktopNotificationDesktop : INotificationDesktop
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string InterfaceName = "org.freedesktop.Notifications";
    public const string DefaultAction = "default";

    /// <summary>
    /// Bounds the connection attempt and the first question to the service, each on its own; Notify
    /// and CloseNotification calls are awaited without it.
    /// </summary>
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(5);

    private readonly string? _address;
    private readonly string _appName;
    private readonly IEngineLog _log;
    private readonly object _gate = new();
    /// <summary>
    /// From the caller's id to its running or finished show. The task yields the service's number,
    /// or null when the reminder went to the log or the call failed.
    /// </summary>
    private readonly Dictionary<string, Task<uint?>> _shown = new();
    /// <summary>
    /// The way back, from the service's number to the caller's id, filled once Notify has answered.
    /// </summary>
    private readonly Dictionary<uint, string> _byDesktopId = new();
    private readonly List<IDisposable> _watches = new();
    private Task<DBusConnection?>? _ready;
    /// <summary>
    /// Set by Fail before the connection task completes with null, so whoever sees a null
    /// connection finds it in place.
    /// </summary>
    private INotificationDesktop? _fallback;
    private bool _disposed;

    /// <param name="address">The session bus's address; none means there is no session bus.</param>
    public FreedesktopNotificationDesktop(string? address, string appName, IEngineLog log)
    {
        _address = address;
        _appName = appName;
        _log = log;
    }

    public event Action<string>? Clicked;

    /// <summary>The connection once it is up, or null when the notifications go to the log.</summary>
    public Task<DBusConnection?> Ready => _ready ?? throw new InvalidOperationException("The desktop was not started.");

    public void Start()
    {
        // Repeated calls keep the first task, so there is one connection attempt per instance;
        // Task.Run keeps it off the caller's thread.
        lock (_gate) _ready ??= Task.Run(ConnectAsync);
    }

    public void Show(string notificationId, string title, string text)
    {
        // Must come first: ShowAsync awaits Ready, which throws while nothing was started.
        Start();
        var show = ShowAsync(notificationId, title, text);
        // Stored while the call may still be under way, so a Close that follows at once finds it
        // and can wait for the number.
        lock (_gate) _shown[notificationId] = show;
    }

    public void Close(string notificationId)
    {
        Task<uint?>? show;
        lock (_gate)
        {
            // Removing under the lock lets just one of two simultaneous closes go on; an unknown
            // id ends here.
            if (!_shown.Remove(notificationId, out show)) return;
        }
        _ = CloseAsync(notificationId, show);
    }

    public void CloseAll()
    {
        List<string> ids;
        // The ids are copied so that the loop runs outside the lock while Close and incoming
        // signals change _shown.
        lock (_gate) ids = _shown.Keys.ToList();
        foreach (var id in ids) Close(id);
    }

    public void Dispose()
    {
        Task<DBusConnection?>? ready;
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            ready = _ready;
        }
        // The connection attempt may still be running, so the clean-up is chained to it and a
        // connection that comes up late is disposed too. With no start, or a null connection,
        // there is nothing to release.
        ready?.ContinueWith(t =>
        {
            if (t.IsCompletedSuccessfully && t.Result is { } connection)
            {
                lock (_gate) foreach (var watch in _watches) watch.Dispose();
                connection.Dispose();
            }
        }, TaskScheduler.Default);
    }

    private async Task<DBusConnection?> ConnectAsync()
    {
        if (string.IsNullOrEmpty(_address)) return Fail("There is no session bus (no address to reach it)");
        var connection = new DBusConnection(_address);
        try
        {
            // WaitAsync throws a TimeoutException when the time is up, which takes the same way to
            // the log as a refusal.
            await connection.ConnectAsync().AsTask().WaitAsync(AnswerTimeout);
        }
        catch (Exception exception)
        {
            connection.Dispose();
            return Fail("The session bus refused the connection (" + exception.Message + ")");
        }
        try
        {
            // Both signals are watched before this method returns, hence before the first Notify,
            // which waits for Ready. The body is read in wire order: the number, then the action's
            // key.
            var clicks = await connection.WatchSignalAsync(null, ObjectPath, InterfaceName, "ActionInvoked",
                (Message m, object? _) => { var r = m.GetBodyReader(); return (Id: r.ReadUInt32(), Action: r.ReadString()); },
                (Notification<(uint Id, string Action)> n) => { if (n.HasValue) OnActionInvoked(n.Value.Id, n.Value.Action); },
                ObserverFlags.None, false, null);
            var closes = await connection.WatchSignalAsync(null, ObjectPath, InterfaceName, "NotificationClosed",
                (Message m, object? _) => m.GetBodyReader().ReadUInt32(),
                (Notification<uint> n) => { if (n.HasValue) OnClosed(n.Value); },
                ObserverFlags.None, false, null);
            lock (_gate) _watches.AddRange([clicks, closes]);
            // A bus can accept the connection with no notification service behind it; only an
            // answer here proves there is one.
            var server = await GetServerInformation(connection).WaitAsync(AnswerTimeout);
            _log.Log("[PushNotifications] Reminders go to the desktop's notification service (" + server + ").");
            return connection;
        }
        catch (Exception exception)
        {
            connection.Dispose();
            return Fail("No desktop notification service answers on the session bus (" + exception.Message + ")");
        }
    }

    /// <summary>
    /// Returns null in each case so that ConnectAsync can end with it; starting the fallback writes
    /// the reason to the log.
    /// </summary>
    private DBusConnection? Fail(string reason)
    {
        var fallback = new LoggedNotificationDesktop(_log, reason);
        fallback.Start();
        lock (_gate) _fallback = fallback;
        return null;
    }

    private async Task<uint?> ShowAsync(string notificationId, string title, string text)
    {
        var connection = await Ready;
        if (connection is null)
        {
            _fallback!.Show(notificationId, title, text);
            return null;
        }
        try
        {
            // The reply is the number the service gave the notification, by which its signals and
            // the later close refer to it.
            var desktopId = await connection.CallMethodAsync(NotifyMessage(connection, title, text), (Message m, object? _) => m.GetBodyReader().ReadUInt32());
            lock (_gate) _byDesktopId[desktopId] = notificationId;
            return desktopId;
        }
        catch (Exception exception)
        {
            // Title and text are included so that the reminder can at least be read in the log.
            _log.Log("[PushNotifications] The desktop did not show reminder " + notificationId + " (" + exception.Message + "): " + title + " | " + text);
            return null;
        }
    }

    private async Task CloseAsync(string notificationId, Task<uint?> show)
    {
        // Waits for the show to finish, since the number is unknown before; null means nothing
        // reached the screen.
        if (await show is not { } desktopId) return;
        // Forgotten before the call goes out, so the NotificationClosed signal it causes finds no
        // entry, and OnClosed leaves alone a newer show under the same id.
        lock (_gate) _byDesktopId.Remove(desktopId);
        try
        {
            var connection = await Ready;
            if (connection is not null) await connection.CallMethodAsync(CloseMessage(connection, desktopId));
        }
        catch (Exception exception)
        {
            // Gone already (closed by the player, expired): nothing is left to close.
            _log.Log("[PushNotifications] Reminder " + notificationId + " could not be closed (" + exception.Message + ").");
        }
    }

    private void OnActionInvoked(uint desktopId, string action)
    {
        // Other action keys are ignored; NotifyMessage offers this one alone.
        if (action != DefaultAction) return;
        string? notificationId;
        lock (_gate) _byDesktopId.TryGetValue(desktopId, out notificationId);
        // Raised outside the lock, so a slow handler does not hold up other threads; numbers
        // missing from the map raise nothing.
        if (notificationId is not null) Clicked?.Invoke(notificationId);
    }

    private void OnClosed(uint desktopId)
    {
        lock (_gate)
        {
            // Dropping both entries makes a later Close of this id return early, without a call on
            // the bus.
            if (_byDesktopId.Remove(desktopId, out var notificationId)) _shown.Remove(notificationId);
        }
    }

    private MessageBuffer NotifyMessage(DBusConnection connection, string title, string text)
    {
        using var writer = connection.GetMessageWriter();
        // The writes below must match this signature in order and type: s, u, s, s, s, as, a{sv},
        // i.
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: InterfaceName, signature: "susssasa{sv}i", member: "Notify");
        writer.WriteString(_appName);
        // Zero asks for a new notification instead of replacing an existing one.
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        // The default action is the click on the notification itself; its label is rarely shown.
        writer.WriteArray(new[] { DefaultAction, _appName });
        // No hints are sent, but the signature still demands the dictionary, so an empty one is
        // written.
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
        // Minus one leaves the time on screen to the service.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseMessage(DBusConnection connection, uint desktopId)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: InterfaceName, signature: "u", member: "CloseNotification");
        writer.WriteUInt32(desktopId);
        return writer.CreateMessage();
    }

    private static Task<string> GetServerInformation(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: InterfaceName, member: "GetServerInformation");
        return connection.CallMethodAsync(writer.CreateMessage(), (Message m, object? _) =>
        {
            // Strings come off the wire in a fixed order, so vendor is read before version
            // although it is printed last: "A", "B", "1.0" gives "A 1.0 by B".
            var reader = m.GetBodyReader();
            var name = reader.ReadString();
            var vendor = reader.ReadString();
            var version = reader.ReadString();
            return name + " " + version + " by " + vendor;
        });
    }
}
