using Brasserio.Packages.Injection;

namespace Brasserio.Features.Firebase.Installation;

/// <summary>The platform's start and the crash reports' identity, in the game root, so they outlive restaurant switches.</summary>
public sealed class FirebaseInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<FirebaseService>().AsImplementedInterfaces();
        bind.Eager<CrashlyticsInitializationService>().AsImplementedInterfaces();
    }
}
