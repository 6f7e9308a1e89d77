using R3;

namespace Brasserio.Services.PushNotifications;

/// <summary>The player's switch for every reminder.</summary>
public interface IPushNotificationPermissionProvider
{
    ReadOnlyReactiveProperty<bool> PushNotificationsEnabled { get; }
}
