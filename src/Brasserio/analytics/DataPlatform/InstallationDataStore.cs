using System.Globalization;
using Brasserio.Engine.Preferences;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The installation record in the device's store, under "DataPlatform.". Each change is written at once; the store is
/// not thread-safe, so it is used on the main thread only. The event counter is <see cref="EventSequenceNumber"/>'s.
/// </summary>
public sealed class InstallationDataStore(KeyValueStore store) : IInstallationMetadata
{
    public const string Prefix = "DataPlatform.";
    public const string VersionKey = Prefix + "Installation.AppBuildNumber";
    public const string CountryKey = Prefix + "Installation.CountryCode";
    public const string CurrentCountryKey = Prefix + "Installation.CurrentCountryCode";
    public const string LastCountryUpdateKey = Prefix + "Installation.LastCountryCodeUpdateTime";
    public const string InstallTimeKey = Prefix + "Installation.Time";

    public string CountryCode
    {
        get => store.GetString(CountryKey);
        set => SetText(CountryKey, value);
    }

    public string CurrentCountryCode
    {
        get => store.GetString(CurrentCountryKey);
        set => SetText(CurrentCountryKey, value);
    }

    public DateTime? LastCountryCodeUpdateTime
    {
        get => GetTime(LastCountryUpdateKey);
        set => SetTime(LastCountryUpdateKey, value);
    }

    public DateTime? InstallTime
    {
        get => GetTime(InstallTimeKey);
        set => SetTime(InstallTimeKey, value);
    }

    public DateTime? FirstInstallTime => null;

    public string VersionAtInstall
    {
        get => store.GetString(VersionKey);
        set => SetText(VersionKey, value);
    }

    public string? VersionAtFirstInstall => null;

    private void SetText(string key, string value)
    {
        store.SetString(key, value ?? "");
        store.Save();
    }

    // A text that is no date-time reads as none, so a damaged record is made again instead of stopping the pipeline.
    private DateTime? GetTime(string key) =>
        store.HasString(key) && DateTime.TryParse(store.GetString(key), CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : null;

    private void SetTime(string key, DateTime? value)
    {
        if (value is { } time) store.SetString(key, time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        else store.DeleteKey(key);
        store.Save();
    }
}
