namespace Brasserio.Services.Device;

/// <summary>The id the backend's device login knows this device by.</summary>
public interface INativeDeviceId
{
    string GetNativeId();
}
