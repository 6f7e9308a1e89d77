using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ComponentBoosts.Installation;

/// <summary>The component boosts of the game scope; the boost item and its limits are made by the game item installer.</summary>
public sealed class ComponentBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ComponentBoostCollectionModel>().AsImplementedInterfaces();
    }
}
