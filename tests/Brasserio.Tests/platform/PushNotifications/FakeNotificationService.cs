/*
 * Plays the desktop's notification daemon on a D-Bus connection, so a client can be tested over a
 * real bus. `StartAsync` connects, registers the handler and takes the service name; from then on
 * `HandleMethodAsync` answers each request and queues a `Call` for it. A test awaits `Next` to
 * take calls out of that queue and uses `SendActionInvoked` to play a user's click.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>
/// The smallest desktop notification service: it owns the service's name on the test's bus, records each call with
/// its arguments, numbers notifications from 41 and sends the signals the test asks for.
/// </summary>
public sealed class FakeNotificationService : IPathMethodHandler, IDisposable
{
    /// <summary>
    /// Serves both as the bus name to own and as the interface of the signals sent.
    /// </summary>
    private const string Interface = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    private readonly DBusConnection _connection;
    private uint _next = 40;

    private FakeNotificationService(DBusConnection connection) => _connection = connection;

    public ConcurrentQueue<Call> Calls { get; } = new();

    public string Path => ObjectPath;
    public bool HandlesChildPaths => false;

    public static async Task<FakeNotificationService> StartAsync(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var service = new FakeNotificationService(connection);
        connection.AddMethodHandler(service);
        // Comes last: once the name is taken clients may call, and the handler must already be
        // there to answer.
        await connection.RequestNameAsync(Interface, RequestNameOptions.Default);
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        var reader = request.GetBodyReader();
        switch (request.MemberAsString)
        {
            case "GetServerInformation":
            {
                using var writer = context.CreateReplyWriter("ssss");
                writer.WriteString("fake-notifications");
                writer.WriteString("tests");
                writer.WriteString("1.0");
                writer.WriteString("1.2");
                context.Reply(writer.CreateMessage());
                Calls.Enqueue(new Call("GetServerInformation", []));
                break;
            }
            case "Notify":
            {
                // The reader only moves forward, so these reads must keep the order and types of
                // the message. Of the hints only their number is kept, at index 6.
                object[] args = [reader.ReadString(), reader.ReadUInt32(), reader.ReadString(), reader.ReadString(), reader.ReadString(),
                    reader.ReadArrayOfString(), reader.ReadDictionaryOfStringToVariantValue().Count, reader.ReadInt32()];
                // Returns the raised value, so the first id is 41; the increment is atomic in case
                // handlers run on different threads.
                var id = Interlocked.Increment(ref _next);
                using var writer = context.CreateReplyWriter("u");
                writer.WriteUInt32(id);
                context.Reply(writer.CreateMessage());
                // Queued after the reply, so a test that sees the call knows the answer has been
                // handed over.
                Calls.Enqueue(new Call("Notify", args));
                break;
            }
            case "CloseNotification":
            {
                var id = reader.ReadUInt32();
                // A null signature makes an empty reply, which still tells the caller that the
                // call is done.
                using var writer = context.CreateReplyWriter(null);
                context.Reply(writer.CreateMessage());
                Calls.Enqueue(new Call("CloseNotification", [id]));
                break;
            }
            default:
                // Answered with an error and not queued, so `Next` for such a member times out.
                context.ReplyUnknownMethodError();
                break;
        }
        return ValueTask.CompletedTask;
    }

    // Waits without blocking the test's thread: the bus client's answers may need it.
    public async Task<Call> Next(string member)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (DateTime.UtcNow < deadline)
        {
            // Calls to other members are taken out and lost on the way. Ask in order of arrival:
            // waiting for "CloseNotification" first would discard an earlier "Notify".
            while (Calls.TryDequeue(out var call))
                if (call.Member == member) return call;
            await Task.Delay(10);
        }
        throw new TimeoutException("The fake notification service got no " + member + " call.");
    }

    public void SendActionInvoked(uint id, string action)
    {
        using var writer = _connection.GetMessageWriter();
        // No destination, so the signal is broadcast. "us" promises a number and then a string,
        // which the two writes below must match.
        writer.WriteSignalHeader(null, ObjectPath, Interface, "ActionInvoked", "us");
        writer.WriteUInt32(id);
        writer.WriteString(action);
        Assert.True(_connection.TrySendMessage(writer.CreateMessage()));
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// Record equality compares `Args` by reference, so tests should compare its elements.
    /// </summary>
    public sealed record Call(string Member, object[] Args);
}
