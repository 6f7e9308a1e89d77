using Brasserio.Services.Device;

namespace Brasserio.Services.Halvard;

/// <summary>"android", "ios", and "editor" for every other platform, the desktop among them.</summary>
public sealed class OperatingSystemProvider(IApplicationPlatformService platform) : IOperatingSystemProvider
{
    public string GetOperatingSystem() =>
        (platform.IsAndroid ? OperatingSystem.android : platform.IsIos ? OperatingSystem.ios : OperatingSystem.editor).ToString();
}
