using Brasserio.Services.Device;

namespace Brasserio.Services.Halvard;

/// <summary>The device's own id; where a platform has none ("n/a"), a fresh random one per call.</summary>
public sealed class DeviceIdProvider(INativeDeviceId nativeId) : IDeviceIdProvider
{
    public const string NotAvailable = "n/a";

    public string GetDeviceId()
    {
        var id = nativeId.GetNativeId();
        return string.IsNullOrWhiteSpace(id) || id == NotAvailable ? Guid.NewGuid().ToString() : id;
    }
}
