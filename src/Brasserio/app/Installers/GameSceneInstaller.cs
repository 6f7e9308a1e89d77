/*
 * Puts together the bindings of one restaurant's game scope. InstallBindings asks Installers for a
 * freshly built, ordered list and hands the entries one by one to the scope builder, at once or
 * through InstallLater when the entry's type is in AfterTheFirstFrame. The list opens with
 * StandInFeatureInstallers and closes with RestaurantConfig, which adds the pre-loaded
 * configuration only when there is one. The instance state is the four constructor arguments,
 * which go to the few installers that need them or decide their flags. Order lives in the list and
 * timing in the set, so moving an installer and deferring it are separate changes.
 */
using Brasserio.Features.DebugPanel.Installation;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Services.LocalTestStore;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.CurrencyParticles.Installation;
using Brasserio.Features.SmokeParticles.Installation;
using Brasserio.Features.FeedbackBanner.Installation;
using Brasserio.Features.RestaurantChains.Installation;
using Brasserio.Features.AreaManagement.Installation;
using Brasserio.Features.AreaStaff.Installation;
using Brasserio.Features.Chests.Installation;
using Brasserio.Features.ComponentBoosts.Installation;
using Brasserio.Features.Components.Installation;
using Brasserio.Features.ABTesting.Installation;
using Brasserio.Features.ActorBehaviour.Installation;
using Brasserio.Features.Actors.Installation;
using Brasserio.Features.AdCampaigns.Installation;
using Brasserio.Features.AdTickets.Installation;
using Brasserio.Features.Background.Installation;
using Brasserio.Features.Bubbles.Installation;
using Brasserio.Features.BusinessHours.Installation;
using Brasserio.Features.BusinessHoursOverview.Installation;
using Brasserio.Features.Cards.Installation;
using Brasserio.Features.ClientInformation.Installation;
using Brasserio.Features.CollectibleCash.Installation;
using Brasserio.Features.Currencies.Installation;
using Brasserio.Features.CurrencyGain.Installation;
using Brasserio.Features.Durations.Installation;
using Brasserio.Features.EventFestivals.Installation;
using Brasserio.Features.EventRestaurants.Installation;
using Brasserio.Features.WorldMap.Installation;
using Brasserio.Features.EventSeasons.Installation;
using Brasserio.Features.Facebook.Installation;
using Brasserio.Features.FeatureUnlocks.Installation;
using Brasserio.Features.Firebase.Installation;
using Brasserio.Features.FirstTimeProgression.Installation;
using Brasserio.Features.Missions.Installation;
using Brasserio.Features.Friends.Installation;
using Brasserio.Features.GameCamera.Installation;
using Brasserio.Features.GameIntro;
using Brasserio.Features.GameItems.Installation;
using Brasserio.Features.GameTime.Installation;
using Brasserio.Features.FeedbackPanel.Installation;
using Brasserio.Features.RateUs.Installation;
using Brasserio.Features.SafeArea.Installation;
using Brasserio.Features.Helpshift.Installation;
using Brasserio.Features.Helpshift.Panels;
using Brasserio.Features.IapProcessing.Installation;
using Brasserio.Features.Idle.Installation;
using Brasserio.Features.Throughput.Installation;
using Brasserio.Features.IdleTime.Installation;
using Brasserio.Features.Marketing.Installation;
using Brasserio.Features.Igp.Installation;
using Brasserio.Features.IncomeBoost.Installation;
using Brasserio.Features.IngameNotifications.Installation;
using Brasserio.Features.InputInterception.Installation;
using Brasserio.Features.InstantCashCharacter.Installation;
using Brasserio.Features.Interactions.Installation;
using Brasserio.Features.LoadingOverlay.Installation;
using Brasserio.Features.Managers.Installation;
using Brasserio.Features.Meta.Installation;
using Brasserio.Features.Milestones.Installation;
using Brasserio.Features.Pathfinding.Installation;
using Brasserio.Features.PermanentIncomeBoost.Installation;
using Brasserio.Features.PowerConsumption.Installation;
using Brasserio.Features.PushNotification.Installation;
using Brasserio.Features.Preregistration;
using Brasserio.Features.Settings;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Installation;
using Brasserio.Features.RestaurantSwitch.Installation;
using Brasserio.Features.FacebookBubble.Installation;
using Brasserio.Features.StaffWages.Installation;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.RewardFeedback.Installation;
using Brasserio.Features.RewardedVideos.Installation;
using Brasserio.Features.PersonalizedAds.Installation;
using Brasserio.Features.TrackingAuthorization.Installation;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Sessions.Installation;
using Brasserio.Features.Stars.Installation;
using Brasserio.Features.Statistics.Installation;
using Brasserio.Features.Tiers.Installation;
using Brasserio.Features.TimedOffers.Installation;
using Brasserio.Features.FullscreenIapPackages.Installation;
using Brasserio.Features.SteppedOffers.Installation;
using Brasserio.Features.Shop.Installation;
using Brasserio.Features.IapPackages.Installation;
using Brasserio.Features.Offers.Installation;
using Brasserio.Features.CardsFeedback.Installation;
using Brasserio.Features.ManagersFeedback.Installation;
using Brasserio.Features.LargeShopItems.Installation;
using Brasserio.Features.ChestShop.Installation;
using Brasserio.Features.AdPlacements.Installation;
using Brasserio.Features.TweenAnimations.Installation;
using Brasserio.Features.WorldView.Installation;
using Brasserio.Features.Customization.Installation;
using Brasserio.Features.Social.Installation;
using Brasserio.Features.Management.Installation;
using Brasserio.Features.RecurringRewards.Installation;
using Brasserio.Features.SurpriseGifts.Installation;
using Brasserio.Features.ScheduledDeliveries.Installation;
using Brasserio.Features.MysteryBoxes.Installation;
using Brasserio.Features.Tutorials.Installation;
using Brasserio.Features.Transactions.Installation;
using Brasserio.Texts.Installation;
using Brasserio.Features.ActorState.Installation;
using Brasserio.Features.ActionNodes.Installation;
using Brasserio.Features.InstantBonuses.Installation;
using Brasserio.Features.InstantClean.Installation;
using Brasserio.Features.InstantCustomers.Installation;
using Brasserio.Features.TimeSkip.Installation;
using Brasserio.Features.RewardTooltips.Installation;
using Brasserio.Features.CardGainBoosts.Installation;
using Brasserio.Features.WorldMapBuildings.Installation;
using Brasserio.Features.WorldMapHud.Installation;
using Brasserio.Features.Profilers.Installation;
using Brasserio.Features.Analytics.Installation;
using Brasserio.Features.Progression.Installation;
using Brasserio.Features.InventorySnapshot.Installation;
using Brasserio.Features.OfferBubbles.Installation;
using Brasserio.Packages.Lumeo.Installation;
using Brasserio.Features.ABTestingFeatures.Installation;
using Brasserio.Features.ActorDataComponents.Installation;
using Brasserio.Features.ActorAnimation.Installation;
using Brasserio.Features.DecorativeCars.Installation;
using Brasserio.Features.UiComponents.Installation;
using Brasserio.Features.FriendBoosts.Installation;
using Brasserio.Features.PlayerRatings.Installation;
using Brasserio.Features.PlayerVisits.Installation;
using Brasserio.Features.PlayerProfiles.Installation;
using Brasserio.Features.Leaderboard.Installation;
using Brasserio.Features.Office.Installation;
using Brasserio.Features.Kitchen.Installation;
using Brasserio.Features.PowerRoom.Installation;
using Brasserio.Features.Rooms.Installation;
using Brasserio.Features.Tables.Installation;
using Brasserio.Features.DiningRoom.Installation;
using Brasserio.Features.Lobby.Installation;
using Brasserio.Features.Bathroom.Installation;
using Brasserio.Features.CleaningRoom.Installation;
using Brasserio.Features.Parking.Installation;
using Brasserio.Features.Entertainment.Installation;
using Brasserio.Features.Delivery.Installation;
using Brasserio.Features.TutorialArrow.Installation;
using Brasserio.Features.TutorialDialog.Installation;
using Brasserio.Features.Tutorials.Steps.Installation;
using Brasserio.Features.StartGameTutorial.Installation;
using Brasserio.Features.BuyTableTutorial.Installation;
using Brasserio.Features.EventTutorial.Installation;
using Brasserio.Features.RenovationTutorial.Installation;
using Brasserio.Features.ComponentBoostTutorial.Installation;
using Brasserio.Features.GameIntroTutorial.Installation;
using Brasserio.Features.OptionalTutorials.Installation;
using Brasserio.Features.EventFestivalTutorial.Installation;
using Brasserio.Features.AdTicketIntroductionTutorial.Installation;
using Brasserio.Features.GameLogsCheats.Installation;
using Brasserio.Features.CurrencyCheats.Installation;
using Brasserio.Features.TimeCheats.Installation;
using Brasserio.Features.EventCheats.Installation;
using Brasserio.Features.IdleCashCheats.Installation;
using Brasserio.Features.RestaurantCheats.Installation;
using Brasserio.Features.UpgradesCheats.Installation;
using Brasserio.Features.ComponentBoostCheats.Installation;
using Brasserio.Features.AdCheats.Installation;
using Brasserio.Features.ItemCheats.Installation;
using Brasserio.Features.ManagerCheats.Installation;
using Brasserio.Features.ShopCheats.Installation;
using Brasserio.Features.OfferCheats.Installation;
using Brasserio.Features.MysteryBoxCheats.Installation;
using Brasserio.Features.SocialCheats.Installation;
using Brasserio.Features.PlatformCheats.Installation;
using Brasserio.Features.StatisticsCheats.Installation;
using Brasserio.Features.PresentationCheats.Installation;
using Brasserio.Features.RestaurantChainCheats.Installation;
using Brasserio.Features.AbTestCheats.Installation;
using Brasserio.Features.HideUICheats.Installation;
using Brasserio.Features.BackendCheats.Installation;
using Brasserio.Features.LocalizationCheats.Installation;
using Brasserio.Features.QuickSaveCheats.Installation;
using Brasserio.Features.FeedbackCheats.Installation;
using Brasserio.Features.Profiling.Installation;
using Brasserio.Features.Cheats.Installation;
using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Services.LocalAdPlayer.Installation;
using Brasserio.Features.EventFestivals.Views.Demo;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Device;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Services.Installers;

/// <summary>
/// The game scope: the stand-ins, every feature of the current restaurant in one fixed order, then the restaurant's
/// pre-loaded configuration. One is built per savegame scope and torn down first on a reload.
/// </summary>
public sealed class GameSceneInstaller : IInstaller
{
    /// <summary>
    /// Handed to the developer installers near the top of the list, which are created in every
    /// build. The decision whether to bind is taken inside them: DebugInstaller, for one, returns
    /// before its binding when IsDebug is false. So a new cheat installer needs a check of its own,
    /// because no condition in the list keeps it out. The service also goes to ProfilersInstaller
    /// further down, while StoreConfirmationPanelInstaller gets just the IsDevelopmentBuild flag.
    /// IsDebug and IsDevelopmentBuild are two separate properties, so one must not be swapped for
    /// the other.
    /// </summary>
    private readonly IDebugService _debugService;
    /// <summary>
    /// The object must be there, but its Installer may be null, and each use in the list settles
    /// that case itself. With no installer, EventRestaurantsInstaller gets false,
    /// AdCampaignInstaller true and MissionsInstaller false, and no configuration closes the list.
    /// For an event restaurant the first gets true and the second false. The advert test is the
    /// exact opposite of the event test, null included, so the two must change together. The
    /// missions test asks IsRegular instead, and a null does not count as regular there.
    /// </summary>
    private readonly PreLoadedRestaurantConfig _restaurantConfig;
    /// <summary>
    /// Goes to EntertainmentInstaller and DeliveryInstaller, which both get this same object. The
    /// other room installers, such as KitchenInstaller, BathroomInstaller and ParkingInstaller, are
    /// created without it, so a change of the unlock data does not reach them through this class.
    /// An installer that starts to depend on which rooms the restaurant has must be given this
    /// field in the list as those two are.
    /// </summary>
    private readonly IRoomUnlockData _rooms;
    /// <summary>
    /// Becomes the asksByItself argument of PersonalizedAdsPanelInstaller and decides nothing else
    /// here. The panel's installer is in the list whatever the value, so false does not take the
    /// panel's installer out of the scope. The constructor's default is false, so a host that
    /// leaves the argument out, such as an automated run with nobody to answer, does not get the
    /// prompt by itself. TrackingPermissionPanelInstaller, one line above it in the list, is not
    /// given this value.
    /// </summary>
    private readonly bool _asksForTracking;

    /// <param name="rooms">The current restaurant's rooms at its tier: only these are bound.</param>
    /// <param name="asksForTracking">Whether the personalised-ads prompt comes by itself: only a host with a player to answer asks.</param>
    public GameSceneInstaller(IDebugService debugService, PreLoadedRestaurantConfig restaurantConfig, IRoomUnlockData rooms, bool asksForTracking = false)
    {
        // The constructor only stores its arguments: no installer is created and nothing is bound
        // until Installers or InstallBindings is called. The fields are readonly, so the same
        // instance can be asked for its list more than once, and each call creates new feature
        // installers from the same four values. Code that calls Installers just to look at the
        // order therefore does not use up or change the list that InstallBindings later gets for
        // itself.
        _asksForTracking = asksForTracking;
        // Kept on the instance, so Installers can pass it on but the static
        // StandInFeatureInstallers cannot reach it. An installer that needs the debug service
        // therefore belongs in the main list, or that method must first take the service as a
        // parameter. IsDevelopmentBuild is not copied here either: it is read each time the list
        // is built, and StoreConfirmationPanelInstaller receives the value it has at that moment.
        _debugService = debugService;
        // The holder is kept, not the Installer inside it, which is read anew on each call of
        // Installers: three times for the flags and once for the last entry. The pre-loading must
        // therefore be finished before the list is built, though not before this constructor runs.
        // An Installer set between the two still counts. One set after the list is built is
        // missed, and that list keeps the flags false, true and false for event restaurants,
        // adverts and missions. It must also not change during the call, or the flags and the last
        // entry could speak of different restaurants.
        _restaurantConfig = restaurantConfig;
        // The rooms and the configuration arrive as two separate arguments, and nothing in this
        // class compares them. The caller has to take both from the same restaurant at the same
        // tier. Otherwise the entertainment and delivery installers would work from one
        // restaurant's rooms while the flags and the closing configuration come from another's,
        // and no exception would be raised here to show it.
        _rooms = rooms;
    }

    /// <summary>
    /// The installers in the order they run. A later binding of the same service wins, so the order is the design:
    /// a new feature adds its line here, at the end unless it replaces or extends one above.
    /// </summary>
    public IReadOnlyList<IInstaller> Installers() =>
    [
        // First, so that a real binding made by any installer after them wins.
        .. StandInFeatureInstallers(),
        // The developer's bindings first, so that a feature's real binding wins over none of theirs; each binds nothing
        // outside a debug build.
        new DebugInstaller(_debugService),
        new LoadingTimeProfilingInstaller(_debugService),
        new CheatSavegamesInstaller(_debugService),
        new GameLogsCheatsInstaller(_debugService),
        new CurrencyCheatsInstaller(_debugService),
        new TimeCheatsInstaller(_debugService),
        new EventCheatsInstaller(_debugService),
        new IdleCashCheatsInstaller(_debugService),
        new RestaurantCheatsInstaller(_debugService),
        new UpgradesCheatsInstaller(_debugService),
        new ComponentBoostCheatsInstaller(_debugService),
        new AdCheatsInstaller(_debugService),
        new ItemCheatsInstaller(_debugService),
        new ManagerCheatsInstaller(_debugService),
        new ShopCheatsInstaller(_debugService),
        new OfferCheatsInstaller(_debugService),
        new MysteryBoxCheatsInstaller(_debugService),
        new SocialCheatsInstaller(_debugService),
        new PlatformCheatsInstaller(_debugService),
        new StatisticsCheatsInstaller(_debugService),
        new PresentationCheatsInstaller(_debugService),
        new RestaurantChainCheatsInstaller(_debugService),
        new AbTestCheatsInstaller(_debugService),
        new HideUICheatsInstaller(_debugService),
        new BackendCheatsInstaller(_debugService),
        new LocalizationCheatsInstaller(_debugService),
        new QuickSaveCheatsInstaller(_debugService),
        new FeedbackCheatsInstaller(_debugService),
        new LocalAdDebugInstaller(_debugService),
        new CheatInstaller(_debugService),
        new EventFestivalBoxesDemoInstaller(_debugService),
        new GameInstaller(),
        new MetaInstaller(),
        new WorldUiInstaller(),
        new GameCameraInstaller(),
        new CurrencyInstaller(),
        new TransactionsInstaller(),
        new ComponentNamesInstaller(),
        new PathfindingInstaller(),
        new ActorStateInstaller(),
        new ActorBehaviourInstaller(),
        new ActionNodesInstaller(),
        new GameTimeInstaller(),
        new LoadingOverlayInstaller(),
        new TweenAnimationInstaller(),
        new CollectibleCashInstaller(),
        new InstantBonusesInstaller(),
        new InstantCashCharacterInstaller(),
        new InstantCleanInstaller(),
        new InstantCustomersInstaller(),
        new TimeSkipPrefabInstaller(),
        new OfficeInstaller(),
        new KitchenManagerInstaller(),
        new PowerManagerInstaller(),
        new RoomsInstaller(),
        new TablesInstaller(),
        new DiningRoomInstaller(),
        new TableUpkeepInstaller(),
        new FoodPickupInstaller(),
        new KitchenInstaller(),
        new LobbyInstaller(),
        new BathroomInstaller(),
        new CleaningRoomInstaller(),
        new PowerRoomInstaller(),
        new ParkingInstaller(),
        new EntertainmentInstaller(_rooms),
        new DeliveryInstaller(_rooms),
        new IngameNotificationInstaller(),
        new StarsInstaller(),
        new PowerConsumptionInstaller(),
        new IncomeBoostInstaller(),
        new GameItemsInstaller(),
        new RewardTooltipsInstaller(),
        new CardGainBoostsInstaller(),
        new RestaurantSwitchInstaller(),
        new RestaurantInstaller(),
        new EventRestaurantsInstaller(_restaurantConfig.Installer is { } eventRestaurant && eventRestaurant.RestaurantId.IsEvent()),
        new WorldMapInstaller(),
        new WorldMapBuildingsInstaller(),
        new WorldMapHudInstaller(),
        new StarsWorldMapHudInstaller(),
        new RestaurantChainsInstaller(),
        new WorldInteractionsInstaller(),
        new ProfilersInstaller(_debugService),
        new RestaurantAnalyticsInstaller(),
        new PlayerStatisticsInstaller(),
        new ProgressionInstaller(),
        new InventorySnapshotInstaller(),
        new CurrencyStatisticsInstaller(),
        new ClientInformationInstaller(),
        new IapProcessingInstaller(),
        new ShopInstaller(),
        new FeedbackInstaller(),
        new IapPackagesInstaller(),
        new OffersInstaller(),
        new CardsFeedbackInstaller(),
        new ManagersFeedbackInstaller(),
        new LargeShopItemsInstaller(),
        new ChestShopInstaller(),
        new AdPlacementsInstaller(),
        new RewardedVideoInstaller(),
        new BubbleInstaller(),
        new OfferBubblesInstaller(),
        new PermanentIncomeBoostInstaller(),
        new IdleTimeInstaller(),
        new BackButtonInstaller(),
        new RestaurantSessionInstaller(),
        new BackgroundInstaller(),
        new PushNotificationSchedulesInstaller(),
        new FacebookInstaller(),
        new FacebookBubbleInstaller(),
        new IgpInstaller(),
        new RestaurantStatisticsInstaller(),
        new AbTestInstaller(),
        new AbTestClientInstaller(),
        new ABTestFeatureInstaller(),
        new GameSceneStartInstaller(),
        new DurationInstaller(),
        new FeatureUnlockInstaller(),
        new TimedOfferInstaller(),
        new SavegameStorageInstaller(),
        new CloudSaveInstaller(),
        new FirebaseSetupInstaller(),
        new HelpshiftSetupInstaller(),
        new SupportPanelsInstaller(),
        new FirstTimeProgressionInstaller(),
        new EventSeasonInstaller(),
        new EventFestivalInstaller(),
        new AdTicketsInstaller(),
        new AdCampaignInstaller(_restaurantConfig.Installer is not { } campaignRestaurant || !campaignRestaurant.RestaurantId.IsEvent()),
        new CurrencyGainInstaller(),
        new ActorsInstaller(),
        new CustomerSpawningInstaller(),
        new ActorSpawnersInstaller(),
        new ActorDataComponentsInstaller(),
        new ActorAnimationInstaller(),
        new WorldPrefabInstaller(),
        new DecorativeCarsInstaller(),
        new CurrencyParticleEffectInstaller(),
        new SmokeParticleEffectInstaller(),
        new AreaStaffInstaller(),
        new StaffWagesInstaller(),
        new BusinessHoursInstaller(),
        new BusinessHoursOverviewInstaller(),
        new RestaurantTierInstaller(),
        new PreregistrationInstaller(),
        new MilestonesInstaller(),
        new ThroughputInstaller(),
        new IdleCashInstaller(),
        new IdleTransactionInstaller(),
        new ComponentBoostsInstaller(),
        new UpgradeComponentsInstaller(),
        new AreaManagementPanelInstaller(),
        new UiComponentsInstaller(),
        new UserInputInstaller(),
        new CollectibleCardsChestsInstaller(),
        new MysteryBoxesInstaller(),
        new CardsInventoryInstaller(),
        new FeedbackBannerInstaller(),
        new FeedbackPanelInstaller(),
        new RateUsInstaller(),
        new StoreConfirmationPanelInstaller(_debugService.IsDevelopmentBuild),
        new SafeAreaInstaller(),
        new ManagersInstaller(),
        new ManagementInstaller(),
        new MarketingInstaller(),
        new SocialInstaller(),
        new CustomizationInstaller(),
        new FriendsInstaller(),
        new FriendBoostsInstaller(),
        new FriendsHubInstaller(),
        new PlayerRatingsInstaller(),
        new PlayerVisitsInstaller(),
        new PlayerProfilesInstaller(),
        new LeaderboardInstaller(),
        new TutorialArrowInstaller(),
        new TutorialDialogInstaller(),
        new TutorialsInstaller(),
        new TutorialStepsInstaller(),
        // Each tutorial's flow in the order of its id.
        new StartGameTutorialInstaller(),
        new BuyTableTutorialInstaller(),
        new EventTutorialInstaller(),
        new RenovationTutorialInstaller(),
        new ComponentBoostTutorialInstaller(),
        new GameIntroTutorialInstaller(),
        new StartGameTutorialVariantInstaller(),
        new OptionalTutorialsInstaller(),
        new EventFestivalTutorialInstaller(),
        new AdTicketIntroductionTutorialInstaller(),
        new MissionsInstaller(_restaurantConfig.Installer is { } restaurant && restaurant.RestaurantId.IsRegular()),
        new DataPrivacySettingsInstaller(),
        new CloudSavePanelInstaller(),
        new SettingsInstaller(),
        new TrackingPermissionPanelInstaller(),
        // The desktop is no Android, so it asks for tracking.
        new PersonalizedAdsPanelInstaller(isAndroid: false, asksByItself: _asksForTracking),
        new DebugOptionsPanelInstaller(),
        new FullscreenIapPackageInstaller(),
        new SteppedOffersInstaller(),
        new RecurringRewardsInstaller(),
        new SurpriseGiftInstaller(),
        new ScheduledDeliveryInstaller(),
        // The pre-loaded restaurant's world and looks at its tier, which the features above read once built.
        .. RestaurantConfig(),
    ];

    /// <summary>
    /// Gives a sequence of one or none, so that the spread in Installers needs no null check. With
    /// an Installer the list gets one more entry after ScheduledDeliveryInstaller; without one it
    /// ends there and the scope is still built, unlike in GameSceneConfigInstaller, which throws
    /// when no setting matches. The entry is the pre-loaded instance itself, not a new one as with
    /// the features. It has to stay last, so that its bindings win over a feature's binding of the
    /// same service. RestaurantConfigInstaller is not in AfterTheFirstFrame, so it is not put off.
    /// </summary>
    private IEnumerable<IInstaller> RestaurantConfig() =>
        _restaurantConfig.Installer is { } restaurant ? [restaurant] : [];

    /// <summary>
    /// The installers of features that none of the game scope's installers runs yet; each binds only its
    /// feature's stand-ins, so the feature replaces them in its own folder and moves its installer to where it belongs.
    /// </summary>
    public static IReadOnlyList<IInstaller> StandInFeatureInstallers() =>
    [
        new CollectibleCardsInstaller(),
    ];

    /// <summary>
    /// The features the first game frame neither draws nor waits for: the world map, the shop and the offers, the live
    /// events, social, analytics, adverts, support and the cloud, and the panels only a press or an ask opens (an
    /// installer that also binds what the first frame draws puts only its panel there, through
    /// <see cref="ScopeBuilder.InstallLater(Action{ScopeBuilder})"/>; an ask for a panel not built yet builds the rest first). Their eager objects and initializables start in the
    /// frame after the first, before its input; binding order (and so which binding wins) stays that of <see cref="Installers"/>.
    /// Some stay in the first frame for what asks them there: the world map itself (a start during a renovation keeps the
    /// player on it and opens its panel at once), the stepped offers (the HUD's offer bubbles start them, and they ask
    /// for their popups at once) and the push schedules (they initialize before the default priority, so deferring them
    /// would defer every initializer after them).
    /// </summary>
    public static readonly IReadOnlySet<Type> AfterTheFirstFrame = new HashSet<Type>
    {
        // worldmap/
        typeof(WorldMapBuildingsInstaller), typeof(WorldMapHudInstaller), typeof(StarsWorldMapHudInstaller),
        typeof(RestaurantChainsInstaller),
        // analytics/ and the statistics behind it
        typeof(RestaurantAnalyticsInstaller), typeof(PlayerStatisticsInstaller), typeof(ProgressionInstaller), typeof(InventorySnapshotInstaller),
        typeof(CurrencyStatisticsInstaller), typeof(ClientInformationInstaller), typeof(RestaurantStatisticsInstaller), typeof(FirebaseSetupInstaller),
        // shop/
        typeof(IapProcessingInstaller), typeof(ShopInstaller), typeof(IapPackagesInstaller), typeof(CardsFeedbackInstaller),
        typeof(ManagersFeedbackInstaller), typeof(LargeShopItemsInstaller), typeof(ChestShopInstaller), typeof(AdPlacementsInstaller),
        typeof(IgpInstaller),
        // offers/ and the adverts
        typeof(OffersInstaller), typeof(RewardedVideoInstaller), typeof(OfferBubblesInstaller), typeof(TimedOfferInstaller),
        typeof(AdTicketsInstaller), typeof(AdCampaignInstaller), typeof(FullscreenIapPackageInstaller),
        typeof(RecurringRewardsInstaller), typeof(SurpriseGiftInstaller), typeof(ScheduledDeliveryInstaller),
        // events/
        typeof(EventSeasonInstaller), typeof(EventFestivalInstaller),
        // social/
        typeof(FacebookInstaller), typeof(FacebookBubbleInstaller), typeof(SocialInstaller), typeof(CustomizationInstaller),
        typeof(FriendsInstaller), typeof(FriendBoostsInstaller), typeof(FriendsHubInstaller), typeof(PlayerRatingsInstaller),
        typeof(PlayerVisitsInstaller), typeof(PlayerProfilesInstaller), typeof(LeaderboardInstaller), typeof(RateUsInstaller),
        // platform/ support and backend/ cloud
        typeof(HelpshiftSetupInstaller), typeof(SupportPanelsInstaller), typeof(CloudSaveInstaller), typeof(CloudSavePanelInstaller),
        // panels only a press or an ask opens
        typeof(CardsInventoryInstaller), typeof(BusinessHoursOverviewInstaller), typeof(FeedbackPanelInstaller),
    };

    /// <summary>
    /// The scope builder's way in, and the one place where the order and the timing meet.
    /// Installers returns a finished list, so all installers have been constructed before the first
    /// of them binds anything: a constructor that throws stops the work before this method has
    /// touched the builder. An exception from an installer's own bindings is not caught either. It
    /// ends the loop, and the installers after it do not run. The method keeps no record of having
    /// run, so a second call with the same builder would go through the whole list again.
    /// </summary>
    public void InstallBindings(ScopeBuilder bind)
    {
        // The lookup uses the exact runtime type: a class derived from a listed installer does not
        // match and is installed at once. Only entries of this list are looked up, not installers
        // that an entry installs itself. For example, WorldMapInstaller is not in the set and goes
        // to Install, while WorldMapBuildingsInstaller right after it goes to InstallLater. A new
        // installer thus belongs to the first frame until its type is added to the set, and a type
        // in the set with no entry in the list has no effect. Both calls stay in this one loop
        // because two passes would change the order in which bindings reach the builder.
        foreach (var installer in Installers())
            if (AfterTheFirstFrame.Contains(installer.GetType())) bind.InstallLater(installer);
            else bind.Install(installer);
    }
}
