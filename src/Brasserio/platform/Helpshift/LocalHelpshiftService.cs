using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Services.Helpshift;

/// <summary>
/// The support desk of a build without one: it opens no screen and receives no messages, it only logs what the
/// player asked for, so the game's calls to it work everywhere.
/// </summary>
public sealed class LocalHelpshiftService : IHelpshiftService, IDisposable
{
    private readonly ILogger _logger;
    private readonly ReactiveProperty<long> _unreadMessagesCount = new(0);
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly ReactiveProperty<bool> _pushNotificationsInitialized = new(false);

    public LocalHelpshiftService(ILogger logger)
    {
        _logger = logger;
    }

    public ReadOnlyReactiveProperty<long> UnreadMessagesCount => _unreadMessagesCount;
    public ReadOnlyReactiveProperty<bool> Initialized => _initialized;
    public ReadOnlyReactiveProperty<bool> PushNotificationsInitialized => _pushNotificationsInitialized;

    public void Setup() => _initialized.Value = true;

    // No push messages reach a local desk, so the token is not kept.
    public void SetupPushNotificationSubscriptions(string token) => _logger.Debug("[Helpshift] No push messages for the local support desk.");

    public void ShowConversation()
    {
        _unreadMessagesCount.Value = 0;
        _logger.Info("[Helpshift] The support conversation was asked for; this build has no support desk to open.");
    }

    public void ShowFaq() => _logger.Info("[Helpshift] The FAQ was asked for; this build has no support desk to open.");

    public void RequestUnreadMessagesCount(bool shouldFetchFromServer) { }

    public void Dispose()
    {
        _unreadMessagesCount.Dispose();
        _initialized.Dispose();
        _pushNotificationsInitialized.Dispose();
    }
}
