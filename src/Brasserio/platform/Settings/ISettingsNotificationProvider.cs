using R3;

namespace Brasserio.Features.Settings;

/// <summary>The settings' attention marks; offline, none shows.</summary>
public interface ISettingsNotificationProvider
{
    /// <summary>Online, and the cloud holds a savegame the player has to choose against.</summary>
    ReadOnlyReactiveProperty<bool> IsCloudSaveNotificationVisible { get; }

    /// <summary>Online, and the support team wrote something the player has not read.</summary>
    ReadOnlyReactiveProperty<bool> IsContactUsNotificationVisible { get; }

    /// <summary>Either of the two, for the button that opens the settings.</summary>
    ReadOnlyReactiveProperty<bool> IsAnyNotificationVisible { get; }
}
