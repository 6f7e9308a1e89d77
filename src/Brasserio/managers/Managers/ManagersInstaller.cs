using Autofac;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Managers.Installation;

/// <summary>The managers' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class ManagersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoInstantCashManagerEffect>().As<IInstantCashManagerActiveEffectExecutor>();
        bind.Single<NeutralManagerEffectFacadeCollection>().As<IManagerActiveEffectFacadeCollectionProvider>()
            .As<IManagerPassiveEffectFacadeCollectionProvider>();
    }
}
