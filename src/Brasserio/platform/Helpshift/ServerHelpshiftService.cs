/*
 * Connects the game's support service to the Helpshift SDK. The constructor picks the platform's
 * configuration entry, and Setup installs the SDK with it and marks the service initialized.
 * SetupPushNotificationSubscriptions then passes on the device token and listens to push messages,
 * of which OnMessageReceived forwards the desk's own. The methods that open a screen attach
 * freshly gathered issue fields, and the base class keeps the initialized flags.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.Firebase;
using Brasserio.Services.Helpshift.CustomIssueFields;
using R3;

namespace Brasserio.Services.Helpshift;

/// <summary>The support desk over the desk's SDK: installed with the platform's entry of the configuration, fed push messages meant for it.</summary>
public sealed class ServerHelpshiftService : AbstractHelpshiftService
{
    public const string KeyOrigin = "origin";
    public const string Helpshift = "helpshift";
    public const string KeyCustomIssueFields = "customIssueFields";

    private readonly IHelpshiftSdkWrapper _sdk;
    private readonly IHelpshiftEventsListener? _listener;
    private readonly IFirebaseSdk _pushMessaging;
    private readonly RuntimePlatform _platform;
    /// <summary>
    /// Null when the platform has no entry, and also when there is no listener, since the
    /// constructor then returns before looking it up.
    /// </summary>
    private readonly HelpshiftConfigEntry? _entry;
    private IDisposable? _pushSubscription;

    public ServerHelpshiftService(IUnreadMessagesCountEventProvider events, IBasicCustomIssueFieldProvider basicFields, IProgressionInfoFieldProvider progressionFields,
        IHelpshiftLanguageProvider language, IHelpshiftWrapperLogger logger, TimeProvider clock, IHelpshiftConfig config, IHelpshiftEventsListener? listener,
        IHelpshiftSdkWrapper sdk, IApplicationPlatform platform, IFirebaseSdk pushMessaging)
        : base(events, basicFields, progressionFields, language, logger, clock)
    {
        _sdk = sdk;
        _listener = listener;
        _pushMessaging = pushMessaging;
        _platform = platform.Platform;
        if (listener is null)
        {
            logger.Error("IHelpshiftEventsListener is not setup!");
            return;
        }
        _entry = config.GetConfig(_platform);
    }

    public override void Setup()
    {
        // A missing listener ends here too, with the same message; the constructor's earlier error
        // tells the two cases apart.
        if (_entry is null || _listener is null)
        {
            Logger.Error($"No config set up for {_platform}, Helpshift will not be initialized");
            return;
        }
        var extra = new Dictionary<string, object>
        {
            ["enableInAppNotification"] = _entry.EnableInAppNotifications,
            ["enableLogging"] = _entry.EnableLogging,
        };
        _sdk.Install(_entry.PlatformId, _entry.DomainName, extra);
        _sdk.SetHelpshiftEventsListener(_listener);
        Logger.Debug("Helpshift initialized.");
        // Set last, so an exception from the SDK calls above leaves the service marked as not
        // initialized.
        SetIsInitialized(true);
    }

    public override void SetupPushNotificationSubscriptions(string token)
    {
        _sdk.RegisterPushToken(token);
        // The service travels as the subscription's state, which lets the lambda be static and
        // capture nothing.
        _pushSubscription = _pushMessaging.MessageReceived.Subscribe(this, static (message, service) => service.OnMessageReceived(service, message));
        Logger.Debug("Helpshift push notifications registered.");
        SetPushNotificationsInitialized(true);
    }

    /// <summary>Only messages whose origin is exactly "helpshift" are the desk's.</summary>
    public override void OnMessageReceived(object? sender, PushMessage message)
    {
        // A message without an origin is dropped as well, and the comparison is case-sensitive:
        // "Helpshift" does not pass.
        if (!message.Data.TryGetValue(KeyOrigin, out var origin) || origin != Helpshift) return;
        // Copied because a dictionary with string values cannot be passed as one with object
        // values.
        var data = message.Data.ToDictionary(e => e.Key, e => (object)e.Value);
        // A desk message may mean a new reply, so the count is asked for from the server, not from
        // what is held locally.
        RequestUnreadMessagesCount(true);
        _sdk.HandlePushNotification(data);
    }

    public override void ShowFaq() => _sdk.ShowFaq(Metadata());

    public override void ShowConversation()
    {
        // The SDK goes first: if it throws, the base class's part does not run.
        _sdk.ShowConversation(Metadata());
        base.ShowConversation();
    }

    public override void RequestUnreadMessagesCount(bool shouldFetchFromServer) => _sdk.RequestUnreadMessageCount(shouldFetchFromServer);

    protected override void SetLanguage(string languageCode) => _sdk.SetSDKLanguage(languageCode);

    /// <summary>
    /// Null when push messages were never set up, in which case there is nothing to end.
    /// </summary>
    protected override void OnDispose() => _pushSubscription?.Dispose();

    /// <summary>
    /// Built anew for each screen opened, so the issue fields are those of that moment.
    /// </summary>
    private Dictionary<string, object> Metadata() => new() { [KeyCustomIssueFields] = GetCustomIssueFields() };
}
