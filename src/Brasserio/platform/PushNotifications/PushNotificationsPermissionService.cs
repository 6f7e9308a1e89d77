/*
 * Keeps the player's switch as an observable value, read from the preferences once at construction
 * and changed through the setter.
 */
using Brasserio.Services.Preferences;
using R3;

namespace Brasserio.Services.PushNotifications;

public sealed class PushNotificationsPermissionService : IPushNotificationPermissionProvider, IPushNotificationsPermissionModifier
{
    private readonly IPlayerPrefs _prefs;
    private readonly ReactiveProperty<bool> _enabled;

    public PushNotificationsPermissionService(IPlayerPrefs prefs)
    {
        _prefs = prefs;
        _enabled = new ReactiveProperty<bool>(prefs.PushNotificationsEnabled);
    }

    public ReadOnlyReactiveProperty<bool> PushNotificationsEnabled => _enabled;

    public void SetPushNotificationsEnabled(bool enabled)
    {
        // Subscribers run before this assignment returns, while the preference still holds the old
        // value; setting an equal value notifies nobody.
        _enabled.Value = enabled;
        _prefs.PushNotificationsEnabled = enabled;
    }
}
