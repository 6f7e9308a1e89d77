/*
 * Fills the event overview and handles its buttons. InitializeView builds the milestone strip,
 * sets the fixed texts and makes the subscriptions that last as long as the panel. What depends on
 * the current event goes through SetupEventMetaSubscriptions, which runs once at the end of
 * InitializeView and again on each swap, replacing the previous event's subscriptions held in
 * _eventSubscriptions. Becoming visible triggers the scrolling, and the go button either closes
 * the panels or switches restaurant.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Shop;
using Brasserio.Features.Statistics;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Fills the event's front page. The strip is built once from the milestones of the scope and follows them (they
/// survive a swap of event); the name, the card and the profits follow the current event. Each opening scrolls to
/// the top and the strip to just before the first milestone still open.
/// </summary>
public sealed class EventOverviewPanelController : PanelController<EventOverviewPanelView>
{
    /// <summary>
    /// The sub type under which the event's boosts are found in the game item collection. The info
    /// panel reads this constant too, so a change moves both.
    /// </summary>
    public const int EventBoostSubType = 100;
    /// <summary>
    /// Each type listed here needs an entry in the view's GameItemTypeItems, or InitializeView
    /// throws.
    /// </summary>
    private static readonly GameItemType[] BoostTypes = [GameItemType.CardGainBoost, GameItemType.IdleTime, GameItemType.IncomeBoost];

    private readonly IEventMilestonesCollectionProvider _milestones;
    private readonly CollectibleCardsConfig _cardsConfig;
    private readonly ICardsCollectionProvider _cards;
    private readonly IEventRestaurantSwapEventBus _swaps;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IRestaurantStatisticsCollectionProvider _statistics;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IWorldMapModifier _worldMap;
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly FrameProvider _frames;
    private readonly Func<IInjectableViewController<OpenShopView>> _openShop;
    /// <summary>
    /// Holds what belongs to the current event only. It hangs on the panel's disposer, so the last
    /// event's subscriptions end with the panel.
    /// </summary>
    private readonly SerialDisposable _eventSubscriptions;
    /// <summary>
    /// Null until the first SetupEventMetaSubscriptions; after that the same controller is kept and
    /// told to show another card.
    /// </summary>
    private EventOverviewCardController? _card;

    public EventOverviewPanelController(Lazy<EventOverviewPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IEventMilestonesCollectionProvider milestones, CollectibleCardsConfig cardsConfig, ICardsCollectionProvider cards, IEventRestaurantSwapEventBus swaps,
        IEventRestaurantCollectionProvider events, IRestaurantStatisticsCollectionProvider statistics, IRestaurantCollectionModifier restaurants,
        IWorldMapModifier worldMap, IGameItemCollectionProvider gameItems, FrameProvider frames, Func<IInjectableViewController<OpenShopView>> openShop)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _milestones = milestones;
        _cardsConfig = cardsConfig;
        _cards = cards;
        _swaps = swaps;
        _events = events;
        _statistics = statistics;
        _restaurants = restaurants;
        _worldMap = worldMap;
        _gameItems = gameItems;
        _frames = frames;
        _openShop = openShop;
        _eventSubscriptions = new SerialDisposable().AddTo(disposer);
    }

    /// <summary>The milestone whose marker an opening scrolls the strip to: two before the first one still open (the last when all are done).</summary>
    public static int ScrollTargetId(IReadOnlyList<IEventMilestoneProvider> milestones)
    {
        // Without this the fallback milestones[^1] below would fail on an empty list.
        if (milestones.Count == 0) return 0;
        // A milestone counts as open only while it is neither completed nor claimed, so one that
        // is reached but waits for its claim is passed over. The lowest id wins whatever the
        // list's order, whereas the fallback is simply the last in the list.
        var open = milestones.Where(static m => !m.IsCompleted.CurrentValue && !m.IsClaimed.CurrentValue).OrderBy(static m => m.ObjectiveId).FirstOrDefault()
            ?? milestones[^1];
        // With the first open id at 5 the target is 3; with 1 it would be -1 and is held at 0.
        return Math.Max(open.ObjectiveId - 2, 0);
    }

    protected override void InitializeView()
    {
        CreateMilestoneItems();
        View.BannerText = LocalizationService.MilestoneRewards();
        View.LegendaryTitleText = LocalizationService.ThisWeeksLegendaryCard();
        View.PermanentRewardText = LocalizationService.PermanentEventRewardDescription();
        View.ModifiersTitleText = LocalizationService.EventModifiers();
        View.BoostHintText = LocalizationService.BoostThisEvent();
        View.GoButtonText = LocalizationService.Go();
        View.ShopButtonText = LocalizationService.Shop();
        _ = new OpenShopView(View.ShopButton, View.ShopButton, ShopSection.EventOffers, ShopEnteredFrom.EventOverviewButton, _openShop);
        View.GoButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.OnGoToEventButtonClicked()).AddTo(Disposer);
        View.InfoButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<EventOverviewInfoPanelView>()).AddTo(Disposer);
        // A swap leaves the strip, the timer and the locks as they are and only redoes the part
        // that depends on the event.
        _swaps.OnEvent.Subscribe(this, static (_, controller) => controller.SetupEventMetaSubscriptions()).AddTo(Disposer);
        var meta = _events.MetaProvider;
        meta.EndsInSeconds.Subscribe(View, static (seconds, view) => view.TimerText = LocalizationService.EndsInTime(seconds, false)).AddTo(Disposer);
        // The way in is open only while the event runs: before, the switch would land in the Diner.
        meta.State.Subscribe(View, static (state, view) => ((Engine.Ui.UiButton)view.GoButton).Interactable = state == EventState.Running).AddTo(Disposer);
        foreach (var type in BoostTypes)
        {
            var entry = View.GameItemTypeItems.FirstOrDefault(item => item.GameItemType == type)
                ?? throw new InvalidOperationException(string.Format("No item found for game item type: {0}", type));
            // HasAny emits its current value on subscribing, so the locks are right from the start
            // and then follow each change: held hides them, not held shows them.
            _gameItems.Item(type, EventBoostSubType).HasAny.Subscribe(entry, static (held, e) =>
            {
                foreach (var locked in e.LockedObjects) locked.Active = !held;
            }).AddTo(Disposer);
        }
        // Hiding is filtered out before the delay, so the scroll comes one frame after each
        // showing, and hiding the view within that frame does not cancel it.
        View.OnVisibleChanged.Where(static visible => visible).DelayFrame(1, _frames)
            .Subscribe(this, static (_, controller) => controller.OnViewBecameVisible()).AddTo(Disposer);
        SetupEventMetaSubscriptions();
    }

    private void CreateMilestoneItems()
    {
        // Running left edge of the next node. Each milestone takes a bar of 56 and then a marker
        // of 112, so three milestones bring x to 504.
        var x = 0f;
        foreach (var milestone in _milestones.GetAll())
        {
            var bar = View.StripParent.Add(new EventMilestoneProgressionItemView(EventOverviewPanelView.StripHeight) { Anchor = Engine.Ui.Anchors.TopLeft, Position = new(x, 0f) });
            // Neither item controller is kept in a field: their subscriptions hang on this panel's
            // disposer and end with it.
            _ = new EventMilestoneProgressionItemController(milestone, bar, Disposer);
            x += EventMilestoneProgressionItemView.Width;
            var marker = View.StripParent.Add(new EventMilestoneRewardItemView(EventOverviewPanelView.StripHeight) { Anchor = Engine.Ui.Anchors.TopLeft, Position = new(x, 0f) });
            _ = new EventMilestoneRewardItemController(milestone, marker, Disposer);
            // Registered under ObjectiveId because ScrollTargetId returns ids of that kind, not
            // positions in the list.
            View.RegisterMarker(milestone.ObjectiveId, marker);
            x += EventMilestoneRewardItemView.Width;
        }
        // Leaves half a bar free after the last marker: 504 + 28 = 532 for three milestones.
        View.StripParent.Size = new(x + EventMilestoneProgressionItemView.Width / 2f, EventOverviewPanelView.StripHeight);
    }

    private void SetupEventMetaSubscriptions()
    {
        var subscriptions = new CompositeDisposable();
        // Assigned while still empty: this disposes the previous event's subscriptions first, and
        // what is added below is already owned by the serial.
        _eventSubscriptions.Disposable = subscriptions;
        View.TitleText = LocalizationService.EventRestaurantName(_events.MetaProvider.Theme);
        var cardId = LegendaryCard();
        // The controller is built once on the view's single CardView. A second one for the next
        // event would leave two of them writing to the same view.
        if (_card is null)
        {
            _card = new EventOverviewCardController(cardId, View.CardView, _cardsConfig, _cards, text => View.LegendaryDescriptionText = text, Disposer);
            _card.Initialize();
        }
        else _card.ShowCard(cardId);
        // Added to the event's own subscriptions and not to Disposer, so a swap replaces it
        // instead of stacking another one on the same label.
        _statistics[RestaurantId.Event].Provider.CumulativeCashGainedAmount
            .Subscribe(View, static (cash, view) => view.LifetimeProfitsText = LocalizationService.LifeTimeProfitsCashAmount(cash)).AddTo(subscriptions);
    }

    // The card of the last card milestone: the ladder's crown.
    private CardId LegendaryCard()
    {
        // Takes the last match in the collection's order: for gems, card A, card B, chest it is
        // card B. The sub type can be read as a CardId only because the filter lets nothing but
        // card rewards through. An event without one throws, as the overview cannot be filled.
        var card = _milestones.GetAll().LastOrDefault(static m => m.RewardItem.GameItemType == GameItemType.CollectibleCard)
            ?? throw new InvalidOperationException($"Event {_events.MetaProvider.Id} has no card milestone: the overview has no legendary card to show.");
        return (CardId)card.RewardItem.SubType;
    }

    private void OnViewBecameVisible()
    {
        View.ScrollMainToTop();
        // The target is worked out anew at each showing, so milestones reached since the last one
        // move it along.
        View.ScrollStripTo(ScrollTargetId(_milestones.GetAll()));
    }

    private void OnGoToEventButtonClicked()
    {
        // The player is already in the event restaurant, so there is nothing to switch to: closing
        // this panel and the world map is enough to uncover it.
        if (_restaurants.CurrentRestaurantId.CurrentValue.IsEvent())
        {
            Close();
            _worldMap.Close();
            return;
        }
        var eventRestaurant = _events.Current.CurrentValue;
        // The unlock comes before the switch, so the restaurant is open by the time SwitchTo is
        // asked for it. One already unlocked is left untouched.
        if (!eventRestaurant.IsUnlocked.CurrentValue) eventRestaurant.SetIsUnlocked(true);
        _restaurants.SwitchTo(RestaurantId.Event, SwitchReason.Switch);
    }
}
