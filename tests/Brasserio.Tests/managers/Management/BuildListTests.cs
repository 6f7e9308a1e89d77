/*
 * Tests the Build category of the management panel: the order of its items, their buttons, counts
 * and checkmarks, and what a click buys or reports. BuildList joins the real controllers to a view
 * over rooms and tables the test supplies, with the fixture's cash as the currency. Tests then
 * change cash, power or a room's state, or click a button, and read the view straight away, as the
 * values are reactive. Kitchen gives a real room model that can be bought, while SaleRoom only
 * shows states. One disposer ends the subscriptions before the fixture goes.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Rooms;
using Brasserio.Tests.World.Tables;
using R3;

namespace Brasserio.Tests.Managers.Management;

public sealed class BuildListTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so cash starts at 1000 every time and
    /// no purchase leaks into another test.
    /// </summary>
    private readonly TablesFixture _f = new(cash: 1000);
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly Banner _banner = new();

    public BuildListTests()
    {
        // Item texts and banners are compared with localized terms, so the language has to be set
        // before a test builds a view.
        EnglishOnlyLanguage.UseForThisTest();
    }

    public void Dispose()
    {
        // The controllers and models listen to the fixture's cash and power, so they are released
        // before the fixture is.
        _disposer.Dispose();
        _f.Dispose();
    }

    [Fact]
    public void Rooms_follow_the_sort_order_with_unlisted_rooms_first_the_tables_are_pinned_and_the_office_gets_no_item()
    {
        // The sort order names Kitchen and Lobby but not Bathroom, which therefore has to come out
        // ahead of both.
        var config = new BuildItemsConfig(Enum.GetValues<AreaType>().ToDictionary(a => a, a => a.ToString()), Enum.GetValues<TableType>().ToDictionary(t => t, t => t.ToString()),
            [AreaType.Kitchen, AreaType.Lobby]);
        // Dining and Office are supported but have no provider, so looking either of them up by
        // the indexer would throw.
        var rooms = new Rooms([AreaType.Dining, AreaType.Lobby, AreaType.Kitchen, AreaType.Bathroom, AreaType.Office],
            new SaleRoom(AreaType.Lobby, 10), new SaleRoom(AreaType.Kitchen, 10), new SaleRoom(AreaType.Bathroom, 10));

        // Small and big tables have places here, terrace tables none.
        var view = BuildList(rooms, Unlocks([.. Small(1, 2), TablesFixture.Record(TableType.Big)]), config);

        // Reads the order from the layout: children are sorted by their Y position, then each is
        // matched to the area whose item has that node as its root.
        var order = view.ItemsParent.Children.OrderBy(c => c.Position.Y).Select(c => view.BuildItemViews.Single(v => v.Value.Root == c).Key);
        Assert.Equal([AreaType.Bathroom, AreaType.Kitchen, AreaType.Lobby], order);
        Assert.Equal(Enum.GetValues<TableType>(), view.TableItemViews.Keys);
        // A kind the restaurant has no table of is not shown: it would read 0/0 with a tick, as if all were bought.
        Assert.Equal([true, true, false], Enum.GetValues<TableType>().Select(t => view.TableItemViews[t].Root.Active));
        // The table items sit under a parent of their own, apart from the sorted rooms.
        Assert.All(view.TableItemViews.Values, t => Assert.Same(view.PinnedItemsParent, t.Root.Parent));
        Assert.DoesNotContain(AreaType.Office, view.BuildItemViews.Keys);
        // A divider after every table item but the last.
        Assert.Equal([true, true, false], Enum.GetValues<TableType>().Select(t => view.TableItemViews[t].IsDividerVisible));
    }

    [Theory]
    // cash, power capacity, room bought and kind full → the models' "can buy", the banner of an inactive click
    [InlineData(50, 1000, false, false, "NotEnoughCash")]
    [InlineData(1000, 0, false, false, "NotEnoughPower")]
    [InlineData(1000, 1000, true, false, null)]
    [InlineData(1000, 1000, false, true, null)]
    public void A_build_item_s_button_is_its_model_s_can_buy_and_an_inactive_click_says_what_is_missing(double cash, double capacity, bool full,
        bool canBuy, string? banner)
    {
        // Cash and capacity are set before the models are built, so the first state shown is
        // already the one under test.
        SetCash(cash);
        _f.Power.Max.Value = capacity;
        var room = Kitchen(unlocked: full);
        var tables = Unlocks(full ? Small(3, 0) : Small(1, 1, level: 1)); // the room and the next table each draw 1 power
        var view = BuildList(new Rooms([AreaType.Dining, AreaType.Kitchen], room), tables);
        var roomItem = view.BuildItemViews[AreaType.Kitchen];
        var tableItem = view.TableItemViews[TableType.Small];

        // The models are checked before the buttons, so a failure tells whether the rule or its
        // display is wrong.
        Assert.Equal((canBuy, canBuy), (room.CanUnlock.CurrentValue, tables.CanUnlockNext[TableType.Small].CurrentValue));
        Assert.Equal((canBuy, canBuy), (roomItem.PurchaseButton.Interactable, tableItem.PurchaseButton.Interactable));
        Assert.Equal((!full, !full), (roomItem.IsPurchaseButtonShown, tableItem.IsPurchaseButtonShown));
        // A bought room and a full kind have no button left to click, so the rest applies to items
        // still for sale.
        if (full) return;

        // The room is bought first, for 100, which leaves 900 of the 1000 for the second table at
        // 200.
        Click(roomItem.PurchaseButton);
        Click(tableItem.PurchaseButton);

        // Both clicks report the same shortage, so the banner appears twice; a successful purchase
        // shows none.
        Assert.Equal(banner is null ? [] : [LocalizationService.GetTerm(banner), LocalizationService.GetTerm(banner)], _banner.Shown);
        Assert.Equal((canBuy, canBuy ? 2 : 1), (room.IsUnlocked.CurrentValue, tables.UnlockedTableCounts[TableType.Small]));
        // With both bought, 1000 - 100 - 200 leaves 700. A refused click must leave the cash
        // untouched.
        Assert.Equal(canBuy ? cash - KitchenCost - 200 : cash, _f.Cash.Amount.CurrentValue, 9);
    }

    [Fact]
    public void A_table_kind_s_button_follows_the_cash_of_its_next_table()
    {
        // The second table costs 200, so 150 is too little and 250 is enough; buying it leaves 50.
        SetCash(150);
        var tables = Unlocks(Small(1, 2));
        var button = BuildList(new Rooms([AreaType.Dining]), tables).TableItemViews[TableType.Small].PurchaseButton;
        Assert.False(button.Interactable);

        SetCash(250);
        Assert.True(button.Interactable);
        Click(button);

        // The third table costs 300, more than the 50 left.
        Assert.False(button.Interactable);
        // Exactly the price is enough, so the limit itself counts as affordable.
        SetCash(300);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_built_room_shows_the_checkmark_in_place_of_its_button_and_power_at_once()
    {
        var room = new SaleRoom(AreaType.Kitchen, 100);
        var view = BuildList(new Rooms([AreaType.Kitchen], room), Unlocks(Small(1, 1))).BuildItemViews[AreaType.Kitchen];
        Assert.False(view.IsCheckMarkShown);

        // Sets the state directly, without a purchase, to show that the item follows the room and
        // not the click.
        room.Unlocked.Value = true;

        Assert.True(view.IsCheckMarkShown);
        Assert.False(view.IsPurchaseButtonShown);
        Assert.False(view.IsRequiredPowerShown);
    }

    [Fact]
    public void Buying_the_last_table_of_a_kind_shows_its_full_count_and_the_checkmark()
    {
        // The maximum equals the three records made next, so buying the one locked table fills the
        // kind.
        _f.TableData.MaxSlots[TableType.Small] = 3;
        var unlocks = Unlocks(Small(2, 1));
        var view = BuildList(new Rooms([AreaType.Dining]), unlocks).TableItemViews[TableType.Small];
        Assert.Equal(LocalizationService.XOutOfY(2, 3), view.AmountOutOfMaxText);
        Assert.True(view.PurchaseButton.Interactable);

        Click(view.PurchaseButton);

        Assert.Equal(LocalizationService.XOutOfY(3, 3), view.AmountOutOfMaxText);
        Assert.True(view.IsCheckmarkShown);
        Assert.False(view.IsPurchaseButtonShown);
        Assert.False(view.IsPowerShown);
        Assert.False(view.PurchaseButton.Interactable);
        // The third table costs 300.
        Assert.Equal(1000 - 300, _f.Cash.Amount.CurrentValue, 9);
    }

    [Fact]
    public void Something_to_buy_among_the_tables_raises_the_unlock_flag_though_no_room_can_be_bought()
    {
        SetCash(0);
        // A SaleRoom can't be bought whatever the cash, so the flag can only rise because of the
        // second table, which costs 200.
        var model = new ManagementPanelModel(Unlocks(Small(1, 1)), [new SaleRoom(AreaType.Kitchen, 1_000_000)]);
        // Inject hands over the disposer before Initialize sets up the flag.
        model.Inject(_disposer);
        model.Initialize();
        Assert.False(model.IsAnyUnlockAvailable.CurrentValue);

        SetCash(500);

        Assert.True(model.IsAnyUnlockAvailable.CurrentValue);
    }

    private void SetCash(double amount) => _f.Cash.SetAmount(amount);

    /// <summary>
    /// Shared by the purchase double and the expected cash, so that the two can't drift apart.
    /// </summary>
    private const double KitchenCost = 100;

    // A real room model over a purchase priced in the fixture's cash; its one component at level 1 draws 1 power.
    private RoomModel Kitchen(bool unlocked)
    {
        // The room model and CashUnlock share this record: a purchase writes IsUnlocked here, and
        // the model sees it from here.
        var persistence = new RoomPersistence(new RoomSavegame
        {
            AreaType = AreaType.Kitchen,
            IsUnlocked = unlocked,
            AllUpgradeableComponentSavegames = [new() { ComponentId = 1, Level = 1 }],
        });
        var room = new RoomModel(AreaType.Kitchen, new RoomParts.Records(persistence), new RoomParts.Unlocks(new CashUnlock(persistence, _f.Cash)),
            _f.ComponentData, _f.Builder, new RoomParts.RecordingMilestones(), _f.Power);
        room.Inject(_disposer);
        return room;
    }

    /// <summary>
    /// Buys a room with the given cash and stores the result in the room's persistence.
    /// </summary>
    private sealed class CashUnlock(RoomPersistence persistence, ICurrencyModifier cash) : IRoomUnlockModifier
    {
        public AreaType AreaType => persistence.AreaType;
        public ReadOnlyReactiveProperty<bool> IsUnlocked => persistence.IsUnlocked;
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(KitchenCost);
        /// <summary>
        /// The emitted amount serves as a signal only; the answer comes from the currency's own
        /// CanAfford.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = cash.Amount.Select(_ => cash.CanAfford(KitchenCost)).ToReadOnlyReactiveProperty();

        public bool TryUnlock()
        {
            // The unlocked check comes first, so a second attempt is never charged. If the
            // deduction fails, the room stays locked and false is returned.
            if (IsUnlocked.CurrentValue || !cash.TryDeduct(KitchenCost, Features.Transactions.EconomyTransactionSource.Untracked, null)) return false;
            SetIsUnlocked(true);
            return true;
        }

        public void SetIsUnlocked(bool value) => persistence.IsUnlocked.Value = value;

        public void SetIsGiven(bool value) { }
    }

    /// <summary>
    /// Calls the handler directly, so the click also arrives when the button is not interactable.
    /// The banner cases depend on that.
    /// </summary>
    private static void Click(UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Unlocked records come before locked ones, and level applies to both: Small(1, 2) gives three
    /// small tables with the first one unlocked.
    /// </summary>
    private static TablePersistence[] Small(int unlocked, int locked, int level = 0) =>
    [
        .. Enumerable.Range(0, unlocked).Select(_ => TablesFixture.Record(TableType.Small, unlocked: true, level: level)),
        .. Enumerable.Range(0, locked).Select(_ => TablesFixture.Record(TableType.Small, level: level)),
    ];

    private TablesUnlockModel Unlocks(TablePersistence[] records)
    {
        // Every record adds a spot entry of its own type, so a type without records gets no place
        // in the restaurant.
        var tables = _f.Collection(records, TablesFixture.Spots(records.Select(r => (r.TableType, 2)).ToArray()));
        return _f.Unlocks(tables);
    }

    /// <summary>
    /// Creates the view, builds the controllers over it through their factories and returns the
    /// view alone. The controllers are not returned; the disposer passed to the factories ends
    /// their work.
    /// </summary>
    private ManagerPanelCategoryView BuildList(IRoomCollectionProvider rooms, ITablesUnlockModifier tables, BuildItemsConfig? config = null)
    {
        // Without a config of its own, a test gets the default order and names.
        config ??= BuildItemsConfig.Default;
        var view = new ManagerPanelCategoryView(new UiNode("Category"), 1200);
        var currencies = new Currencies(_f.Cash);
        var restaurants = new EconomyFixture.FakeRestaurants(RestaurantId.Diner);
        var roomItems = new BuildItemController.Factory(currencies, config, _banner, restaurants, _disposer);
        var tableItems = new DiningTableBuildItemController.Factory(tables, config, currencies, _banner, _disposer);
        new ManagerPanelCategoryController.Factory(new Panel(view), new ManagementPanelSelectionModel(), rooms, roomItems, tableItems, config, _disposer)
            .Create(ManagementCategoryType.Build);
        return view;
    }

    /// <summary>
    /// Hands out the same view and the same tab for whatever category is asked, which suffices as
    /// only Build is created.
    /// </summary>
    private sealed class Panel(ManagerPanelCategoryView view) : IManagementPanelView
    {
        private readonly Features.Buttons.ReactiveButton _tab = new();
        public ManagerPanelCategoryView GetCategoryView(ManagementCategoryType type) => view;
        public Features.Buttons.ReactiveButton GetTabButton(ManagementCategoryType type) => _tab;
    }

    private sealed class Banner : IFeedbackBannerModifier
    {
        /// <summary>
        /// Keeps the texts in the order shown, repeats included, so tests can count banners.
        /// </summary>
        public List<string> Shown { get; } = [];
        public ReadOnlyReactiveProperty<string> Text { get; } = new ReactiveProperty<string>("");
        public void ShowBanner(string text) => Shown.Add(text);
    }

    /// <summary>A locked room at a fixed price that is never for sale: it shows the item's layout and states.</summary>
    private sealed class SaleRoom : FakeRoom, IRoomProvider, IUnlockableFeatureModifier
    {
        /// <summary>
        /// Creates the property once and passes it on, so that the base room and Unlocked share one
        /// state.
        /// </summary>
        public SaleRoom(AreaType area, double cost) : this(area, new ReactiveProperty<bool>(false), cost) { }

        private SaleRoom(AreaType area, ReactiveProperty<bool> unlocked, double cost) : base(area, unlocked)
        {
            Unlocked = unlocked;
            Cost = new ReactiveProperty<double>(cost);
        }

        public ReactiveProperty<bool> Unlocked { get; }
        /// <summary>
        /// Hides the base room's Cost with the price given to the constructor.
        /// </summary>
        public new ReadOnlyReactiveProperty<double> Cost { get; }
        /// <summary>
        /// Does nothing, so a click can't build this room; tests set Unlocked instead.
        /// </summary>
        public void Unlock() { }
        public void SetIsUnlocked(bool value) => Unlocked.Value = value;
    }

    /// <summary>
    /// Supported areas and providers are given separately, so an area can be supported without
    /// having a room. Two rooms for one area make the constructor throw.
    /// </summary>
    private sealed class Rooms(AreaType[] supported, params IRoomProvider[] rooms) : IRoomCollectionProvider
    {
        private readonly Dictionary<AreaType, IRoomProvider> _rooms = rooms.ToDictionary(r => r.AreaType);
        public IRoomProvider this[AreaType area] => _rooms[area];
        public IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders => _rooms;
        public AreaType[] SupportedRooms => supported;
        public AreaType[] SupportedEntertainmentRooms => [];
        /// <summary>
        /// The build list has no need of the members that throw, and a test that reaches one fails
        /// at once.
        /// </summary>
        public RoomModel GetRoomModel(AreaType area) => throw new NotSupportedException();
        public bool TryGetRoomProvider(AreaType area, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out IRoomProvider room) => _rooms.TryGetValue(area, out room);
        public Features.Components.IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area) => throw new NotSupportedException();
        public Features.Components.IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId) => throw new NotSupportedException();
    }

    private sealed class Currencies(ICurrencyModifier cash) : ICurrencyCollectionProvider
    {
        /// <summary>
        /// Every currency type gives the same cash, so a purchase always shows in the fixture's
        /// amount.
        /// </summary>
        public ICurrencyModifier Item(CurrencyType type) => cash;
        public IReadOnlyDictionary<CurrencyType, ICurrencyModifier> Modifiers { get; } = new Dictionary<CurrencyType, ICurrencyModifier> { [CurrencyType.Cash] = cash };
        public M Get<M>() => throw new NotSupportedException();
    }
}
