/*
 * Builds the notification service with its collaborators for tests and offers shortcuts to drive
 * it. Time, the dispatcher and the connection are under the test's control, while preferences,
 * cache and permission are the real classes. A test schedules through Schedule, moves Clock, calls
 * Pause or Resume, and then looks at Connection, Cache or the stored file. Dispose must be called
 * to release the service's registrations and the folder.
 */
using System.Text.Json.Nodes;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.PushNotifications;

/// <summary>
/// The notification service over a recording connection and real preferences in a temporary folder, on the virtual
/// clock (its local time is UTC), starting on Monday 2 March 2026 at 10:00.
/// </summary>
public sealed class PushRig : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder;
    private readonly Disposer _disposer = new(null, DisposerType.GameRoot);

    /// <param name="connection">The connection the service makes, given the rig's clock and dispatcher; the recording one by default.</param>
    public PushRig(TempFolder? folder = null, bool initialize = true, bool enabled = true,
        Func<VirtualTimeProvider, FrameDispatcher, IPushNotificationConnection>? connection = null)
    {
        // A folder passed in is taken over: Dispose disposes it just like one made here.
        _folder = folder ?? new TempFolder();
        Clock = new VirtualTimeProvider(Start);
        // Logger, Dispatcher and Connection have property initializers, which run before this
        // constructor body, so they can be used from here on.
        Prefs = new PlayerPrefsService(new KeyValueStore(_folder.Folder, Logger), new ProtectedStore(_folder.Folder, Logger), Logger);
        // Must precede the permission service and Initialize, so that both meet the switch already
        // off.
        if (!enabled) Prefs.PushNotificationsEnabled = false;
        Time = new TimeService(Logger, Clock);
        Cache = new PushNotificationPersistence(Prefs, Clock, Logger);
        Permission = new PushNotificationsPermissionService(Prefs);
        // When a connection is passed in, the service uses that one and the Connection property
        // records nothing.
        IPushNotificationConnection made = connection?.Invoke(Clock, Dispatcher) ?? Connection;
        Service = new PushNotificationService(new GivenConnection(made), Cache, Permission, Dispatcher, Time, Clock, _disposer, Logger);
        if (initialize) Service.Initialize();
    }

    public TempFolder Folder => _folder;
    public VirtualTimeProvider Clock { get; }
    public FrameDispatcher Dispatcher { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public PlayerPrefsService Prefs { get; }
    public TimeService Time { get; }
    public PushNotificationPersistence Cache { get; }
    public PushNotificationsPermissionService Permission { get; }
    public RecordingConnection Connection { get; } = new();
    public PushNotificationService Service { get; }
    public PushNotificationFactory Factory { get; } = new();

    public DateTime Now => Time.ClientNow;

    /// <summary>The cache as the preference file on disk holds it.</summary>
    public JsonArray StoredCache()
    {
        // A new store is opened on each call so that the file is read, not values held by Prefs; a
        // cache never written counts as an empty list.
        var text = new KeyValueStore(_folder.Folder, new RecordingLogger()).GetString(PlayerPrefsKeys.PushNotificationCache);
        return text == "" ? new JsonArray() : JsonNode.Parse(text)!.AsArray();
    }

    public IReadOnlyList<int> StoredKinds() => StoredCache().Select(e => e!["NotificationType"]!.GetValue<int>()).ToList();

    /// <summary>
    /// The fire time is counted from the virtual now, so a negative span lies in the past. Texts
    /// come from the kind's name, as in "MaxIdleCash title".
    /// </summary>
    public void Schedule(PushNotificationType type, TimeSpan fromNow) =>
        Service.Schedule(Factory.Create(type, Now + fromNow, type + " title", type + " text"));

    public void Pause() => Dispatcher.SetApplicationPaused(true);
    public void Resume() => Dispatcher.SetApplicationPaused(false);

    /// <summary>
    /// Hands the service a connection made beforehand, so the test can keep hold of the same
    /// instance.
    /// </summary>
    private sealed class GivenConnection(IPushNotificationConnection connection) : IPushNotificationConnectionFactory
    {
        public IPushNotificationConnection Create() => connection;
    }

    public void Dispose()
    {
        // The service's registrations go first, while the folder under its preferences still
        // exists.
        _disposer.Dispose();
        _folder.Dispose();
    }
}
