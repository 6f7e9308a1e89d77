/*
 * Forwards the editor question to the injected platform on every read, keeping no copy.
 */
namespace Brasserio.Packages.BuildInformation;

public sealed class RuntimePlatformService : IRuntimePlatformService
{
    private readonly IApplicationPlatform _platform;

    public RuntimePlatformService(IApplicationPlatform platform) => _platform = platform;

    public bool IsEditor => _platform.IsEditor;
}
