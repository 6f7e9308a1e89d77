/*
 * Registers the models, views, controllers and factories of the event seasons with the scope
 * builder. The eager models come first, starting with the unlock model and the season collection
 * that later ones take in their constructors; panels and their controllers follow, and the
 * factories for objects made per record or per package close the list. Moving an eager line can
 * change which model reacts first to a new season, so check what a model reads from the others
 * before reordering.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Features.ActorSkins;
using Brasserio.Services.Ui;
using R3;
using Brasserio.Packages.Network;

namespace Brasserio.Features.EventSeasons.Installation;

/// <summary>The event seasons' bindings of the game scope. The order is the order of their subscriptions to the current season.</summary>
public sealed class EventSeasonInstaller : IInstaller
{
    // Seconds of the season panel's scroll to the active milestone.
    private const float EventSeasonPanelScroll = 0.5f;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<EventSeasonAnswerCheck>();
        bind.Eager<EventSeasonFeatureUnlockModel>().AsImplementedInterfaces();
        // The extra parameter supplies the clock that the collection model runs on, in place of
        // what the scope would resolve by itself.
        bind.Eager<EventSeasonCollectionModel>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        // Takes MetaModel from the collection model in its constructor and writes CompletedAll
        // back to it.
        bind.Eager<EventSeasonMilestoneCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonIapPackageCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonGameItemCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonPassRequirementModel>().AsImplementedInterfaces();
        bind.Eager<ActiveEventSeasonMilestoneModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonRewardVariantModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonPointsMediatorModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonPassBoostModel>().AsImplementedInterfaces();
        bind.Eager<SeasonPointsAnalyticsModel>().AsImplementedInterfaces();
        bind.Eager<EventSeasonProgressionModel>().AsImplementedInterfaces();
        bind.Single<EndedEventSeasonPayoutModel>();
        bind.Single<EventSeasonRewardBoxParts>();
        bind.Transient<EndedEventSeasonRewardBoxView>();
        bind.Single(c => new EndedEventSeasonPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Eager<EndedEventSeasonPanelController>().AsSelf();
        bind.Transient<StartedEventSeasonRewardBoxView>();
        bind.Transient<EventSeasonThemeVisibilityController>();
        // The lambda is needed because Tweens is read off the resolved GameUi and passed on as an
        // argument of its own.
        bind.Single(c => new StartedEventSeasonPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>(), c.Resolve<GameUi>().Tweens)).AsSelf();
        bind.Eager<StartedEventSeasonPanelController>().AsSelf();
        bind.Single<EventSeasonMilestoneItemController.Factory>();
        bind.Single<SeasonPointsToolTipController.Factory>();
        // AutoScrollConfig is made here from the constant above, so changing the scroll time needs
        // no change in the view.
        bind.Single(c => new EventSeasonPanelView(c.Resolve<PanelCanvas>(), c.Resolve<GameUi>().Tweens, new AutoScrollConfig(EventSeasonPanelScroll))).AsSelf();
        bind.Eager<EventSeasonPanelController>().AsSelf();
        bind.Single(c => new InfoEventSeasonPanelView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<InfoEventSeasonPanelController>();
        bind.Single(c => new EventSeasonPassOfferPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData)).AsSelf();
        bind.Eager<EventSeasonPassOfferPanelController>().AsSelf();
        bind.Transient<EventSeasonBubbleController>();
        bind.Transient<EventSeasonPointsProgressAnimationController>();
        bind.Transient<EventSeasonPassPlacementController>();
        // The last type is the class that gets built, the one before it the type Create returns,
        // and those in front are Create's arguments. Here Create takes an objective record and
        // returns an IEventSeasonMilestoneModel; the other constructor parameters come from the
        // scope.
        bind.Factory<IEventSeasonObjectivePersistence, IEventSeasonMilestoneModel, EventSeasonMilestoneModel>();
        // The bool is the isPremium argument: a milestone passes false for its free item and true
        // for its premium one.
        bind.Factory<IObjectivePersistence, bool, IEventSeasonObjectiveModel, EventSeasonObjectiveModel>();
        // Takes no argument; the milestone gives the new requirement its id through
        // OnPersistenceChanged.
        bind.Factory<IEventSeasonPointsRequirementModel, EventSeasonPointsRequirementModel>();
        bind.Factory<EventSeasonConsumableAvailabilityStrategy, EventSeasonConsumableAvailabilityStrategy>();
        // Returns the concrete strategy and not an interface, as the package collection later
        // calls SetPersistence on that type.
        bind.Factory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, EventSeasonNonConsumableAvailabilityStrategy, EventSeasonNonConsumableAvailabilityStrategy>();
        bind.Factory<IEventSeasonMetaPersistence, IEventSeasonMetaModel, EventSeasonMetaModel>();
    }
}
