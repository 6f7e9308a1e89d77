/*
 * Binds the chain feature into the game scope: models, factories, configs, panel views and their
 * controllers, and at the end the start routes. The chain collection model takes the stage
 * collection, the unlocks and the chain model factory from this scope, and each chain model then
 * listens to the season start and its own unlock. Views with a canvas or frame provider are built
 * by hand-written lambdas, the other types by the container.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Installation;

/// <summary>
/// The restaurant chains' bindings of the game scope: the season-ended panel, the stages, the chains and the weekly
/// seasons; the chains page's tabs and stage selection, the stage completion and the chain panels.
/// </summary>
public sealed class RestaurantChainsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Bound under its own type as well as its interfaces, so that it can be asked for by
        // class.
        bind.Single(c => new ChainSeasonEndedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<R3.FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<ChainSeasonEndedPanelController>();
        bind.Eager<ChainSeasonUnlockModel>().AsImplementedInterfaces();
        bind.Eager<ChainSeasonsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ChainRestaurantCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RestaurantChainCollectionModel>().AsImplementedInterfaces();
        bind.Eager<ChainSeasonEndedModel>().AsImplementedInterfaces();
        // Callers ask for the general factory interface, so they depend on the season record and
        // the schedule, not on the model's class; the stage factory below follows the same
        // pattern.
        bind.Single<ChainSeasonScheduleModel.Factory>().As<IFactory<IChainSeasonPersistence, IChainSeasonScheduleModifier>>();
        bind.Single<ChainRestaurantModel.Factory>().As<IFactory<IChainRestaurantPersistence, IChainRestaurantModifier>>();
        // Bound under its own type because the chain collection model's constructor asks for
        // exactly this class.
        bind.Single<RestaurantChainModel.Factory>();
        // The caller supplies the unlock record and the chain; the model's unlock data, stars and
        // restaurant repository must be resolvable from the scope.
        bind.Factory<IFeatureUnlockPersistence, RestaurantChain, IFeatureUnlockModifier, RestaurantChainUnlockModel>();
        bind.Single<ChainRestaurantTabsModel>().AsImplementedInterfaces();
        bind.Single<ChainStagesAggregationModel>().AsImplementedInterfaces();
        bind.Single<ChainStageCompletionModel>().AsImplementedInterfaces();
        bind.Instance(ChainRestaurantTabsConfig.Default);
        bind.Transient<ChainRestaurantTabController>().AsImplementedInterfaces();
        // The actor skins' skeleton data is handed over here, so the view does not depend on the
        // skin config.
        bind.Single(c => new ChainRestaurantPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData, c.Resolve<R3.FrameProvider>()));
        bind.Eager<ChainRestaurantPanelController>();
        bind.Single(c => new ChainRestaurantInfoPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<ChainRestaurantInfoPanelController>();
        bind.Single(c => new ChainStageCompletedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<R3.FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<ChainStageCompletedPanelController>();
        bind.Instance(ChainRestaurantStagesConfig.Default);
        bind.Instance(ChainStageAnimationConfig.Default);
        bind.Transient<ChainRestaurantStageBuildingController>().AsImplementedInterfaces();
        // The routes resolve the panels and chain services when they run, so they belong to the
        // same scope as the bindings above.
        RestaurantChainRoutes.Bind(bind);
    }
}
