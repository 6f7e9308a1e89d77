using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Managers.Installation;

/// <summary>Stands for the managers' abilities until they are built: no manager boosts anything or pays instant cash.</summary>
public sealed class ManagerAbilitiesStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoInstantCashManagerEffect>().As<IInstantCashManagerActiveEffectExecutor>();
        bind.Single<NeutralManagerEffectFacadeCollection>().As<IManagerActiveEffectFacadeCollectionProvider>()
            .As<IManagerPassiveEffectFacadeCollectionProvider>();
    }
}
