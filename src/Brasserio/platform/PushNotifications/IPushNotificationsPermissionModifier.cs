namespace Brasserio.Services.PushNotifications;

public interface IPushNotificationsPermissionModifier
{
    /// <summary>Sets the switch, then stores it in the preferences at once.</summary>
    void SetPushNotificationsEnabled(bool enabled);
}
