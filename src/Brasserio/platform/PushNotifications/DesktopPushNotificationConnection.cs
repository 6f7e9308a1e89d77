using System.Globalization;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;
using R3;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The desktop keeps no schedule of its own, so the game does: once a second on the real clock (which runs on while the
/// window is minimised and the game's clock stands) the notifications that fell due are handed to the desktop, on the
/// main thread. With a stored schedule, those still to come outlive the run; one that fell due while the game was
/// closed is dropped, as the player is back. A click on one brings the window to the front and is the notification
/// that opened the game.
/// </summary>
public sealed class DesktopPushNotificationConnection : IPushNotificationConnection, IDisposable
{
    public static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly INotificationDesktop _desktop;
    private readonly IPushNotificationConfig _config;
    private readonly TimeProvider _realClock;
    private readonly TimeZoneInfo _zone;
    private readonly FrameDispatcher _dispatcher;
    private readonly Action? _raiseWindow;
    private readonly ILogger _logger;
    private readonly DesktopNotificationSchedule? _stored;
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly Subject<IPushNotificationIntent> _received = new();
    private readonly List<Pending> _pending = new();
    private readonly Dictionary<string, PushNotificationIntent> _shown = new();
    private readonly CompositeDisposable _subscriptions = new();
    private readonly Action _check;
    private IPushNotificationIntent? _lastIntent;
    private long _nextId;
    private int _checkQueued;
    private bool _disposed;

    /// <param name="zone">The zone of the notifications' local fire times, the game clock's.</param>
    public DesktopPushNotificationConnection(INotificationDesktop desktop, IPushNotificationConfig config, TimeProvider realClock,
        TimeZoneInfo zone, FrameDispatcher dispatcher, ILogger logger, Action? raiseWindow = null, DesktopNotificationSchedule? stored = null)
    {
        _desktop = desktop;
        _config = config;
        _realClock = realClock;
        _zone = zone;
        _dispatcher = dispatcher;
        _logger = logger;
        _raiseWindow = raiseWindow;
        _stored = stored;
        // Ids outlive the run in the cache: starting from the clock keeps an old run's id from naming a new notification.
        _nextId = realClock.GetUtcNow().ToUnixTimeMilliseconds();
        _desktop.Clicked += OnClicked;
        _check = () =>
        {
            Volatile.Write(ref _checkQueued, 0);
            if (!_disposed) ShowDue();
        };
    }

    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;
    public Observable<IPushNotificationIntent> NotificationReceived => _received;

    /// <summary>Notifications waiting for their time.</summary>
    public int PendingCount => _pending.Count;

    public void Initialize()
    {
        if (_initialized.Value) return;
        _initialized.Value = true;
        Restore();
        _desktop.Start();
        Observable.Interval(CheckInterval, _realClock).Subscribe(_ => QueueCheck()).AddTo(_subscriptions);
    }

    public string Schedule(IPushNotification notification)
    {
        var id = (++_nextId).ToString(CultureInfo.InvariantCulture);
        _pending.Add(new Pending(ToUtc(notification.FireTimeLocal),
            new PushNotificationIntent(id, _config.ChannelId, notification.Title, notification.Text, notification.IntentData)));
        Store();
        return id;
    }

    public void Cancel(string notificationId)
    {
        if (!long.TryParse(notificationId, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            _logger.Warning("Attempted to cancel malformed Push Notification Id " + notificationId);
            return;
        }
        if (_pending.RemoveAll(p => p.Intent.Id == notificationId) > 0) Store();
        if (_shown.Remove(notificationId)) _desktop.Close(notificationId);
    }

    public void CancelAllDisplayed()
    {
        _shown.Clear();
        _desktop.CloseAll();
    }

    public IOptional<IPushNotificationIntent> GetLastNotificationIntent() => _lastIntent.ToOptional();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _desktop.Clicked -= OnClicked;
        _subscriptions.Dispose();
        _desktop.Dispose();
        _received.Dispose();
    }

    // The real clock may tick on a pool thread; ticks that pile up while a frame is late make one check, and a check
    // that finds nothing due allocates nothing.
    private void QueueCheck()
    {
        if (Interlocked.Exchange(ref _checkQueued, 1) == 1) return;
        _dispatcher.Post(_check);
    }

    private void ShowDue()
    {
        var now = _realClock.GetUtcNow().UtcDateTime;
        var shown = false;
        while (TakeEarliestDue(now) is { } notification)
        {
            shown = true;
            _shown[notification.Intent.Id] = notification.Intent;
            _desktop.Show(notification.Intent.Id, notification.Intent.Title, notification.Intent.Text);
            _received.OnNext(notification.Intent);
        }
        if (shown) Store();
    }

    private Pending? TakeEarliestDue(DateTime now)
    {
        var earliest = -1;
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].DueUtc <= now && (earliest < 0 || _pending[i].DueUtc < _pending[earliest].DueUtc)) earliest = i;
        }
        if (earliest < 0) return null;
        var due = _pending[earliest];
        _pending.RemoveAt(earliest);
        return due;
    }

    private void Restore()
    {
        if (_stored is null) return;
        var now = _realClock.GetUtcNow().UtcDateTime;
        var stored = _stored.Load();
        foreach (var (due, intent) in stored)
        {
            if (due > now) _pending.Add(new Pending(due, intent));
        }
        if (_pending.Count < stored.Count)
            _logger.Info("[PushNotifications] " + (stored.Count - _pending.Count) + " reminders fell due while the game was closed; they are not shown.");
        Store();
    }

    private void Store() => _stored?.Save(_pending.Select(p => (p.DueUtc, p.Intent)));

    private void OnClicked(string notificationId) => _dispatcher.Post(() =>
    {
        if (_disposed || !_shown.TryGetValue(notificationId, out var intent)) return;
        _lastIntent = intent;
        _raiseWindow?.Invoke();
    });

    // A local time the clocks skip (the spring change) is read with the offset before the change.
    private DateTime ToUtc(DateTime local)
    {
        var unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (_zone.IsInvalidTime(unspecified)) return DateTime.SpecifyKind(unspecified - _zone.GetUtcOffset(unspecified.AddHours(-1)), DateTimeKind.Utc);
        return TimeZoneInfo.ConvertTimeToUtc(unspecified, _zone);
    }

    private sealed record Pending(DateTime DueUtc, PushNotificationIntent Intent);
}
