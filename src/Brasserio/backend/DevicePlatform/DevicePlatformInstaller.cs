using Brasserio.Packages.Injection;

namespace Brasserio.Services.DevicePlatform;

/// <summary>The platform sign-in of the game-root scope: this computer's identity file behind the sign-in service.</summary>
public sealed class DevicePlatformInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<DevicePlatformAuthService>().AsImplementedInterfaces();
        bind.Single<DesktopPlatformAuthConnection>().AsImplementedInterfaces();
    }
}
