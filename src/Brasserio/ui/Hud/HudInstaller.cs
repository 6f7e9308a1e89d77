using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.DebugPanel.Installation;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.GameTime;
using Brasserio.Features.OfferBubbles;
using Brasserio.Features.ResourcesHud;
using Brasserio.Features.Settings;
using Brasserio.Features.Shop;
using Brasserio.Features.Stars.Views;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapHud;
using Brasserio.Engine.Ui;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Customization.Skins;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Social;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Features.Hud.Installation;

/// <summary>The game scene's HUD, made with the scene after every feature it shows.</summary>
public sealed class HudInstaller(bool isDevelopmentBuild = false) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<HudView>().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, (HudView)e.Instance));
        bind.Factory<FadeHudView, FadeHudController, FadeHudController>();
        bind.Single<FadeHudModel>().AsImplementedInterfaces();
        bind.Factory<ProfitHudView, ProfitHudController, ProfitHudController>();
        bind.Single<HudController>().AsImplementedInterfaces();
        // The other features' widgets, one line each, in the slot their view names.
        bind.Single<StaffFiredNotificationHudWidget>();
        bind.Single<StarsHudWidget>();
        bind.Single<EventSeasonHudWidget>();
        bind.Single<BusinessHoursOverviewHudWidget>();
        bind.Single<FacebookBubble.FacebookBubbleHudWidget>();
        bind.Single<ProfitHudModel>().AsImplementedInterfaces();
        bind.Install(new ResourcesHudInstaller());
        bind.Transient<CustomerPointsHudController>().As<IInjectableViewController<CustomerPointsHudView>>();
        bind.Single<CustomerPointsHudModel>().AsImplementedInterfaces();
        bind.Transient<ChainCoinsHudController>().As<IInjectableViewController<ChainCoinsHudView>>();
        bind.Single<ChainCoinsHudModel>().AsImplementedInterfaces();
        // The HUD's objects give way to the festival game and the shop.
        bind.Transient<HudItemVisibilityController>().AsSelf().AsImplementedInterfaces();
        bind.Eager(c => new HudItemVisibilityView(c.Resolve<HudView>().Items, c.Resolve<IInjectableViewController<HudItemVisibilityView>>()));
        // The boost catalogue's button under the clock; its controller comes from the boosts' installer.
        bind.Eager(c => new ComponentBoostUpgradeHudButtonView(c.Resolve<HudView>().MainCanvas,
            c.Resolve<Func<IInjectableViewController<ComponentBoostUpgradeHudButtonView>>>(), c.Resolve<Func<IInjectableViewController<FeatureUnlocks.FeatureUnlockView>>>()))
            .OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        // The instant bonuses' bubbles keep clear of the HUD's buttons.
        bind.Eager<Bubbles.SideBarHudClearance>();
        // The rooms' buttons keep clear of the HUD.
        bind.Eager<HudCover>();
        bind.Eager(c => StackedOfferBubbles(c.Resolve<HudView>(), hud => new OfferBubblesHudView(hud.OfferBubbles,
            c.Resolve<Func<IInjectableViewController<FullscreenRecurringOfferBubbleView>>>(), c.Resolve<Func<IInjectableViewController<FullscreenTieredOfferBubbleView>>>(),
            c.Resolve<Func<IInjectableViewController<ProgressionOfferBubbleView>>>(), c.Resolve<Func<IInjectableViewController<SweetDealOfferBubbleView>>>(),
            c.Resolve<Func<IInjectableViewController<WeeklyOffersBubbleView>>>(), c.Resolve<Func<IInjectableViewController<EventFestivalGemOffersBubbleView>>>(),
            c.Resolve<Func<IInjectableViewController<IapPackageBubbleView>>>(), c.Resolve<Func<IInjectableViewController<FullscreenIapPackageBubbleView>>>())));
        // The world map's button under the boosts'; its controller comes from the world map's installer.
        bind.Eager(c => new OpenWorldMapView(c.Resolve<HudView>().MainCanvas, c.Resolve<Func<IInjectableViewController<OpenWorldMapView>>>()))
            .OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Single<EventHudWidget>().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, (EventHudWidget)e.Instance));
        bind.Single<EventFestivals.Views.EventFestivalHudWidget>();
        // The restaurant's HUD shows with the restaurant; the map has a bar of its own.
        bind.Eager(c => new CameraContextVisibilityView(CameraContext.Game, c.Resolve<HudView>().MainCanvas, c.Resolve<IInjectableViewController<CameraContextVisibilityView>>()));
        // The player's portrait under the title bar's left end, into the social hub, on the restaurant's HUD and on the
        // map's (the restaurant's is the one asked for); its controller comes from the customization's installer. The
        // map's is made with the map's bar, after the first frame.
        bind.InstallLater(new MapBarPortraitInstaller());
        bind.Eager(c => Portrait(c, c.Resolve<HudView>().MainCanvas, CameraContext.Game, SocialHubEnteredFrom.GameHudAvatarButton));
        // The friend boost under the portrait, into the Friends tab; its controller comes from the friends' installer.
        bind.Eager(c => new FriendBoostHudView(c.Resolve<HudView>().MainCanvas, c.Resolve<IInjectableViewController<FriendBoostHudView>>())
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing + (AvatarProfileHudView.PortraitSize.X - FriendBoostHudView.ButtonSize) / 2f,
                GameSceneView.TitleBarHeight + Theme.SpacingSmall + AvatarProfileHudView.PortraitSize.Y + Theme.Spacing) });
        // The settings' button at the bar's left end; its controller comes from the settings' installer.
        bind.Eager(c => new OpenSettingsPanelView(c.Resolve<HudView>().SettingsButton, c.Resolve<Func<IInjectableViewController<OpenSettingsPanelView>>>()));
        // The shop's button under the map's, and the gem counter's way to the gems; their controllers come from the shop's installer.
        bind.Eager(c => new ShopHudButtonView(c.Resolve<HudView>().MainCanvas, c.Resolve<HudView>().GemLabel.Parent!,
            c.Resolve<Func<IInjectableViewController<OpenShopView>>>())).AsSelf().As<IShopHudView>();
        bind.Eager<ShopHudController>().AsImplementedInterfaces().AsSelf();
        // The bursts land on the counters, so their default ends are known only with the HUD.
        bind.Eager<HudCurrencyParticleRegistration>();
        // The version line in the HUD's corner, written again whenever an id or the spender flag changes; a developer's
        // aid, so the player's build shows it only in the settings.
        if (isDevelopmentBuild) bind.Install(new VersionPrefabInstaller(c => c.Resolve<HudView>().AboveBottomBar));
        // The world's day-night light; the HUD controller lights it.
        bind.Single<GameTimeView>();
        bind.Install(new SavegameButtonHudInstaller(isDevelopmentBuild));
        bind.Install(new DebugButtonHudInstaller(isDevelopmentBuild));
    }

    private static OfferBubblesHudView StackedOfferBubbles(HudView hud, Func<HudView, OfferBubblesHudView> make)
    {
        var bubbles = make(hud);
        hud.StackOfferBubbles();
        return bubbles;
    }

    private sealed class MapBarPortraitInstaller : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) =>
            bind.Eager(c => Portrait(c, c.Resolve<WorldMapHudView>().Root, CameraContext.Map, SocialHubEnteredFrom.MapHudAvatarButton)).Keyed<AvatarProfileHudView>(CameraContext.Map);
    }

    private static AvatarProfileHudView Portrait(IComponentContext c, UiNode parent, CameraContext context, SocialHubEnteredFrom enteredFrom) =>
        new(parent, context, enteredFrom, c.Resolve<AvatarCustomizationConfig>().AvatarSkeletonData, c.Resolve<IInjectableViewController<AvatarProfileHudView>>())
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.Spacing, GameSceneView.TitleBarHeight + Theme.SpacingSmall),
        };
}
