namespace Brasserio.Contracts.Accounts;

/// <summary>An installation: the device, its system, and the installation's random key that makes a repeat find the same player.</summary>
public sealed record InstallationBody(string DeviceId, string OperatingSystem, string InstallationKey)
{
    // The key is a secret: a record printed into a log must not carry it.
    public override string ToString() => $"InstallationBody {{ DeviceId = {DeviceId}, OperatingSystem = {OperatingSystem} }}";
}
