namespace Brasserio.Features.Settings;

public enum SettingsIcon
{
    Music,
    Sound,
    Vibration,
    Notifications,
    Gear,
    /// <summary>The stroke over a switch that is off.</summary>
    Disabled,
}
