/*
 * Drives the panel that holds the managers page and the chains page. InitializeView does the
 * set-up: it hands the child views to their controllers, sets the fixed texts and subscribes the
 * view to the models. From then on the selected restaurant id leads: each value runs ShowStage,
 * which drops the previous stage's subscriptions and shows the new stage. Clicks go the other way,
 * to Enter, which switches restaurant or returns to the current one, and to OpenPassOffer, which
 * opens two panels some frames apart.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.RewardTooltips;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lifecycle;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>
/// Titles the managers and chains panel by its page and fills the chains page: the chosen chain's stage with the
/// rewards it pays as it is shown, the week's refresh, the pass offer, and the way into the stage.
/// </summary>
public sealed class ChainRestaurantPanelController : PanelController<ChainRestaurantPanelView>
{
    public const int PassOfferDelayFrames = EventSeasonPassPlacementController.OfferDelayFrames;

    private readonly IManagersOverviewTabSelectionProvider _tabs;
    private readonly ManagersOverviewTabController.Factory _tabControllers;
    private readonly Func<ManagersOverviewController> _overviewController;
    private readonly Func<IInjectableViewController<ChainRestaurantTabView>> _chainTabControllers;
    private readonly IChainSeasonsCollectionProvider _seasons;
    private readonly IChainStagesAggregationProvider _selection;
    private readonly IChainRestaurantCollectionProvider _stages;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IWorldMapModifier _worldMap;
    private readonly IChainSeasonUnlockProvider _seasonUnlock;
    private readonly IRestaurantChainCollectionProvider _chains;
    private readonly IEventSeasonPassRequirementModel _pass;
    private readonly IEventSeasonCollectionModel _eventSeasons;
    private readonly FrameProvider _frames;
    /// <summary>
    /// Holds the subscriptions to the stage on show and is reset at each selection, while those in
    /// the base's Disposer outlast a change of stage.
    /// </summary>
    private readonly ICustomLifecycle _selectionLifetime;
    /// <summary>
    /// Holds the one pending opening of the pass offer: a new value disposes the one before, and
    /// disposing the controller cancels it.
    /// </summary>
    private readonly SerialDisposable _passOffer;
    private readonly IRewardItemToolTipFactory _toolTips;
    private readonly SeasonPointsToolTipController.Factory _seasonPointsToolTip;
    /// <summary>
    /// Both tool tips are null until InitializeView creates them, and ShowStage uses them without a
    /// check.
    /// </summary>
    private IRewardItemToolTipModifier _chainCoinsToolTip = null!;
    private IRewardItemToolTipModifier _managerPointsToolTip = null!;

    public ChainRestaurantPanelController(Lazy<ChainRestaurantPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IManagersOverviewTabSelectionProvider tabs, ManagersOverviewTabController.Factory tabControllers,
        Func<ManagersOverviewController> overviewController, Func<IInjectableViewController<ChainRestaurantTabView>> chainTabControllers,
        IChainSeasonsCollectionProvider seasons, IChainStagesAggregationProvider selection, IChainRestaurantCollectionProvider stages,
        IRestaurantCollectionModifier restaurants, IWorldMapModifier worldMap, IChainSeasonUnlockProvider seasonUnlock, IRestaurantChainCollectionProvider chains,
        IEventSeasonPassRequirementModel pass, IEventSeasonCollectionModel eventSeasons, FrameProvider frames, ICustomLifecycleFactory lifecycles,
        IRewardItemToolTipFactory toolTips, SeasonPointsToolTipController.Factory seasonPointsToolTip, IChainStageCompletionProvider completion)
        : base(view, panelOpenStrategy, openPanelService, disposer, completion.OnChainPanelAsked)
    {
        _tabs = tabs;
        _tabControllers = tabControllers;
        _overviewController = overviewController;
        _chainTabControllers = chainTabControllers;
        _seasons = seasons;
        _selection = selection;
        _stages = stages;
        _restaurants = restaurants;
        _worldMap = worldMap;
        _seasonUnlock = seasonUnlock;
        _chains = chains;
        _pass = pass;
        _eventSeasons = eventSeasons;
        _frames = frames;
        _selectionLifetime = lifecycles.Create(disposer);
        _passOffer = new SerialDisposable().AddTo(disposer);
        _toolTips = toolTips;
        _seasonPointsToolTip = seasonPointsToolTip;
    }

    protected override void InitializeView()
    {
        _tabControllers.Create().SetView(View.ManagersTab);
        _tabControllers.Create().SetView(View.ChainsTab);
        _overviewController().SetView(View.Overview);
        foreach (var tab in View.ChainTabs) _chainTabControllers().SetView(tab);
        // The view travels as the subscription's state, so the static lambda captures nothing; the
        // subscriptions below take the same form.
        _tabs.SelectedCategory.Subscribe(View, static (tab, view) => view.TitleText = LocalizationService.ManagersPanelTitle(tab)).AddTo(Disposer);
        View.EnterButtonText = LocalizationService.Enter();
        View.GetTheseRewardsText = LocalizationService.GetTheseRewards();
        View.PassDescriptionText = LocalizationService.DoubleChainRewardsDescription();
        View.PassButtonText = LocalizationService.SeasonPassWithIcon();
        _chainCoinsToolTip = _toolTips.Create(View.ChainCoinsToolTipView);
        _managerPointsToolTip = _toolTips.Create(View.ManagerPointsToolTipView);
        _seasonPointsToolTip.Create(View.SeasonPointsToolTipView);
        _seasons.ScheduleModifier.EndsInSeconds.Subscribe(View, static (seconds, view) => view.TimerText = LocalizationService.RefreshesInAdaptive(seconds))
            .AddTo(Disposer);
        View.OpenInfoButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<ChainRestaurantInfoPanelView>()).AddTo(Disposer);
        // The selection holds a current value and emits it on subscribing, so ShowStage runs right
        // here for the first stage. The tool tips must therefore be created above this line.
        _selection.SelectedChainRestaurantId.Subscribe(this, static (id, c) => c.ShowStage(id)).AddTo(Disposer);
        View.EnterButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Enter()).AddTo(Disposer);
        // The mark points to a first visit: 0 visits with the season unlocked shows it, while a
        // visit count of 1 or a locked season hides it.
        _chains.VisitedCount.CombineLatest(_seasonUnlock.IsUnlocked, static (visits, unlocked) => visits == 0 && unlocked)
            .Subscribe(View, static (shown, view) => view.ShowNotification = shown).AddTo(Disposer);
        // Season state and ownership are taken together, as the offer depends on both. Running and
        // not owned shows the offer without badges; running and owned shows the badges without the
        // offer; not running and not owned shows neither. The badges follow ownership alone,
        // whatever the season's state.
        _eventSeasons.MetaModel.State.CombineLatest(_pass.IsFulfilled, static (state, owned) => (state, owned))
            .Subscribe(View, static (s, view) =>
            {
                view.IsSeasonPassContainerActive = s.state == EventState.Running && !s.owned;
                view.OwnsSeasonPass = s.owned;
            }).AddTo(Disposer);
        View.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OpenPassOffer()).AddTo(Disposer);
    }

    private void ShowStage(RestaurantId id)
    {
        // Must come first: without it the stage shown before would go on writing its lock state
        // and season points into the same view.
        _selectionLifetime.Reset();
        var stage = _stages[id];
        // Both values are followed while the stage is on show, so the way in appears or goes
        // without a new selection. An unlocked Active stage gives true, an unlocked Completed one
        // false.
        stage.IsUnlocked.CombineLatest(stage.State, static (unlocked, state) => unlocked && state != ChainStageState.Completed)
            .Subscribe(View, static (shown, view) => view.ShowUnlocked = shown).AddTo(_selectionLifetime);
        // Season points can change while the stage is on show, so they are followed. At 0 the
        // whole box is hidden, though its text is still written.
        stage.SeasonPoints.Subscribe(View, static (points, view) =>
        {
            view.IsSeasonPointsContainerActive = points > 0;
            view.SeasonPointsAmountText = InLineSprite.SeasonPoint + " " + LocalizationService.CurrencyAmount(points);
        }).AddTo(_selectionLifetime);
        // The amounts as the stage holds them now: a claim with the pass shows the doubled ones from then on.
        var managerPoints = FirstAmount(stage.RewardItems, GameItemType.ManagerPoints);
        var chainCoins = FirstAmount(stage.RewardItems, GameItemType.ChainCoins);
        // A stage without manager points gets 0 from FirstAmount and its box is hidden. The chain
        // coins have no such switch: their box stays and would show the amount 0.
        View.ShowManagerPointsReward = managerPoints > 0;
        View.ManagerPointsAmountText = InLineSprite.ManagerPoints + " " + LocalizationService.AmountTimesX(managerPoints);
        View.ChainCoinsAmountText = InLineSprite.ChainCoins + " " + LocalizationService.CurrencyAmount(chainCoins);
        // The tool tips outlive the selection, so they are refilled here; otherwise they would
        // still explain the amounts of the stage shown before.
        _chainCoinsToolTip.SetRewardItems([new RewardItem(GameItemType.ChainCoins, 0, chainCoins)]);
        _managerPointsToolTip.SetRewardItems([new RewardItem(GameItemType.ManagerPoints, 0, managerPoints)]);
        View.StageExpandingText = LocalizationService.ChainStageXName(stage.Stage, id);
    }

    /// <summary>
    /// Takes the first item of the type and does not add up: items of 3 and 5 give 3. With no match
    /// the null falls through to 0, so callers need no null check.
    /// </summary>
    private static double FirstAmount(IEnumerable<IRewardItem> items, GameItemType type) => items.FirstOrDefault(i => i.GameItemType == type)?.Amount ?? 0;

    /// <summary>
    /// Choosing the restaurant the player is already in needs no switch, so the panel and the world
    /// map are closed to uncover it. For another id the switch is requested and this method closes
    /// nothing itself.
    /// </summary>
    public void Enter()
    {
        var selected = _selection.SelectedChainRestaurantId.CurrentValue;
        if (selected == _restaurants.CurrentRestaurantId.CurrentValue)
        {
            Close(true);
            _worldMap.Close();
            return;
        }
        _restaurants.SwitchTo(selected, SwitchReason.Switch);
    }

    private void OpenPassOffer()
    {
        OpenPanelService.OpenPanel<EventSeasonPanelView>();
        // The offer is opened some frames after the season panel, so the two do not open in the
        // same frame. A second click while the timer is pending replaces it, and the offer is
        // opened once, counted from the later click.
        _passOffer.Disposable = Observable.TimerFrame(1 + PassOfferDelayFrames, _frames)
            .Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<EventSeasonPassOfferPanelView>());
    }
}
