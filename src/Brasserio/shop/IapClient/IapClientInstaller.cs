using Autofac;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.IapClient;

/// <summary>The store client's bindings of the game-root scope; a local layer until a store is reachable.</summary>
public sealed class IapClientInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalIapService>().AsImplementedInterfaces();
        bind.Single<IapLocalizationProvider>().As<IIapLocalizationProvider>();
    }
}
