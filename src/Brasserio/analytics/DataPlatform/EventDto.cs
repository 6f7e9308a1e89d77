namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The envelope of one published event. Its fields, in this order and under these names, are the format of the event
/// cache and of the wire: never reorder or rename them.
/// </summary>
public sealed class EventDto
{
    public const int CurrentEventVersion = 3;

    public string? EventId;
    public int EventVersion;
    public string? EventName;
    public string? AppVersionCurrent;
    public string? BundleIdentifier;
    public string? CurrentCountryCode;
    public string? CountryCode;
    public string? DeviceLanguage;
    public string? GameLanguage;
    public string? DeviceModel;
    public string? DeviceResolution;
    public string? DeviceId;
    public string? PlayFabId;
    public string? OrlundId;
    public string? SavegameId;
    public string? GooglePlayId;
    public string? AppleGameCenterId;
    public string? FacebookId;
    public string? OperatingSystem;
    public string? OperatingSystemVersion;
    public long RamSizeMegabytes;
    public string? AppId;
    public DateTime CurrentClientTimeUtc;
    public string? CurrentClientTimeZone;
    public bool? OrganicAttribution;
    public int? SequenceNumber;
    public string? AppVersionAtInstall;
    public string? AppVersionAtFirstInstall;
    public DateTime? InstallationClientTimeUtc;
    public DateTime? InstallationClientTimeFirstUtc;
    public string? BuildHash;
    public bool OnWifi;
    public object? Payload;
    public string? AttributionId;
    public string? MobileAdvertiserId;
    public object? Progress;
    public object? ABTestMetadata;
    public object? TechnicalHealth;
    // Zero until the batch is handed to the hub: unsent envelopes write year 1 with no zone.
    public DateTime SentEventTimeUtc;
    public bool HasNetworkConnectivity;
    public DateTime? CurrentSessionStartClientTimeUtc;

    /// <summary>For reading an envelope back from its JSON.</summary>
    public EventDto()
    {
    }

    public EventDto(string eventName, object? payload)
    {
        EventId = Guid.NewGuid().ToString("D");
        EventVersion = CurrentEventVersion;
        EventName = eventName;
        Payload = payload;
    }

    /// <summary>The indented JSON, for debugging.</summary>
    public override string ToString() => EventJson.ToDebugText(this);
}
