/*
 * Brings a running game to the screen or state a StartPanel value stands for, by resolving
 * services from the game's scene scopes and driving them. OpenWhenInGame leaves the moment to
 * GameStart.WhenUp and OpenNow acts at once; both end in Open, whose switch picks the steps. Some
 * cases finish inside that call, some pass the game on to another opener, and others subscribe to
 * a state or a timer and finish later. The Savegame scope has to exist before Open runs, and most
 * cases also need the Game or GameRoot scope. The changes go into the running game's own services
 * and models, so they outlast the call.
 */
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

/// <summary>
/// Cases that stand for a button press call OnPointerClick on the button's view with a default
/// event, so the button's own handlers do the work. The other cases call services or set models
/// directly, which skips whatever a button would have done on the way.
/// </summary>
public static class StartPanelOpener
{
    private static readonly TimeSpan BurstInterval = TimeSpan.FromSeconds(0.4);

    /// <summary>Opens the panel the first time the loading screen leaves the game scene on screen.</summary>
    /// <param name="sceneTime">For the festival's development scene: the moment its clock is held at.</param>
    public static void OpenWhenInGame(GameApplication game, StartPanel panel, float? sceneTime = null, string? debugCategory = null)
    {
        // None registers nothing at all. For other values the work has to wait, because Open takes
        // the scene scopes as present and would fail on a null one before the game scene is up.
        if (panel != StartPanel.None) GameStart.WhenUp(game, () => Open(game, panel, sceneTime, debugCategory));
    }

    // As a player would press the button: once the game has its account, or at once without a backend.
    private static void OpenCloudSave(GameApplication game) =>
        AfterInstallation(game, game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<ICloudSaveSettingsEntry>().Open);

    /// <summary>
    /// Runs the action at most once: inside this call when there is no backend, otherwise at the
    /// first true that IsInstalled delivers. There is no time limit, so with a backend that never
    /// completes the installation the action never runs and nothing is reported.
    /// </summary>
    private static void AfterInstallation(GameApplication game, Action open)
    {
        // The comparison is exact and case-sensitive: only the description "none" takes the
        // immediate path, any other text waits for the installation.
        if (game.ProjectScope.Resolve<BackendEndpoint>().Description == "none")
        {
            open();
            return;
        }
        // Where drops the false values and Take(1) ends the subscription after the first true, so
        // a later change cannot open the screen a second time. The action travels as the
        // subscription's state, which lets the callback be static.
        game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IHalvardInstallationService>().IsInstalled.Where(installed => installed).Take(1)
            .Subscribe(open, static (_, then) => then());
    }

    // The first two prepared savegames stand for this computer's and the cloud's.
    private static void ShowPreparedConflict(GameApplication game, bool download)
    {
        // The Game scope must be loaded here; it supplies the savegame loader, the status and the
        // mediator, while the prepared savegames come from the project scope.
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        var loader = scope.Resolve<ISavegameLoaderService>();
        // Savegames that fail to load are passed over, and loading stops at the second success
        // because the query is lazy until ToList. If the first asset fails and the second and
        // third load, those two become the pair and a fourth is never read.
        var prepared = game.ProjectScope.Resolve<CheatSavegamesConfig>().CheatSavegames.Select(asset => loader.LoadFromText(asset.Text).ToResult())
            .Where(result => result.IsSuccess).Select(result => result.Value).Take(2).ToList();
        // Both indexes used below need an entry, so with none or one loaded the method logs the
        // reason and leaves the cloud-save state untouched.
        if (prepared.Count < 2)
        {
            game.ProjectScope.Resolve<IEngineLog>().Error("[CloudSave] Two prepared savegames are needed for the conflict screen.");
            return;
        }
        // The status receives the two savegames before ForceConflict is called, so they are
        // already there when the mediator goes to the conflict. Order matters within the pair too:
        // the first is this computer's, the second the cloud's.
        scope.Resolve<IDebugCloudSaveStatusModifier>().SetStatusConflict(prepared[0], prepared[1]);
        var mediator = scope.Resolve<ICloudSavePanelMediatorModifier>();
        scope.Resolve<IDebugCloudSaveMediator>().ForceConflict();
        // Answers the conflict with the cloud's savegame, so it can only follow ForceConflict.
        // Without it the flow stays on the conflict screen.
        if (download) mediator.TakeCloudSave();
    }

    /// <summary>
    /// Reaches the state after a claim without a video being watched: the feature is unlocked and
    /// its cooldown started by hand. The parameter is the Game scene's scope, not the
    /// GameApplication that the other methods call game.
    /// </summary>
    private static void OpenShopFreeGems(Packages.Injection.Scope game)
    {
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.FreeGemShopAdPlacement].Unlock();
        // The cooldown is started one hour in the past, so 3600 seconds of it have already gone:
        // with CooldownSeconds at N, N - 3600 remain. The item counts down only while that is
        // above zero, so the hour must stay shorter than the cooldown.
        game.Resolve<IRewardedVideoCollectionProvider>().GetDurationModifier(AdLocation.FreeGemShopAdPlacement)
            .StartAtUtc(game.Resolve<Brasserio.Services.Time.ITimeService>().UtcNow.AddHours(-1), FreeGemShopAdPlacementModel.CooldownSeconds);
        // Comes last, so the shop opens on an item that is already unlocked and cooling down.
        game.Resolve<IShopModifier>().OpenAt(ShopSection.SpecialOffers, ShopEnteredFrom.HudShopButton);
    }

    // The missions as the end of the start tutorial unlocks them; then what meeting the first active mission does: it
    // completes, and the selection queues its pop-up a frame later, which waits while the mission panel is open; a claim
    // straight away moves the next one up instead.
    private static void OpenMissions(Packages.Injection.Scope game, IOpenPanelService panels, StartPanel panel)
    {
        // The unlock comes before the selection is asked for its active mission.
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.Missions].Unlock();
        var selection = game.Resolve<IMissionSelectionModifier>();
        // The panel opens before the mission completes, which is what keeps the pop-up waiting
        // behind it. Opened after the completion, it would compete with the pop-up.
        if (panel == StartPanel.Missions) panels.OpenPanel<MissionPanelView>();
        // Slot 0 is the first active mission. When it is empty the method stops: for Missions the
        // panel is already open, for the other two values nothing shows.
        if (!selection.TryGetActiveMission(0, out var first)) return;
        // Sets the stored objective's flag directly, whatever its progress. The selection's
        // mission and the stored objective are matched by ObjectiveId, and First throws if no
        // stored objective carries that id.
        game.Resolve<IMissionCollectionPersistence>().Objectives.First(o => o.ObjectiveId == first!.ObjectiveId).IsCompleted.Value = true;
        if (panel == StartPanel.MissionBubble) selection.Claim();
    }

    /// <summary>Opens the panel now, in a game whose game scene is up.</summary>
    public static void OpenNow(GameApplication game, StartPanel panel, float? sceneTime = null) => Open(game, panel, sceneTime, null);

    /// <summary>
    /// Each case takes the scopes it needs itself. The switch has no default, so None, which
    /// OpenNow does not filter out, changes nothing, and a new StartPanel value does nothing either
    /// until it gets a case here. The scene time is read by FestivalBoxes alone.
    /// </summary>
    private static void Open(GameApplication game, StartPanel panel, float? sceneTime, string? debugCategory)
    {
        // Resolved for every value, also for those that open no panel through it, so a missing
        // Savegame scope fails here before any case runs.
        var panels = game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IOpenPanelService>();
        switch (panel)
        {
            case StartPanel.TutorialArrow:
                var tutorial = game.Scenes.ScopeOf(SceneIndex.Game)!;
                // Tutorial mode goes on before the arrow is shown. The build button belongs to the
                // HUD, so its anchor can be asked for at once, unlike the rows of a panel that has
                // yet to open.
                tutorial.Resolve<ITutorialModeModifier>().Enter(true);
                tutorial.Resolve<ITutorialArrowModifier>().ShowAt(tutorial.Resolve<ITutorialArrowResolver>().GetAnchor(ArrowLocation.OpenBuildMenu), ArrowSize.Square);
                break;
            case StartPanel.TutorialArrowRow:
            case StartPanel.TutorialArrowClose:
                var listed = game.Scenes.ScopeOf(SceneIndex.Game)!;
                listed.Resolve<ITutorialModeModifier>().Enter(true);
                // The category is chosen before the panel opens, so the panel comes up on the
                // build list, where the small table's row is.
                listed.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Build);
                panels.OpenPanel<ManagementPanelView>();
                // Once the panel stands and its rows are made.
                var location = panel == StartPanel.TutorialArrowRow ? ArrowLocation.UnlockTableSmall : ArrowLocation.CloseManagementPanel;
                // The anchor is looked up inside the callback, because the row or close button it
                // belongs to is only there once the panel is built. The second is measured on the
                // game's clock, so it passes only as that clock advances. The timer fires once and
                // then completes.
                Observable.Timer(TimeSpan.FromSeconds(1), game.Clock).Subscribe(listed, (_, scope) =>
                    scope.Resolve<ITutorialArrowModifier>().ShowAt(scope.Resolve<ITutorialArrowResolver>().GetAnchor(location), ArrowSize.Square));
                break;
            case StartPanel.SideBubbles:
                var bar = game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<SlidingBubbleSideBarView>();
                // A bubble that the bar refuses is skipped and the loop goes on to the next, so
                // only attached bubbles slide in.
                foreach (var bubble in bar.Bubbles)
                    if (bar.TryAttach(bubble)) bubble.SlideIn();
                break;
            case StartPanel.TutorialWorldArrow:
                var world = game.Scenes.ScopeOf(SceneIndex.Game)!;
                var kitchenPoint = world.Resolve<IWorldView>().GetAreaFocusPoint(AreaType.Kitchen);
                // Close up over the parking, on the far side of the restaurant: the kitchen is off screen.
                world.Resolve<IGameCameraModifier>().FocusOnInstantlyNonRestorable(world.Resolve<IWorldView>().GetAreaFocusPoint(AreaType.Parking), false,
                    CameraZoomLevel.Focus);
                // Points at a fixed place in the world instead of an anchor on the HUD, hence the
                // overload that takes an ArrowSpace. The camera has been moved away by now, so the
                // point lies off screen.
                world.Resolve<ITutorialArrowModifier>().ShowAt(kitchenPoint, ArrowSpace.Sprite, ArrowSize.Square);
                break;
            case StartPanel.Ad:
                var root = game.Scenes.ScopeOf(SceneIndex.GameRoot)!;
                // The video comes from the Game scope, the loading state from GameRoot. The video
                // is resolved now and handed to the subscription, which shows it at the first
                // Ready; Take(1) keeps the next loaded advert from starting another one.
                var idleCashVideo = game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.IdleCash];
                // The local ad player has its advert loaded a moment after the start.
                root.Resolve<IRewardedVideoService>().State.Where(state => state == RewardedVideoState.Ready).Take(1)
                    .Subscribe(idleCashVideo, static (_, video) => video.Show(null));
                break;
            case StartPanel.AdDebug:
                // The same wait as for Ad, but the first Ready opens the debug page instead of
                // showing the advert. Adverts loaded later do not open it again.
                game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IRewardedVideoService>().State.Where(state => state == RewardedVideoState.Ready).Take(1)
                    .Subscribe(panels, static (_, p) => p.OpenPanel<LocalAdDebugPanelView>());
                break;
            case StartPanel.CloudSave:
                OpenCloudSave(game);
                break;
            case StartPanel.CloudSaveConflict or StartPanel.CloudSaveDownload:
                ShowPreparedConflict(game, panel == StartPanel.CloudSaveDownload);
                break;
            case StartPanel.CloudSaveError:
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IDebugCloudSaveMediator>().ForceError(CloudSaveError.DownloadFailed);
                break;
            case StartPanel.Tracking:
                game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IRequestTrackingService>().RequestTracking();
                break;
            case StartPanel.PersonalizedAds:
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<PersonalizedAdsPanelModel>().ShowPanel();
                break;
            case StartPanel.Festival or StartPanel.FestivalQuit or StartPanel.FestivalReward:
                FestivalPanelOpener.Open(game, panel);
                break;
            case StartPanel.FestivalBoxes:
                panels.OpenPanel<EventFestivalBoxesDemoPanelView>();
                // Holds the scene only when a time was given: 2.5 holds it at 2.5, 0 holds it at
                // its beginning, null leaves it playing. The controller is asked for as a
                // sequence, so a game that registers none gives null here and the hold is skipped.
                if (sceneTime is { } moment && game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IEnumerable<EventFestivalBoxesDemoController>>().FirstOrDefault() is { } scene)
                    scene.HoldAt(moment);
                break;
            case StartPanel.Event or StartPanel.EventInfo or StartPanel.EventMilestone or StartPanel.EventEnd or StartPanel.EventAnnounced or StartPanel.EventHud
                or StartPanel.ShopEvent:
                EventPanelOpener.Open(game, panel);
                break;
            case StartPanel.Fps:
                // Only development builds have the line; others say so.
                if (game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IEnumerable<FpsProfilerView>>().Any()) FpsProfilerView.IsEnabled = true;
                else game.ProjectScope.Resolve<IEngineLog>().Error("[Profiling] This build has no frame-rate line.");
                break;
            case StartPanel.Faq:
                // The Helpshift service is resolved when the action runs, not when the wait
                // begins, so the GameRoot scope has to be there at that later moment too.
                AfterInstallation(game, () => game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IHelpshiftService>().ShowFaq());
                break;
            case StartPanel.Support:
                AfterInstallation(game, () => game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IHelpshiftService>().ShowConversation());
                break;
            case StartPanel.ShopFreeGems:
                OpenShopFreeGems(game.Scenes.ScopeOf(SceneIndex.Game)!);
                break;
            case StartPanel.StoreConfirm:
                // What a NoAds purchase asks, of the product the shop sells it through; only the panel, so an answer here buys nothing.
                var noAds = game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IIapPackageOverrideProvider>().TryGetOverride(IapId.NoAds, out var swap) ? swap.Id : IapId.NoAds;
                game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<LocalTestStore>().Preview(noAds);
                break;
            case StartPanel.SocialLogin:
                SocialLoginOpener.Open(game);
                break;
            case StartPanel.LoginBubble:
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<FacebookBubbleModel>().ShowBubble();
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
                // Both values put the same offers on sale; the flag alone decides whether the shop
                // opens over them or the HUD stays in view.
                ShopOffersOpener.Open(game, openShop: panel == StartPanel.ShopOffers);
                break;
            case StartPanel.TutorialDialog:
                // The numbers are step positions counted from 0, so [0, 1] shows the first two
                // lines and then ends.
                game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<ITutorialDialogModifier>().ShowDialogSteps(TutorialId.StartGameTutorial, [0, 1]);
                break;
            case StartPanel.Consent:
            case StartPanel.ConsentChoices:
                // A scope of its own, as the first scene builds it, but shown whatever is stored and over everything the game shows.
                var prompt = game.Scenes.ScopeOf(SceneIndex.Savegame)!.CreateChild(DisposerType.SubContext,
                    new DataPrivacyPromptInstaller(ConsentPromptMode.AlwaysAsk, game.Ui, overEverything: true)).Resolve<DataPrivacyPromptController>().ShownView!;
                // The prompt already stands on its age step here, so Consent is finished and only
                // ConsentChoices goes one step further.
                if (panel == StartPanel.ConsentChoices)
                {
                    // The age has to be set before the click on Continue, because the click leaves
                    // the age step with whatever value the slider holds at that moment.
                    prompt.Ageslider.Value = 30f;
                    ((IPointerHandler)prompt.ContinueButtonView).OnPointerClick(new PointerEvent(default, default, default));
                }
                break;
            case StartPanel.StarMission:
                // What reaching the star does: its star mission completes and the selection queues the pop-up a frame later.
                var starMissions = game.Scenes.ScopeOf(SceneIndex.Game)!.Resolve<IStarMissionCollectionPersistence>().Objectives;
                // Without star missions the case does nothing, where index 0 would throw. Only the
                // first one is completed, so a single pop-up is queued.
                if (starMissions.Count > 0) starMissions[0].IsCompleted.Value = true;
                break;
            case StartPanel.Missions:
            case StartPanel.MissionPopUp:
            case StartPanel.MissionBubble:
                OpenMissions(game.Scenes.ScopeOf(SceneIndex.Game)!, panels, panel);
                break;
            case StartPanel.Season or StartPanel.SeasonStart or StartPanel.SeasonPass or StartPanel.SeasonPoints or StartPanel.SeasonEnd:
                SeasonScreensOpener.Open(game, panel);
                break;
            case StartPanel.Social or StartPanel.CustomizationItem:
                var social = game.Scenes.ScopeOf(SceneIndex.Game)!;
                ((IPointerHandler)social.Resolve<AvatarProfileHudView>().OpenButton).OnPointerClick(new PointerEvent(default, default, default));
                // Social ends with the hub as the portrait opens it. CustomizationItem carries on
                // in the same hub, so the click above serves both.
                if (panel == StartPanel.Social) break;
                social.Resolve<IAvatarSkinCategoryTabSelectionModifier>().SelectCategory(AvatarSkinCategoryTabType.Hair);
                var items = social.Resolve<IAvatarCustomizationFacadeCollectionProvider>();
                var hub = social.Resolve<SocialHubPanelView>();
                // A tab can group several skin categories, so the hair ones are gathered in a set
                // to filter the hub's categories by. Single throws unless the layout has exactly
                // one Hair tab.
                var hair = AvatarEditorLayout.Default.Single(t => t.TabType == AvatarSkinCategoryTabType.Hair).Categories.Select(c => c.Category).ToHashSet();
                // Goes through the hair tiles in the hub's order and looks up ownership by slot
                // type and attachment id: with tiles owned, owned, not owned, the third is picked.
                // First throws when every hair item is owned, so this value needs a savegame with
                // one left.
                var unowned = hub.Categories.Where(c => hair.Contains(c.Category)).SelectMany(c => c.Grid.Children.OfType<AvatarCustomizationSlotItemView>())
                    .First(tile => !items[tile.SkinSlotType, tile.AttachmentId].GameItem.IsOwned.CurrentValue);
                ((IPointerHandler)unowned.SelectButton).OnPointerClick(new PointerEvent(default, default, default));
                break;
            case StartPanel.Friends or StartPanel.FriendsInfo or StartPanel.Profile or StartPanel.Leaderboard:
                var friends = game.Scenes.ScopeOf(SceneIndex.Game)!;
                ((IPointerHandler)friends.Resolve<FriendBoostHudView>().Button).OnPointerClick(new PointerEvent(default, default, default));
                // The click above opens the hub on its Friends tab, the starting point of all four
                // values; the remaining three go on from there.
                if (panel == StartPanel.Friends) break;
                if (panel == StartPanel.Leaderboard)
                {
                    // The leaderboard is another tab of the hub that is now open, so switching the
                    // tab is enough.
                    friends.Resolve<ISocialPanelTabsSelectionModifier>().SelectCategory(SocialTabType.Leaderboard);
                    break;
                }
                // The page has a view only once the hub has been opened, so this must stay below
                // the click. Profile keeps this same view for its delayed visit; that subscription
                // belongs to the Game scope's disposer, so it ends with the scene if the login
                // never comes.
                var page = friends.Resolve<FriendsHubPage>().View!;
                if (panel == StartPanel.FriendsInfo)
                {
                    ((IPointerHandler)page.InfoButton).OnPointerClick(new PointerEvent(default, default, default));
                    break;
                }
                // The visit needs the login, which comes in the background a moment after the game is up.
                game.GameRoot!.Resolve<IBackendConnectionService>().IsBackendAvailable.Where(available => available).Take(1)
                    .Subscribe(_ => ((IPointerHandler)page.VisitButton).OnPointerClick(new PointerEvent(default, default, default)))
                    .AddTo(friends.Resolve<IDisposer>());
                break;
            case StartPanel.Legends:
                var legends = game.Scenes.ScopeOf(SceneIndex.Game)!;
                var legendary = legends.Resolve<ICardsCollectionProvider>();
                // Adds one to each legendary card whatever is already held, so 0 becomes 1 and 3
                // becomes 4. Every run on the same savegame state raises the amounts again.
                foreach (var card in legendary.OfRarity(CardRarity.Legendary)) card.Modifier.AddAmount(1);
                // The cards bring only their own characters into the restaurant; the avatar needs
                // the customization marked as opened once.
                legends.Resolve<ICustomizationModifier>().SetHasOpenedPanelOnce(true);
                break;
        }
    }
}
