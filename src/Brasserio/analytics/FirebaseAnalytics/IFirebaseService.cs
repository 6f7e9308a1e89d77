using R3;

namespace Brasserio.Features.Firebase;

/// <summary>The analytics, messaging and crash-reporting platform as the game sees it.</summary>
public interface IFirebaseService
{
    /// <summary>True once its dependencies were found; stays false for a run whose check failed.</summary>
    ReadOnlyReactiveProperty<bool> IsInitialized { get; }

    ReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized { get; }

    /// <summary>The messaging token the support desk registers with; null until one arrives.</summary>
    ReadOnlyReactiveProperty<string?> PushNotificationToken { get; }

    void InitializePushNotifications();
}
