/*
 * Keeps the support desk's unread count as an observable value and leaves the calls to the desk
 * itself to subclasses. Initialize subscribes to the count events and the language, then starts
 * the poll. The poll only asks, through RequestUnreadMessagesCount; the answer comes back through
 * the event stream into _unreadMessagesCount. ShowConversation writes the same value and restarts
 * the poll. Subscriptions made here end with Disposer.
 */
using Brasserio.Packages.Injection;
using Brasserio.Services.Firebase;
using Brasserio.Services.Helpshift.CustomIssueFields;
using R3;

namespace Brasserio.Services.Helpshift;

/// <summary>
/// The support desk's service: the unread count from the desk's events, the language forwarded, and the count asked for at
/// once and then every five minutes. Every screen it opens carries the ticket's custom fields.
/// </summary>
public abstract class AbstractHelpshiftService : IHelpshiftService, IDisposable, IInitializable
{
    public const double UnreadMessagesFetchIntervalInSeconds = 300.0;
    public const string KeyProgressionInfo = "progression_info";

    private readonly IUnreadMessagesCountEventProvider _events;
    private readonly IBasicCustomIssueFieldProvider _basicFields;
    private readonly IProgressionInfoFieldProvider _progressionFields;
    private readonly IHelpshiftLanguageProvider _language;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<long> _unreadMessagesCount = new(0);
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly ReactiveProperty<bool> _pushNotificationsInitialized = new(false);
    /// <summary>
    /// Assigning a new subscription disposes the one before it, so at most one interval runs
    /// however often the poll is restarted.
    /// </summary>
    private readonly SerialDisposable _poll = new();

    protected AbstractHelpshiftService(IUnreadMessagesCountEventProvider events, IBasicCustomIssueFieldProvider basicFields,
        IProgressionInfoFieldProvider progressionFields, IHelpshiftLanguageProvider language, IHelpshiftWrapperLogger logger, TimeProvider clock)
    {
        _events = events;
        _basicFields = basicFields;
        _progressionFields = progressionFields;
        _language = language;
        _clock = clock;
        Logger = logger;
        Disposer.Add(_unreadMessagesCount);
        Disposer.Add(_initialized);
        Disposer.Add(_pushNotificationsInitialized);
        Disposer.Add(_poll);
    }

    protected CompositeDisposable Disposer { get; } = new();
    protected IHelpshiftWrapperLogger Logger { get; }

    public ReadOnlyReactiveProperty<long> UnreadMessagesCount => _unreadMessagesCount;
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;
    public ReadOnlyReactiveProperty<bool> PushNotificationsInitialized => _pushNotificationsInitialized;

    public virtual void Dispose()
    {
        // The hook runs first, while the properties and subscriptions in Disposer are still alive
        // for an override to use.
        OnDispose();
        Disposer.Dispose();
    }

    public virtual void Initialize()
    {
        // Subscribed before the poll starts, so that a count answered during the very first
        // request is not missed.
        _events.OnReceivedUnreadMessagesCount.Subscribe(e => _unreadMessagesCount.Value = e.Count).AddTo(Disposer);
        _language.LanguageCode.Subscribe(SetLanguage).AddTo(Disposer);
        StartUnreadMessagesFetchingTimer();
    }

    public abstract void Setup();

    public abstract void SetupPushNotificationSubscriptions(string token);

    public abstract void ShowFaq();

    public abstract void RequestUnreadMessagesCount(bool shouldFetchFromServer);

    /// <summary>What the player reads now is read: the count is 0 and the poll starts over.</summary>
    public virtual void ShowConversation()
    {
        // Zeroed before the restart, because the restart asks for a new count at once and its
        // answer must not be overwritten by this 0.
        _unreadMessagesCount.Value = 0;
        StartUnreadMessagesFetchingTimer();
    }

    protected abstract void SetLanguage(string languageCode);

    public virtual void OnMessageReceived(object? sender, PushMessage message) { }

    protected virtual void OnDispose() => Logger.Debug("Helpshift disposed");

    protected void SetIsInitialized(bool value) => _initialized.Value = value;

    protected void SetPushNotificationsInitialized(bool value) => _pushNotificationsInitialized.Value = value;

    /// <summary>"progression_info" first, then the basic fields, each as {"type", "value"}.</summary>
    protected Dictionary<string, object> GetCustomIssueFields()
    {
        // One line per field, such as "Friends Count: 7", so the whole summary travels as a single
        // multi-line field.
        var progression = string.Join(Environment.NewLine, _progressionFields.GetProgressionInfoFields().Select(f => $"{f.Identifier}: {f.Value}"));
        ICustomIssueField[] fields = [new MultiLineCustomIssueField(KeyProgressionInfo, progression, Logger), .. _basicFields.GetBasicCustomIssueFields()];
        return CustomIssueFieldDictionary.Build(fields);
    }

    // The first tick is at once; later ones follow every interval on the game's clock.
    protected void StartUnreadMessagesFetchingTimer()
    {
        _poll.Disposable = null;
        // Interval gives nothing until its first 300 seconds have passed, so this call makes the
        // immediate request.
        RequestUnreadMessagesCount(true);
        // A restart also moves the schedule: a conversation opened 100 seconds after the start
        // asks at 100 and next at 400, not at 300. The service is passed as state, which lets the
        // callback be static and capture nothing.
        _poll.Disposable = Observable.Interval(TimeSpan.FromSeconds(UnreadMessagesFetchIntervalInSeconds), _clock)
            .Subscribe(this, static (_, service) => service.RequestUnreadMessagesCount(true));
    }
}
