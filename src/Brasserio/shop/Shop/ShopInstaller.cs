using Brasserio.Services.StartRoutes;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Offers;
using Autofac;
using Brasserio.Engine.Logging;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.ChestShop;
using Brasserio.Features.ManagersFeedback;
using Brasserio.Features.RevealAnimations;
using Brasserio.Features.AdPlacements;
using Brasserio.Features.AdTickets;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Shop.Installation;

/// <summary>
/// The whole shop of the game scope, in the shop's own order: the model and its panel, the reward feedback's merging,
/// the real-money packages and their items, the scroll view, the in-game-currency packages, the feedback panels and
/// the tabs. The offers, chests and free placements add their rows where the order puts them.
/// </summary>
public sealed class ShopInstaller : IInstaller
{
    /// <summary>How long a tab's scroll to its section takes.</summary>
    public const float TabScrollSeconds = 0.35f;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<OpenShopController>().AsImplementedInterfaces().AsSelf();
        bind.Single(c => new ShopPanelView(c.Resolve<PanelCanvas>(), new AutoScrollConfig(TabScrollSeconds), c.Resolve<IEngineLog>(),
            c.Resolve<Func<IInjectableViewController<ShopTabView>>>(), c.Resolve<Func<IInjectableViewController<IapPackageView>>>(),
            c.Resolve<Func<IInjectableViewController<CurrencyIapShopItemView>>>(), c.Resolve<IActorSkinConfig>().SkeletonData,
            c.Resolve<Func<IInjectableViewController<FirstPurchaseRewardShopItemView>>>(),
            c.Resolve<Func<IInjectableViewController<EventFestivalOfferItemView>>>(), c.Resolve<ShopAdItemControllers>(), c.Resolve<IEnumerable<IShopSectionContent>>()))
            .AsImplementedInterfaces().AsSelf();
        bind.Single<ShopAdItemControllers>();
        bind.Eager<ShopModel>().AsImplementedInterfaces().AsSelf();
        bind.Eager<ShopPanelController>().AsSelf();
        bind.Single<FeedbackItemAggregationModel>().As<IFeedbackItemAggregationProvider>();
        bind.Single<FeedbackPackagePreProcessor>().As<IFeedbackPackagePreProcessor>();
        bind.Eager<IapPackageCollectionModel>().As<IIapPackageCollectionProvider>();
        bind.Single<IapPackageOverrideModel>().As<IIapPackageOverrideProvider>();
        bind.Single<IapPackageFactory>().As<IIapPackageFactory>();
        bind.Transient<IapPackageController>().AsImplementedInterfaces().AsSelf();
        bind.Single<IapPackageModel.Factory>();
        bind.Single<ConsumableAvailabilityStrategy.Factory>();
        bind.Single<NonConsumableAvailabilityStrategy.Factory>();
        bind.Single<ScheduledDeliveryAvailabilityStrategy.Factory>();
        bind.Single<OfferAvailabilityFactory>();
        bind.Single<ScheduledAvailabilityStrategy.Factory>();
        bind.Single<TimedAvailabilityStrategy.Factory>();
        bind.Single<EventFestivalAvailabilityStrategy.Factory>();
        bind.Single<DefaultIapUnlockModel>().AsSelf();
        bind.Single<WeeklyOfferIapUnlockModel>().AsSelf();
        bind.Single<SweetDealsIapUnlockModel>().AsSelf();
        bind.Single<ToggleableIapUnlockModel.Factory>();
        bind.Single<ToggleableIapUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalOfferModel.Factory>();
        bind.Single<EventFestivalOfferCollectionModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalOffersAggregationModel>().AsImplementedInterfaces();
        bind.Single<SweetDealOffersAggregationModel>().AsImplementedInterfaces();
        bind.Single<ProgressionOfferAggregationModel>().AsImplementedInterfaces();
        bind.Single<WeeklyOffersAggregationModel>().AsImplementedInterfaces();
        bind.Transient<EventFestivalOfferItemController>().AsImplementedInterfaces().AsSelf();
        bind.Factory<IShopTimerView, WeeklyOffersShopTimerController, WeeklyOffersShopTimerController>();
        bind.Factory<IShopTimerView, SweetDealOffersShopTimerController, SweetDealOffersShopTimerController>();
        bind.Factory<IShopTimerView, ProgressionOfferShopTimerController, ProgressionOfferShopTimerController>();
        bind.Factory<IShopTimerView, EventFestivalShopTimerController, EventFestivalShopTimerController>();
        bind.Single<OfferShopTimers>();
        bind.Eager<CurrencyIapShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Single<IapFeedbackVisualsResolver>();
        bind.Single<ShopScrollController>().AsSelf();
        bind.Single<IgpPackageCollectionModel>().As<IIgpPackageCollectionProvider>();
        bind.Single<IgpPackageFactory>().As<IIgpPackageFactory>();
        bind.Single<IgpPackageModel.Factory>();
        bind.Single<IgpPackageSelectiveDecorator.Factory>();
        bind.Single<IgpFeedbackVisualsResolver>();
        bind.Single<FeedbackVisualsResolver>();
        bind.Single(c => new FullscreenFeedbackView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Single(c => new FullscreenCardsFeedbackView(c.Resolve<PanelCanvas>(), c.Resolve<CardsFeedbackAnimationConfig>())).AsImplementedInterfaces().AsSelf();
        bind.Single(c => new ManagersFeedbackPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData, c.Resolve<CardsFeedbackAnimationConfig>()))
            .AsImplementedInterfaces().AsSelf();
        // Made at the start, so the first hand-in finds its panels listening.
        bind.Eager<FullscreenFeedbackController>().AsSelf();
        bind.Eager<FullscreenCardsFeedbackController>().AsSelf();
        bind.Eager<ManagersFeedbackPanelController>().AsSelf();
        bind.Transient<IapLargeShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Factory<IIapLargeShopItemView, DefaultLargeShopItemStrategy, DefaultLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, IncomeBoostLargeShopItemStrategy, IncomeBoostLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, IdleTimeLargeShopItemStrategy, IdleTimeLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, ComboLargeShopItemStrategy, ComboLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, EventGemPackLargeShopItemStrategy, EventGemPackLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, WeeklyLargeShopItemStrategy, WeeklyLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, VerticalLargeShopItemStrategy, VerticalLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, ScheduledDeliveryLargeShopItemStrategy, ScheduledDeliveryLargeShopItemStrategy>();
        bind.Factory<IIapLargeShopItemView, ProgressionLargeShopItemStrategy, ProgressionLargeShopItemStrategy>();
        bind.Single<VerticalLargeShopItemToolTipController.Factory>();
        bind.Single<RewardItemBoxIcons>();
        bind.Single<LargeShopItemsSection>().As<IShopSectionContent>();
        bind.Transient<ChestShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Transient<LargeEventChestShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Single<ChestShopSection>().As<IShopSectionContent>();
        bind.Single(c => new ChestShopSelectionPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Single<ChestShopSelectionModel>().AsImplementedInterfaces();
        bind.Eager<ChestShopSelectionPanelController>().AsSelf();
        bind.Single<FullscreenFeedbackModel>().AsImplementedInterfaces();
        bind.Transient<FirstPurchaseRewardShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Single<FreeGemShopAdPlacementModel>().AsImplementedInterfaces();
        bind.Transient<FreeGemShopAdPlacementController>().AsImplementedInterfaces().AsSelf();
        bind.Transient<AdTicketShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Transient<AdTicketsShopSectionController>().AsImplementedInterfaces().AsSelf();
        bind.Factory<IFeatureUnlockPersistence, IFreeGemShopAdPlacementUnlockModifier, FreeGemShopAdPlacementUnlockModel>();
        bind.Single<ShopTabsSelectionModel>().AsImplementedInterfaces();
        bind.Instance(ShopTabsConfig.Default());
        bind.Transient<ShopTabController>().AsSelf().As<IInjectableViewController<ShopTabView>>();
        ShopRoutes.Bind(bind);
        ChestShopRoutes.Bind(bind);
        LargeShopSectionRoutes.Bind(bind);
    }
}
