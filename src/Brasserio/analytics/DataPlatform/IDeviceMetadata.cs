/*
 * Describes the device, its languages and its clock; the time is given in UTC and the zone
 * separately as text, so local time needs both.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>On what it is played.</summary>
public interface IDeviceMetadata : IMetadata
{
    string DeviceId { get; }
    string DeviceLanguage { get; }
    string GameLanguage { get; }
    string BundleIdentifier { get; }
    string OperatingSystem { get; }
    string OperatingSystemVersion { get; }
    string DeviceModel { get; }
    string Resolution { get; }
    long RamSizeMb { get; }
    DateTime CurrentTimeUtc { get; }
    string CurrentTimeZone { get; }
    bool OnWifi { get; }
}
