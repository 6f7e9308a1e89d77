using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour.Installation;

/// <summary>When and how many guests come: right after the guests' spawner, which it feeds.</summary>
public sealed class CustomerSpawningInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<CustomerSpawningStrategy>().AsImplementedInterfaces();
    }
}
