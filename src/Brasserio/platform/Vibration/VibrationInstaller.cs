using Brasserio.Packages.Injection;

namespace Brasserio.Services.Vibration;

/// <summary>The vibration of the game-root scope: a phone's build binds its vibrator, this desktop build has none.</summary>
public sealed class VibrationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DesktopVibrationStrategy>().As<IVibrationStrategy>();
        bind.Eager<VibrationServiceInitializer>().AsImplementedInterfaces();
        bind.Single<StaticVibrationService>().As<IVibrationService>();
    }
}
