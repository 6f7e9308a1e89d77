using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Backend;

/// <summary>The backend's bindings of the game-root scope: local layers until a server is reachable.</summary>
public sealed class BackendInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalPlayerStatisticsBackendService>().AsImplementedInterfaces();
        bind.Single<LocalPlayerProfileBackendService>().AsImplementedInterfaces();
    }
}
