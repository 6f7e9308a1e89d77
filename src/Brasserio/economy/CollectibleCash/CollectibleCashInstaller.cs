using Autofac;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Cards;
using Brasserio.Features.CollectibleCash.Config;
using Brasserio.Features.Idle;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CollectibleCash.Installation;

/// <summary>The cash jar of the game scope: its model, its controller and the opening of collectible cash items.</summary>
public sealed class CollectibleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CollectibleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<CollectibleCashController>().AsImplementedInterfaces().AsSelf();
        bind.Single<CollectibleCashConsumptionModel>().AsImplementedInterfaces();

        // Stand-ins until their features are built; a binding of this scope or above wins over them.
        bind.Instance(CollectibleCashConfig.Default).PreserveExistingDefaults();
        bind.Single<JarOnlyWorldView>().As<ICollectibleCashWorldView>().PreserveExistingDefaults();
        bind.Single<AlwaysOpenBusinessHours>().As<IRestaurantBusinessHoursProvider>().PreserveExistingDefaults();
        bind.Single<NoOccupiedTables>().As<ITableInteractionResolver>().As<IInteractionResolver>().PreserveExistingDefaults();
        bind.Single<NoIdleCash>().As<IIdleCashProvider>().PreserveExistingDefaults();
        bind.Single<NeutralCardsCollection>().As<ICardsCollectionProvider>().PreserveExistingDefaults();
        bind.Single<NoInstantCashManagerEffect>().As<IInstantCashManagerActiveEffectExecutor>().PreserveExistingDefaults();
    }
}
