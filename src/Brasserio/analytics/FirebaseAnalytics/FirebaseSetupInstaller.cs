using Brasserio.Packages.Injection;

namespace Brasserio.Features.Firebase.Installation;

/// <summary>The game scope's part of the platform: push messaging once the start tutorial is over.</summary>
public sealed class FirebaseSetupInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<FirebaseSetupModel>().AsImplementedInterfaces();
    }
}
