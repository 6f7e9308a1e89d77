using Autofac;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Installation;

/// <summary>The restaurant chains' bindings of the game scope: the season-ended panel, the stages, the chains and the weekly seasons.</summary>
public sealed class RestaurantChainsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new ChainSeasonEndedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<R3.FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<ChainSeasonEndedPanelController>();
        bind.Eager<ChainSeasonUnlockModel>().AsImplementedInterfaces();
        bind.Eager<ChainSeasonsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ChainRestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RestaurantChainCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ChainSeasonEndedModel>().AsImplementedInterfaces();
        bind.Single<ChainSeasonScheduleModel.Factory>().As<IFactory<IChainSeasonPersistence, IChainSeasonScheduleModifier>>();
        bind.Single<ChainRestaurantModel.Factory>().As<IFactory<IChainRestaurantPersistence, IChainRestaurantModifier>>();
        bind.Single<RestaurantChainModel.Factory>();
        bind.Factory<IFeatureUnlockPersistence, RestaurantChain, IFeatureUnlockModifier, RestaurantChainUnlockModel>();
    }
}
