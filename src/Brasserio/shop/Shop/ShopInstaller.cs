using Brasserio.Services.StartRoutes;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Offers;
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
/// The shop of the game scope: the model, its panel, the scroll view and the tabs. The packages, offers, large items,
/// chests and free placements that fill its sections are installed by their own folders, right after it.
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
        bind.Single<ShopScrollController>().AsSelf();
        bind.Single<ShopTabsSelectionModel>().AsImplementedInterfaces();
        bind.Instance(ShopTabsConfig.Default());
        bind.Transient<ShopTabController>().AsSelf().As<IInjectableViewController<ShopTabView>>();
        ShopRoutes.Bind(bind);
        ChestShopRoutes.Bind(bind);
        LargeShopSectionRoutes.Bind(bind);
    }
}
