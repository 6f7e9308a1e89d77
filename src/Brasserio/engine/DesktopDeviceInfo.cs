using System.Runtime.InteropServices;

namespace Brasserio.Engine;

/// <summary>
/// A desktop has no device model as phones report it; the processor architecture is the nearest honest answer
/// (the machine's name would identify the player).
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => "Desktop " + RuntimeInformation.OSArchitecture;
}
