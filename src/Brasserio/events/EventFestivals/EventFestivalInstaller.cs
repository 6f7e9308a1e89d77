/*
 * Registers the festival's models, panel views and controllers with the game scope, so that the
 * container can put them together through their constructors. Models are mostly reached by their
 * interfaces, while panels and their controllers are bound under their own types. Objects that
 * need a record known only at run time are bound as factories.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;

namespace Brasserio.Features.EventFestivals.Installation;

/// <summary>The festival's bindings of the game scope: its data models, prizes, run, current festival and unlock, and what its views are handed.</summary>
public sealed class EventFestivalInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<EventFestivalRewardsDistributionModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalRunModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalCostsModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalRewardsModel>().AsImplementedInterfaces();
        // A factory because the record is chosen at run time: EventFestivalCollectionModel creates
        // one meta model from it and afterwards only swaps the record inside.
        bind.Factory<IEventFestivalMetaPersistence, IEventFestivalMetaModifier, EventFestivalMetaModel>();
        // Bound under its own type, which is how the constructor of EventFestivalCollectionModel
        // asks for it.
        bind.Single<EventFestivalAnswerCheck>();
        // The parameter supplies the model's TimeProvider, which it passes to its polling base
        // together with the 180 second interval.
        bind.Eager<EventFestivalCollectionModel>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Single<EventFestivalLevelsModel>().AsImplementedInterfaces();
        bind.Eager<EventFestivalAnalyticsModel>().AsImplementedInterfaces();
        // The unlock record comes from whoever creates the model, hence a factory here too.
        bind.Factory<IFeatureUnlockPersistence, IEventFestivalFeatureUnlockModifier, EventFestivalFeatureUnlockModel>();
        bind.Single<EventFestivalRewardPrizeToolTipController.Factory>();
        bind.Single<EventFestivalRewardVariantToolTipController.Factory>();
        bind.Transient<EventFestivalStageLevelItemController>();
        // Built by a lambda that fetches the PanelCanvas from the container for the view's
        // constructor.
        bind.Single(c => new EventFestivalInfoPanelView(c.Resolve<PanelCanvas>()));
        bind.Eager<EventFestivalInfoPanelController>();
        // The view is registered for the tutorial arrow on activation, when the instance exists;
        // the cast gives Register the concrete view type.
        bind.Single<EventFestivalPanelView>().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, (EventFestivalPanelView)e.Instance));
        bind.Single<EventFestivalAnimationController.Factory>();
        bind.Transient<EventFestivalVideoButtonController>();
        bind.Eager<EventFestivalPanelController>().AsSelf();
        // The shop hands the player back to the stall after an entry from it.
        bind.Single<EventFestivalShopReturnPanel>().As<IShopReturnPanel>();
        bind.Single<EventFestivalStartPanelView>().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, (EventFestivalStartPanelView)e.Instance));
        bind.Eager<EventFestivalStartPanelController>().AsSelf();
        bind.Single<EventFestivalQuitPanelView>();
        bind.Eager<EventFestivalQuitPanelController>().AsSelf();
        bind.Single<EventFestivalFullscreenRewardPanelView>();
        bind.Eager<EventFestivalFullscreenRewardPanelController>().AsSelf();
        bind.Transient<EventFestivalHudWidgetController>();
        // The lambda resolves the panel service only when the route is run, from the game scope it
        // is handed.
        bind.StartRoute("festival-info", "The festival's info panel: the boxes, the banana peel and the prizes explained.", game => game.Resolve<IOpenPanelService>().OpenPanel<EventFestivalInfoPanelView>());
    }
}
