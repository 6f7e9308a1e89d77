namespace Brasserio.Services.Localization;

/// <summary>What the device says about its language.</summary>
public interface IDeviceLocale
{
    /// <summary>The device language by its English name ("Portuguese"), or "Unknown".</summary>
    string SystemLanguage { get; }

    /// <summary>The locale identifier as the platform writes it, e.g. "pt_BR".</summary>
    string LocaleIdentifier { get; }
}
