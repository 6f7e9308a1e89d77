/*
 * Carries one event together with a snapshot of the client, device, attribution and installation
 * it came from. A new envelope gets its identity, name and payload from the constructor, and the
 * UpdateFrom methods then copy the metadata in. Those methods write separate fields, so their
 * order does not matter, but each copies values as they are at the time of the call.
 * EventBatchCacheFile stores the envelope as one line of JSON and later reads it back through the
 * parameterless constructor.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The envelope of one published event. Its fields, in this order and under these names, are the format of the event
/// cache and of the wire: never reorder or rename them.
/// </summary>
public sealed class EventDto
{
    public const int CurrentEventVersion = 3;

    /// <summary>
    /// Made once per event and stored with it, so a batch that is sent again after a failure
    /// carries the same ids.
    /// </summary>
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
    /// <summary>
    /// Width and height as text, in the form 1920x1080.
    /// </summary>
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
    /// <summary>
    /// In units of 1024 * 1024 bytes, so 8 GiB reads 8192; DeviceMetadata reports the memory
    /// available to the process.
    /// </summary>
    public long RamSizeMegabytes;
    public string? AppId;
    /// <summary>
    /// Read from the clock when UpdateFromDevice runs, so that call belongs to the moment of the
    /// event and not to the sending.
    /// </summary>
    public DateTime CurrentClientTimeUtc;
    public string? CurrentClientTimeZone;
    /// <summary>
    /// Null means no value is known, which is different from false.
    /// </summary>
    public bool? OrganicAttribution;
    /// <summary>
    /// Stays null through the constructor and the UpdateFrom methods; the publisher assigns it.
    /// </summary>
    public int? SequenceNumber;
    public string? AppVersionAtInstall;
    public string? AppVersionAtFirstInstall;
    public DateTime? InstallationClientTimeUtc;
    public DateTime? InstallationClientTimeFirstUtc;
    public string? BuildHash;
    public bool OnWifi;
    /// <summary>
    /// Typed as object, so code that handles an envelope read back from the cache cannot rely on
    /// the class the publisher passed in.
    /// </summary>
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

    /// <summary>
    /// Metadata fields remain null, zero or false until the UpdateFrom methods or the publisher
    /// fill them.
    /// </summary>
    public EventDto(string eventName, object? payload)
    {
        EventId = Guid.NewGuid().ToString("D");
        EventVersion = CurrentEventVersion;
        EventName = eventName;
        Payload = payload;
    }

    public void UpdateFromClient(IClientMetadata client)
    {
        AppId = client.AppId;
        SavegameId = client.SavegameId;
        AppVersionCurrent = client.AppBuildNumber;
        BuildHash = client.BuildHash;
        PlayFabId = client.PlayFabId;
        OrlundId = client.OrlundId;
        GooglePlayId = client.GooglePlayId;
        AppleGameCenterId = client.AppleGameCenterId;
        FacebookId = client.FacebookId;
        MobileAdvertiserId = client.MobileAdvertiserId;
    }

    public void UpdateFromDevice(IDeviceMetadata device)
    {
        DeviceId = device.DeviceId;
        DeviceLanguage = device.DeviceLanguage;
        GameLanguage = device.GameLanguage;
        BundleIdentifier = device.BundleIdentifier;
        OperatingSystem = device.OperatingSystem;
        OperatingSystemVersion = device.OperatingSystemVersion;
        DeviceModel = device.DeviceModel;
        DeviceResolution = device.Resolution;
        RamSizeMegabytes = device.RamSizeMb;
        CurrentClientTimeUtc = device.CurrentTimeUtc;
        CurrentClientTimeZone = device.CurrentTimeZone;
        OnWifi = device.OnWifi;
    }

    public void UpdateFromAttribution(IAttributionMetadata attribution)
    {
        OrganicAttribution = attribution.Organic;
        AttributionId = attribution.Id;
    }

    /// <summary>The sequence number is the publisher's (<see cref="EventSequenceNumber"/>), taken under its own lock.</summary>
    public void UpdateFromInstallation(IInstallationMetadata installation)
    {
        AppVersionAtInstall = installation.VersionAtInstall;
        CountryCode = installation.CountryCode;
        CurrentCountryCode = installation.CurrentCountryCode;
        // Without an install time the method clears that one field and leaves the two
        // first-install fields untouched, which on a new envelope means null. The version and
        // country fields above are copied in either case.
        if (installation.InstallTime is not { } installed)
        {
            InstallationClientTimeUtc = null;
            return;
        }
        // A UTC value passes unchanged and a Local one is shifted, so 14:00 at +02:00 becomes
        // 12:00. A value of unspecified kind is treated as local time, unlike in EndpointFetcher,
        // where it counts as UTC.
        InstallationClientTimeUtc = installed.ToUniversalTime();
        AppVersionAtFirstInstall = installation.VersionAtFirstInstall;
        InstallationClientTimeFirstUtc = installation.FirstInstallTime;
    }

    /// <summary>The indented JSON, for debugging.</summary>
    public override string ToString() => EventJson.ToDebugText(this);
}
