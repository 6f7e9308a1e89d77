using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.IapClient;

/// <summary>The store client's bindings of the game-root scope; a local layer until a store is reachable.</summary>
public sealed class IapClientInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalIapService>().AsImplementedInterfaces();
    }
}
