using R3;

namespace Brasserio.Services.Helpshift;

/// <summary>The support desk: its FAQ and conversation screens and the count of support messages not yet read.</summary>
public interface IHelpshiftService
{
    ReadOnlyReactiveProperty<long> UnreadMessagesCount { get; }
    ReadOnlyReactiveProperty<bool> Initialized { get; }
    ReadOnlyReactiveProperty<bool> PushNotificationsInitialized { get; }

    void Setup();

    void SetupPushNotificationSubscriptions(string token);

    /// <summary>Opens the conversation with the support team; what they wrote counts as read from then on.</summary>
    void ShowConversation();

    void ShowFaq();

    void RequestUnreadMessagesCount(bool shouldFetchFromServer);
}
