namespace Brasserio.Services.Halvard;

/// <summary>The installation's POST: the device, its system, and the installation's random key that makes a repeat find the same player.</summary>
public sealed record InstallationRequestPayload(string DeviceId, string OperatingSystem, string InstallationKey);
