using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.SafeArea;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Network;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The desktop as a device: the installation's own id (the one the device login uses), the machine's system and
/// architecture, the window's size, the memory the process may use, the clock and the network it reaches.
/// </summary>
public sealed class DeviceMetadata(
    KeyValueStore store,
    ILanguageService language,
    IApplicationPlatform platform,
    INetworkReachabilityProbe reachability,
    TimeProvider clock) : IDeviceMetadata
{
    private readonly DesktopDeviceInfo _device = new();
    private readonly DesktopNativeId _nativeId = new(store);

    // Both are read at every metadata check, which runs every few seconds until the metadata is complete.
    public string DeviceId => _nativeId.GetNativeId();
    public string DeviceLanguage => language.GetDeviceIsoLanguageCode();
    public string GameLanguage => language.CurrentLanguage.CurrentValue.GetCode();
    public string BundleIdentifier => platform.Identifier;
    public string OperatingSystem => Enum.GetName(platform.Platform) ?? platform.Platform.ToString();
    public string OperatingSystemVersion => _device.OperatingSystem;
    public string DeviceModel => _device.Model;
    public string Resolution => $"{SafeAreaHelper.Screen.Width}x{SafeAreaHelper.Screen.Height}";
    public long RamSizeMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public DateTime CurrentTimeUtc => clock.GetUtcNow().UtcDateTime;
    public string CurrentTimeZone => TimeZoneInfo.Local.StandardName;
    public bool OnWifi => reachability.Current == NetworkReachability.ReachableByLocalNetwork;
}
