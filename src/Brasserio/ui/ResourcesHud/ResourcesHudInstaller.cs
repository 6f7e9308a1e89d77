using Brasserio.Packages.Injection;

namespace Brasserio.Features.ResourcesHud;

/// <summary>The currency counters: one roll-time model per currency, and a controller for each counter view.</summary>
public sealed class ResourcesHudInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<ResourcesHudModel>();
        bind.Single<ResourcesHudCollectionModel>().AsImplementedInterfaces();
        bind.Transient<ResourcesController>().As<IInjectableViewController<ResourcesHudView>>();
    }
}
