/*
 * Drives the event's front page through a whole running game: each test starts an event in the
 * shared rig, opens the panel through the game's own panel service, steps the frame pump so the
 * view fills, and then reads the view or taps its buttons. Asserts look at the outcome in the
 * view, the shop streams, the panel service or the savegame. One theory needs no panel and feeds
 * stub milestones straight to the controller's scroll rule. Frames have to be pumped between
 * opening, tapping and reading, because the page builds and reacts over frames.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldMap;
using Brasserio.Services.Localization;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The event's front page: where its strip scrolls to, what its markers and boosts show, and where "Go" leads.</summary>
public sealed class EventOverviewPanelTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each access and not cached, so after a reload the tests get the view of the
    /// game as it then stands.
    /// </summary>
    private EventOverviewPanelView View => _game.Game.Resolve<EventOverviewPanelView>();

    // Of milestones 0 to 9, how many are done (completed and claimed); the marker the strip scrolls to.
    [Theory]
    [InlineData(6, 4)]
    [InlineData(10, 7)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_strip_scrolls_to_two_before_the_first_open_milestone(int done, int target)
    {
        // With done at 6, ids 0 to 5 are finished and 6 is the first open one.
        var milestones = Enumerable.Range(0, 10).Select(id => new Milestone(id, id < done)).ToArray();

        // The target is the first open id less two, held at zero: 6 done gives 4, 3 done gives 1,
        // 2 done gives 0. With all ten done there is no open one, and the last id, 9, takes its
        // place, giving 7.
        Assert.Equal(target, EventOverviewPanelController.ScrollTargetId(milestones));
    }

    [Fact]
    public void Opening_scrolls_the_strip_to_the_marker_two_before_the_first_open_milestone()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        var statistics = _game.Game.Resolve<Features.Statistics.IRestaurantStatisticsCollectionProvider>()[RestaurantId.Event];
        statistics.Modifier.AddCashGained(50_000);
        // Four are claimed while the cash gained reaches five, so the fifth stays completed but
        // unclaimed. It still counts as done: the first open milestone is 5 and the fifth marker
        // is checked below.
        foreach (var milestone in _game.Milestones.GetAll().Take(4)) milestone.Claim();

        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.Step(3);

        // Milestone 5 (122,000) is the first open one: the strip heads for milestone 3's marker.
        var expected = 3 * (EventMilestoneProgressionItemView.Width + EventMilestoneRewardItemView.Width) + EventMilestoneProgressionItemView.Width;
        // Three pairs of progress item and marker lie before milestone 3, and its own progress
        // item comes before its marker, which is the extra width at the end of the sum.
        Assert.Equal(expected, View.StripScrollTarget);
        var markers = View.StripParent.Children.OfType<EventMilestoneRewardItemView>().ToArray();
        // The strip's children mix progress items and reward markers, so the type filter is what
        // makes the count one per milestone.
        Assert.Equal(10, markers.Length);
        // Gems and cards show their amount, a chest none; a card glows; the reached ones are checked.
        Assert.Equal(["+5", "+4", ""], markers.Take(3).Select(m => m.RewardAmountText));
        Assert.Equal([false, true, false], markers.Take(3).Select(m => m.ShowGlow));
        Assert.Equal([true, true, true, true, true, false], markers.Take(6).Select(m => m.ShowCheckMark));
    }

    [Theory]
    [InlineData(false, Features.Analytics.ShopEnteredFrom.EventOverviewButton)]
    [InlineData(true, Features.Analytics.ShopEnteredFrom.EventInfoButton)]
    public void The_pages_shop_button_and_the_infos_open_button_open_the_shop_at_the_event_offers(bool fromInfo, Features.Analytics.ShopEnteredFrom expected)
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        var shop = _game.Game.Resolve<Features.Shop.IShopProvider>();
        var entered = new List<Features.Analytics.ShopEnteredFrom>();
        var sections = new List<Features.Shop.ShopSection>();
        using var from = shop.ShopEnteredFrom.Subscribe(entered.Add);
        // Jumping and scrolling to a section are separate streams. Merging them lets the test
        // accept either way of reaching the offers. Both subscriptions stand before the first tap
        // so that nothing is missed.
        using var jumps = shop.OnJumpToShopSection.Merge(shop.OnScrollToShopSection).Subscribe(sections.Add);
        var panels = _game.Game.Resolve<IOpenPanelService>();
        panels.OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.RunSeconds(0.5);
        var button = (Brasserio.Engine.Ui.UiNode)View.ShopButton;
        // The longer route opens the info panel first and taps its button instead. That panel
        // needs its own half second before its button can be tapped.
        if (fromInfo)
        {
            HudTests.Tap(_game.Boot, (Brasserio.Engine.Ui.UiNode)View.InfoButton);
            _game.Boot.Pump.RunSeconds(0.5);
            button = (Brasserio.Engine.Ui.UiNode)_game.Game.Resolve<EventOverviewInfoPanelView>().OpenButton;
        }

        HudTests.Tap(_game.Boot, button);
        _game.Boot.Pump.RunSeconds(0.5);

        // Exactly one entry with the right source may be heard, so a shop entered twice would fail
        // here, while the sections heard may include others.
        Assert.Equal([expected], entered);
        Assert.Contains(Features.Shop.ShopSection.EventOffers, sections);
        Assert.True(_game.Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(Features.Shop.ShopPanelView)));
    }

    [Fact]
    public void The_week_s_legendary_card_on_the_front_page_is_a_legendary_card()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.Step(2);

        // The view gives only the card's text, so the check compares names: the ids of the
        // legendary cards are turned into localized names and the shown one must be among them.
        var legendary = _game.Game.Resolve<ICardsData>().GetCardIds(CardRarity.Legendary).Select(LocalizationService.CardName);
        Assert.Contains(View.CardView.NameText, legendary);
    }

    [Fact]
    public void Holding_an_event_boost_lifts_its_locked_look_at_once()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.Step(2);
        var cardGain = View.GameItemTypeItems.Single(i => i.GameItemType == GameItemType.CardGainBoost);
        // Every boost has to look locked beforehand, otherwise the change asserted further down
        // would prove nothing.
        Assert.All(View.GameItemTypeItems, item => Assert.All(item.LockedObjects, o => Assert.True(o.Active)));

        // No frame is pumped between this and the asserts, so the view must react within the call
        // itself.
        _game.Game.Resolve<IGameItemCollectionProvider>().Item(GameItemType.CardGainBoost, 100).AddAmount(1);

        Assert.All(cardGain.LockedObjects, o => Assert.False(o.Active));
        Assert.All(View.GameItemTypeItems.Except([cardGain]), item => Assert.All(item.LockedObjects, o => Assert.True(o.Active)));
    }

    [Fact]
    public void Go_from_the_diner_opens_the_events_restaurant_for_good_and_goes_in_and_inside_it_only_closes_the_page_and_the_map()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.Step(2);
        Assert.False(_game.Game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Event].IsUnlocked.CurrentValue);

        HudTests.Tap(_game.Boot, View.GoButtonNode);
        // Going in passes through a reload, which has to finish before the current restaurant is
        // read. Services are resolved again afterwards and not carried over.
        _game.Boot.RunThroughReload();

        Assert.Equal(RestaurantId.Event, _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        // Read from the savegame data and not from a model, which shows that the unlock is written
        // down and outlasts the visit.
        Assert.True(_game.Savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames[0].RestaurantSavegame.IsUnlocked);
        var switches = 0;
        // Subscribed after the first switch is over, so the counter covers just the second tap on
        // Go.
        using var _ = _game.Boot.Root.Resolve<Features.RestaurantSwitch.IRestaurantSwitchEventBus>().OnEvent.Subscribe(_ => switches++);
        // Both the map and the page are opened here, so that the second tap has something to close
        // and the two asserts on them mean something.
        _game.Game.Resolve<IWorldMapModifier>().Open();
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.Step(2);

        HudTests.Tap(_game.Boot, View.GoButtonNode);
        _game.Boot.Pump.Step(30);

        Assert.False(_game.Panels.IsPanelOpen(typeof(EventOverviewPanelView)));
        Assert.False(_game.Game.Resolve<IWorldMapModifier>().IsVisible.CurrentValue);
        Assert.Equal(0, switches);
    }

    [Fact]
    public void The_info_panel_gives_each_event_boost_its_value_the_profits_one_uncut()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>();
        _game.Boot.Pump.RunSeconds(0.5);
        HudTests.Tap(_game.Boot, View.InfoButton);
        _game.Boot.Pump.Step(2);

        var info = _game.Game.Resolve<EventOverviewInfoPanelView>();
        Assert.True(_game.Panels.IsPanelOpen(typeof(EventOverviewPanelView)) && info.Visible);
        // The shipped event boosts: +50 % legendary rewards, 4 h away, profits × 1.5.
        Assert.Equal(Services.Localization.LocalizationService.PlusPercentageLegendaryRewards(1.5), info.LegendaryRewardText);
        Assert.Equal(Services.Localization.LocalizationService.AmountTimesProfits(1.5), info.ProfitsRewardText);
        // The expected text above comes from the same formatter, so a formatter that cut 1.5 to a
        // whole number would pass there. Looking for the digits themselves catches that.
        Assert.Contains("1.5", info.ProfitsRewardText);
    }

    /// <summary>
    /// A milestone whose completed and claimed flags share one value, so the scroll rule sees it as
    /// either fully done or fully open. Its ids are expected to run from 0 to 9, as the
    /// last-objective test relies on 9.
    /// </summary>
    private sealed class Milestone(int id, bool done) : IEventMilestoneProvider
    {
        public int ObjectiveId => id;
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(done);
        public ReadOnlyReactiveProperty<bool> IsClaimed { get; } = new ReactiveProperty<bool>(done);
        public ReadOnlyReactiveProperty<int> SeasonPoints { get; } = new ReactiveProperty<int>(0);
        public IRewardItem RewardItem => new RewardItem(GameItemType.Gems, 0, 5);
        public ReadOnlyReactiveProperty<double> RelativeProgress { get; } = new ReactiveProperty<double>(done ? 1 : 0);
        public Observable<Unit> OnMilestoneUpdated => Observable.Empty<Unit>();
        public double RequiredAmount => 100 * (id + 1);
        public bool IsLastObjective => id == 9;
    }
}
