using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// Schedules and cancels the reminders by kind, one of each kind at a time, and keeps the cache in step. It does not
/// read the player's switch to schedule (the schedulers do), but switching off cancels everything at once.
/// </summary>
public sealed class PushNotificationService : IPushNotificationService
{
    public static readonly TimeSpan OpenedFromNotificationCheckDelay = TimeSpan.FromSeconds(1);

    private readonly IPushNotificationConnection _connection;
    private readonly IPushNotificationPersistence _cache;
    private readonly IPushNotificationPermissionProvider _permission;
    private readonly IDispatcher _dispatcher;
    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly IDisposer _disposer;
    private readonly ILogger _logger;

    public PushNotificationService(IPushNotificationConnectionFactory connections, IPushNotificationPersistence cache,
        IPushNotificationPermissionProvider permission, IDispatcher dispatcher, ITimeService time, TimeProvider clock, IDisposer disposer,
        ILogger logger)
    {
        _connection = connections.Create();
        _cache = cache;
        _permission = permission;
        _dispatcher = dispatcher;
        _time = time;
        _clock = clock;
        _disposer = disposer;
        _logger = logger;
        if (_connection is IDisposable disposable) disposable.AddTo(disposer);
    }

    public ReadOnlyReactiveProperty<bool> Initialized => _connection.Initialized;
    public Observable<IPushNotificationIntent> NotificationReceived => _connection.NotificationReceived;

    public void Initialize()
    {
        if (Initialized.CurrentValue) return;
        _connection.Initialize();
        _dispatcher.OnApplicationPause().Where(_ => Initialized.CurrentValue).Subscribe(_ => _connection.CancelAllDisplayed()).AddTo(_disposer);
        CheckOpenedFromNotification();
        _dispatcher.OnApplicationPauseLeave()
            .SelectMany(_ => Observable.Timer(OpenedFromNotificationCheckDelay, _clock))
            .Where(_ => Initialized.CurrentValue)
            .Subscribe(_ => CheckOpenedFromNotification())
            .AddTo(_disposer);
        // The service starts in the foreground: switching off cancels at once, not only after the first return from
        // the background.
        _dispatcher.OnApplicationPause().Prepend(false)
            .CombineLatest(_permission.PushNotificationsEnabled, (paused, enabled) => !paused && !enabled)
            .Where(cancel => cancel)
            .Subscribe(_ => CancelEverything())
            .AddTo(_disposer);
    }

    public void Schedule(IPushNotification notification)
    {
        if (!Initialized.CurrentValue) return;
        if (notification.FireTimeLocal < _time.ClientNow) return;
        Cancel(notification.Type);
        var id = _connection.Schedule(notification);
        _cache.RegisterNotification(notification, id);
    }

    public void Cancel(PushNotificationType type)
    {
        var id = _cache.GetCachedNotificationId(type);
        if (id.IsNotPresent) return;
        _connection.Cancel(id.ValueOr(""));
        _cache.ClearNotification(type);
    }

    /// <summary>Cancels every kind the cache holds, including kinds outside the enumeration (the cheats' kind 0).</summary>
    public void CancelAll()
    {
        foreach (var type in _cache.CachedTypes) Cancel(type);
    }

    private void CancelEverything()
    {
        CancelAll();
        _connection.CancelAllDisplayed();
    }

    private void CheckOpenedFromNotification() =>
        _connection.GetLastNotificationIntent().IfPresent(intent => _logger.Debug("[PushNotifications] The game was opened from a notification with the data \"" + intent.IntentData + "\"."));
}
