/*
 * Registers the event restaurants' models, pop-ups and factories in the game scope. Models are
 * mostly bound eagerly and under their interfaces, so consumers depend on a role and not on a
 * class. Panel views are made by lambdas from the shared canvas and frame provider. The factories
 * cover objects that need an argument known only at run time, such as a view or a stored record.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;
using Brasserio.Packages.Network;

namespace Brasserio.Features.EventRestaurants.Installation;

/// <summary>The event restaurants' bindings of the game scope.</summary>
public sealed class EventRestaurantsInstaller(bool isEventRestaurant) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<EventProgressionModel>();
        bind.Eager<EventRestaurantFeatureUnlockModel>().AsImplementedInterfaces();
        bind.Single(c => new EventOverviewPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf()
            .OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        // The overview and its info open only on a press or an ask: built after the first frame.
        bind.InstallLater(later => later.Eager<EventOverviewPanelController>());
        bind.Single(c => new EventOverviewInfoPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.InstallLater(later => later.Eager<EventOverviewInfoPanelController>());
        bind.Single<EventRestaurantAnswerCheck>();
        bind.Eager<EventRestaurantCollectionModel>().AsImplementedInterfaces().WithParameter(NetworkClock.ForTimeProvider);
        bind.Eager<EventGameItemCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventMilestonesCollectionModel>().AsImplementedInterfaces();
        bind.Eager<EventMilestoneSelectionModel>().AsImplementedInterfaces();
        // Milestones pop up, and are claimed, only inside the event.
        if (isEventRestaurant)
        {
            // Both halves stay under the one condition, since the eager controller has no use
            // without its view.
            bind.Single(c => new EventMilestonePopUpView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
            bind.Eager<EventMilestonePopUpController>();
        }
        bind.Eager<EventIapPackageCollectionModel>().AsImplementedInterfaces();
        bind.Factory<IEventRestaurantMetaPersistence, IEventRestaurantMetaModifier, EventRestaurantMetaModel>();
        bind.Factory<IObjectivePersistence, EventRestaurantRewardVariant, IEventMilestoneModifier, EventMilestoneModel>();
        // The shop passes its timer view to Create and must then run Initialize, which is where
        // the countdown is subscribed.
        bind.Factory<IShopTimerView, EventShopTimerController, EventShopTimerController>();
        // Bound through the nested Factory because the controller's constructor is private, so no
        // other class can call it.
        bind.Single<EventHudWidgetController.Factory>().As<IFactory<EventHudWidgetView, EventHudWidgetController>>();
        bind.Factory<EventConsumableAvailabilityStrategy, EventConsumableAvailabilityStrategy>();
        bind.Factory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, EventNonConsumableAvailabilityStrategy, EventNonConsumableAvailabilityStrategy>();
        // The controller on the next line takes this view as a Lazy, so the panel need not be
        // built until it is first used.
        bind.Single(c => new EventEndPopupView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsSelf();
        bind.Eager<EventEndPopupController>();
        bind.Eager<EventEndPopupModel>().AsImplementedInterfaces();
        // Not eager itself, but the eager end pop-up controller takes
        // ILastEventRestaurantProvider, so it is built along with that controller.
        bind.Single<LastEventRestaurantModel>().AsImplementedInterfaces();
    }
}
