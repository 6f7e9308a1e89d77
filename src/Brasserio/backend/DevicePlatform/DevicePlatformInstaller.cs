using Brasserio.Packages.Injection;

namespace Brasserio.Services.DevicePlatform;

/// <summary>The device-platform sign-in's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class DevicePlatformInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
