using Brasserio.Features.FacebookBubble;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventFestivals.Views.Demo;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Social;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.BusinessHoursOverview;
using Autofac;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.DebugPanel;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Management;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.FeedbackPanel;
using Brasserio.Services.Helpshift;
using Brasserio.Features.RateUs;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Milestones;
using Brasserio.Features.Missions;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SafeArea;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Panels;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AdPlacements;
using Brasserio.Features.AdTickets;
using Brasserio.Features.RecurringRewards;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Services.Time;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Bubbles;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials;
using Brasserio.Features.WorldView;
using Brasserio.Engine.Input;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Services.Backend;
using Brasserio.Engine.Logging;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;
using Brasserio.Packages.Disposers;
using Brasserio.Services.DataPrivacy;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.Shop;
using Brasserio.Features.Analytics;
using Brasserio.Features.Profiling;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Services.LocalTestStore;
using Brasserio.Features.Settings;
using R3;

namespace Brasserio.Desktop;

public static class StartPanelOpener
{
    private static readonly TimeSpan BurstInterval = TimeSpan.FromSeconds(0.4);

    /// <summary>Opens the panel the first time the loading screen leaves the game scene on screen.</summary>
    /// <param name="sceneTime">For the festival's development scene: the moment its clock is held at.</param>
    public static void OpenWhenInGame(GameApplication game, StartPanel panel, float? sceneTime = null, string? debugCategory = null)
    {
        if (panel != StartPanel.None) GameStart.WhenUp(game, () => Open(game, panel, sceneTime, debugCategory));
    }



    private static void OpenShopFreeGems(Packages.Injection.Scope game)
    {
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.FreeGemShopAdPlacement].Unlock();
        game.Resolve<IRewardedVideoCollectionProvider>().GetDurationModifier(AdLocation.FreeGemShopAdPlacement)
            .StartAtUtc(game.Resolve<Brasserio.Services.Time.ITimeService>().UtcNow.AddHours(-1), FreeGemShopAdPlacementModel.CooldownSeconds);
        game.Resolve<IShopModifier>().OpenAt(ShopSection.SpecialOffers, ShopEnteredFrom.HudShopButton);
    }

    /// <summary>Opens the panel now, in a game whose game scene is up.</summary>
    public static void OpenNow(GameApplication game, StartPanel panel, float? sceneTime = null) => Open(game, panel, sceneTime, null);

    private static void Open(GameApplication game, StartPanel panel, float? sceneTime, string? debugCategory)
    {
        var panels = game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>();
        switch (panel)
        {
            case StartPanel.Festival or StartPanel.FestivalQuit or StartPanel.FestivalReward:
                FestivalPanelOpener.Open(game, panel);
                break;
            case StartPanel.Event or StartPanel.EventInfo or StartPanel.EventMilestone or StartPanel.EventEnd or StartPanel.EventAnnounced or StartPanel.EventHud
                or StartPanel.ShopEvent:
                EventPanelOpener.Open(game, panel);
                break;
            case StartPanel.ShopFreeGems:
                OpenShopFreeGems(game.Scenes.ScopeOf(SceneIndex.Game)!);
                break;
            case StartPanel.FirstPurchase:
                // The gift shows once the second restaurant is open; without a real-money purchase its buttons wait for one.
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IShopModifier>().OpenAt(ShopSection.FirstPurchaseReward, ShopEnteredFrom.DefaultShopButton);
                break;
            case StartPanel.Shop or StartPanel.ShopGems:
                // As the HUD's buttons open it: the button at the top, the gem counter at the gems.
                var hudShop = game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<ShopHudButtonView>();
                ((IPointerHandler)(panel == StartPanel.Shop ? hudShop.Button : hudShop.GemButton)).OnPointerClick(new PointerEvent(default, default, default));
                break;
            case StartPanel.ShopChests or StartPanel.Chests:
                ChestShopOpener.Open(game, panel);
                break;
            case StartPanel.ShopWeekly or StartPanel.ShopToolTip or StartPanel.ShopProgression or StartPanel.ShopSweetDeals:
                LargeShopSectionOpener.Open(game, panel);
                break;
            case StartPanel.ShopOffers or StartPanel.HudOffers:
                ShopOffersOpener.Open(game, openShop: panel == StartPanel.ShopOffers);
                break;
            case StartPanel.Season or StartPanel.SeasonStart or StartPanel.SeasonPass or StartPanel.SeasonPoints or StartPanel.SeasonEnd:
                SeasonScreensOpener.Open(game, panel);
                break;
        }
    }
}
