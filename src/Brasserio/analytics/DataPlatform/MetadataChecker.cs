namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The nine values an envelope must carry before it may be sent. Each is copied into an envelope only where the envelope's
/// own field is empty, so a value known at publishing is never replaced at sending.
/// </summary>
public sealed class MetadataChecker
{
    private readonly PropertyCheck[] _checks;

    public MetadataChecker(IClientMetadata client, IDeviceMetadata device, IAttributionMetadata attribution, IInstallationMetadata installation)
    {
        _checks =
        [
            Check("PlayFabId", () => client.PlayFabId, e => e.PlayFabId, (e, v) => e.PlayFabId = v),
            Check("AppBuildNumber", () => client.AppBuildNumber, e => e.AppVersionCurrent, (e, v) => e.AppVersionCurrent = v),
            Check("DeviceId", () => device.DeviceId, e => e.DeviceId, (e, v) => e.DeviceId = v),
            Check("BundleIdentifier", () => device.BundleIdentifier, e => e.BundleIdentifier, (e, v) => e.BundleIdentifier = v),
            Check("OperatingSystem", () => device.OperatingSystem, e => e.OperatingSystem, (e, v) => e.OperatingSystem = v),
            Check("AttributionId", () => attribution.Id, e => e.AttributionId, (e, v) => e.AttributionId = v),
            Check("CountryCode", () => installation.CountryCode, e => e.CountryCode, (e, v) => e.CountryCode = v),
            Check("CurrentCountryCode", () => installation.CurrentCountryCode, e => e.CurrentCountryCode, (e, v) => e.CurrentCountryCode = v),
            Check("VersionAtInstall", () => installation.VersionAtInstall, e => e.AppVersionAtInstall, (e, v) => e.AppVersionAtInstall = v),
        ];
    }

    public IReadOnlyList<PropertyCheck> Checks => _checks;

    public IReadOnlyList<string> IncompleteNames() => _checks.Where(c => !c.IsComplete()).Select(c => c.Name).ToArray();

    /// <summary>Whether the values missing now are these, in this order; asked every few seconds, so it makes no list.</summary>
    public bool IsIncomplete(IReadOnlyList<string> names)
    {
        var n = 0;
        foreach (var check in _checks)
        {
            if (check.IsComplete()) continue;
            if (n >= names.Count || names[n] != check.Name) return false;
            n++;
        }
        return n == names.Count;
    }

    public void UpdateEssential(EventDto envelope)
    {
        foreach (var check in _checks)
            if (check.IsComplete()) check.Set(envelope);
    }

    private static PropertyCheck Check(string name, Func<string?> value, Func<EventDto, string?> field, Action<EventDto, string> set) =>
        new(name, () => !string.IsNullOrEmpty(value()), e =>
        {
            if (string.IsNullOrEmpty(field(e))) set(e, value()!);
        });
}
