/*
 * Buys in-game-currency packages through the real collection model, processors and availability
 * strategies, with a small hand-made catalogue and a factory that puts two test-driven values in
 * place of restaurant progress and purchase count. The constructor wires these over one savegame
 * object, and tests then move balances or the two reactive values and read back currencies,
 * granted items and records. Bought packages land in one shared list and manager grants leave a
 * line in another, which is how tests see what was shown and in which order things happened.
 * Purchases of chosen rewards go through a decorator built on the same currencies and records.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.IgpPackages.Persistence;
using Brasserio.Features.Managers;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Managers.Managers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IgpPackages;

/// <summary>In-game-currency packages bought through their models over the real currencies, and the first-purchase gift.</summary>
public sealed class IgpPackageTests : IDisposable
{
    private readonly ManagerRig _rig = new();
    private readonly IgpPackageCollectionSavegame _records = new();
    private readonly List<IIgpPackage> _shown = [];
    /// <summary>
    /// Gets one line for each manager granted through OrderedGrants; chest grants leave no line
    /// here.
    /// </summary>
    private readonly List<string> _order = [];
    private readonly ReactiveProperty<bool> _secondRestaurant = new(false);
    private readonly ReactiveProperty<int> _purchases = new(0);
    private readonly RecordingLogger _logger = new();
    private readonly IgpPackageCollectionPersistence _persistence;
    private readonly IIgpPackageCollectionProvider _packages;

    /// <summary>
    /// Seeds the gift's record before the persistence and the model are built over it, so tests
    /// start from a savegame that already knows the gift as not owned. The test with its own empty
    /// savegame covers the other case.
    /// </summary>
    public IgpPackageTests()
    {
        _records.IgpPackageSavegames.Add(new IgpPackageSavegame { IgpId = IgpId.FirstTimePurchasePack });
        _persistence = new IgpPackageCollectionPersistence(_records);
        // The same persistence goes to the grant recorder and to the non-consumable processor, so
        // the recorder sees the ownership that the processor has just written.
        var granting = new Lazy<IGameItemProcessorFacade>(new OrderedGrants(_rig.Economy.Items, _order, _persistence));
        var processor = new IgpPackageProcessor([new ConsumableProductProcessor(granting), new NonConsumableProductProcessor(_persistence, granting)]);
        // The factory gets this test instance and reads its reactive values and rig. Field
        // initialisers have run by now, so those are set even though the constructor hasn't
        // finished.
        _packages = new IgpPackageCollectionModel(new Catalogue(), new Factory(this, processor), _persistence, _logger);
    }

    public void Dispose() => _rig.Dispose();

    private ICurrencyModifier Gems => _rig.Currencies.Modifiers[CurrencyType.Gems];
    private ICurrencyModifier Points => _rig.Currencies.Modifiers[CurrencyType.ManagerPoints];
    /// <summary>
    /// A manager's sub type is its id as a number, so the id is cast to find the item.
    /// </summary>
    private double Managers(ManagerId id) => _rig.Economy.Items.Item(GameItemType.Manager, (int)id).Amount.CurrentValue;

    /// <summary>
    /// The catalogue asks 120 gems for this chest. With 120 the balance ends at 120 - 120 = 0 and
    /// one chest is granted; with 119 the purchase returns false and all 119 stay.
    /// </summary>
    [Theory]
    [InlineData(120, true, 0)]
    [InlineData(119, false, 119)]
    public void A_chest_costing_the_balance_leaves_nothing_and_one_gem_short_grants_and_shows_nothing(double gems, bool bought, double left)
    {
        Gems.Add(gems);
        var chest = _packages[IgpId.ManagerChest0];

        Assert.Equal(bought, chest.CanPurchase.CurrentValue);
        Assert.Equal(bought, chest.Purchase());

        Assert.Equal(left, Gems.Amount.CurrentValue);
        Assert.Equal(bought ? 1 : 0, _rig.Chests.Amount.CurrentValue);
        Assert.Equal(bought ? [IgpId.ManagerChest0] : [], _shown.Select(p => p.Id));
    }

    [Fact]
    public void A_gem_purchase_publishes_BuyIgp_with_the_package_s_id_and_one_in_manager_points_publishes_nothing()
    {
        Gems.Add(120);
        Points.Add(10);

        _packages[IgpId.ManagerChest0].Purchase();
        // Taken between the two purchases to hold the gem event. The second Assert.Single below
        // then proves that the manager-point purchase added none, while the chest count of 2
        // proves that it did go through.
        var published = Assert.Single(_rig.Economy.Published);
        _packages[IgpId.ManagerChest1].Purchase();

        Assert.Equal("BuyIgp", published.Source);
        Assert.Equal("ManagerChest0", published.SourceContext["IgpId"]);
        Assert.Single(_rig.Economy.Published);
        Assert.Equal(0, Points.Amount.CurrentValue);
        Assert.Equal(2, _rig.Chests.Amount.CurrentValue);
    }

    /// <summary>
    /// The expected line is written while the item is being granted, so it shows the record's state
    /// at that moment and not just at the end. Were the grant to come first, the line would read
    /// "not owned before granting Manager".
    /// </summary>
    [Fact]
    public void A_non_consumable_is_owned_before_anything_is_granted_and_cannot_be_bought_again()
    {
        var gift = Gift();
        _secondRestaurant.Value = true;
        _purchases.Value = 1;

        Assert.True(gift.Purchase([gift.RewardItems[1]]));

        Assert.Equal(["owned before granting Manager"], _order);
        Assert.True(_records.IgpPackageSavegames.Single().IsOwned);
        Assert.False(gift.CanPurchase.CurrentValue);
    }

    /// <summary>
    /// The gift costs 0, so the balance can't block it and CanPurchase has to follow the strategy's
    /// IsAvailable in each row. The middle row is the foreshadowed state: on show, but not yet
    /// claimable.
    /// </summary>
    [Theory]
    // Second restaurant open, purchases made: owned, visible, available.
    [InlineData(false, 0, false, false, false)]
    [InlineData(true, 0, false, true, false)]
    [InlineData(true, 1, false, true, true)]
    public void The_gift_shows_once_the_second_restaurant_is_open_and_can_be_claimed_after_a_purchase(bool open, int purchases, bool owned, bool visible,
        bool available)
    {
        _secondRestaurant.Value = open;
        _purchases.Value = purchases;
        var strategy = (IForeshadowedAvailabilityStrategy)_packages[IgpId.FirstTimePurchasePack].AvailabilityStrategy;

        Assert.Equal((owned, visible, available), (strategy.IsOwned.CurrentValue, strategy.IsVisible.CurrentValue, strategy.IsAvailable.CurrentValue));
        Assert.Equal(available, _packages[IgpId.FirstTimePurchasePack].CanPurchase.CurrentValue);
    }

    [Fact]
    public void A_purchase_while_the_second_restaurant_is_locked_forfeits_the_gift_for_good()
    {
        var strategy = (IForeshadowedAvailabilityStrategy)_packages[IgpId.FirstTimePurchasePack].AvailabilityStrategy;

        // The order of these two changes is the whole case. The count rises while the restaurant
        // is still locked, which marks the record as owned; opening the restaurant afterwards no
        // longer brings the gift back. Swapped, they would end in the claimable state of the last
        // row above.
        _purchases.Value = 1;
        _secondRestaurant.Value = true;

        Assert.True(_records.IgpPackageSavegames.Single().IsOwned);
        Assert.False(strategy.IsVisible.CurrentValue);
        Assert.False(_packages[IgpId.FirstTimePurchasePack].CanPurchase.CurrentValue);
    }

    [Fact]
    public void Claiming_one_manager_of_the_gift_grants_and_shows_only_that_one()
    {
        var gift = Gift();
        _secondRestaurant.Value = true;
        _purchases.Value = 1;

        // Reward 2 is the manager with sub type 2, hence the expected amounts 0, 0 and 1. The
        // package handed to the feedback must list that reward alone, not the three on offer.
        gift.Purchase([gift.RewardItems[2]]);

        Assert.Equal([0d, 0d, 1d], new[] { (ManagerId)0, (ManagerId)1, (ManagerId)2 }.Select(Managers));
        Assert.Equal([gift.RewardItems[2]], Assert.Single(_shown).RewardItems);
    }

    [Fact]
    public void An_empty_selection_or_an_equal_item_from_elsewhere_is_refused_with_its_text_and_costs_nothing()
    {
        // The balance is still 0 against a price of 120, so this purchase is turned down. It shows
        // nothing and logs no error, as the two messages expected below both come from the
        // selective purchases.
        _packages[IgpId.ManagerChest0].Purchase();
        var chest = Selective(IgpId.ManagerChest0);
        Gems.Add(120);

        Assert.False(chest.Purchase([]));
        // Type, sub type and amount match the catalogue's chest, yet this is another instance. The
        // selection must hold the package's own reward objects, so callers pick from RewardItems
        // and don't build their own.
        Assert.False(chest.Purchase([new RewardItem(GameItemType.ManagerChest, 0, 1)]));

        Assert.Equal(120, Gems.Amount.CurrentValue);
        Assert.Empty(_shown);
        Assert.Equal(["No Reward selected for IgpId ManagerChest0", "Attempted to select reward, which is not included in the parent package for IgpId ManagerChest0"],
            _logger.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    /// <summary>
    /// Uses its own savegame, persistence and logger, since the shared ones already hold the gift's
    /// record. Nothing is bought here, so the processor can do with an empty list.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_gift_s_record_gets_one_not_owned_and_says_so_once()
    {
        var records = new IgpPackageCollectionSavegame();
        var persistence = new IgpPackageCollectionPersistence(records);
        var logger = new RecordingLogger();

        IIgpPackageCollectionProvider packages = new IgpPackageCollectionModel(new Catalogue(), new Factory(this, new IgpPackageProcessor([])), persistence, logger);

        Assert.Equal((IgpId.FirstTimePurchasePack, false), records.IgpPackageSavegames.Select(r => (r.IgpId, r.IsOwned)).Single());
        Assert.Single(logger.Entries, e => e.Message.Contains("FirstTimePurchasePack"));
        Assert.False(packages[IgpId.FirstTimePurchasePack].IsOwned.CurrentValue);
    }

    [Fact]
    public void The_shipped_catalogue_gives_each_chest_a_card_chest_of_its_type_and_the_gift_a_manager_per_pick()
    {
        var shipped = new IgpProductCatalogue(App.StaticData.ShippedPack.Value.Get<Services.StaticData.Tables.IgpPackagesEntity>(),
            App.StaticData.ShippedPack.Value.Get<Services.StaticData.Tables.IgpItemsEntity>(),
            new Features.GameItems.Data.GameItemImporter(App.StaticData.ShippedPack.Value.Get<Services.StaticData.Tables.GameItemsEntity>()));
        // ToDictionary throws on a repeated id, so together with the comparison below the
        // catalogue must hold each IgpId exactly once.
        var packages = shipped.GetIgpPackages().ToDictionary(p => p.Id);

        Assert.Equal(Enum.GetValues<IgpId>(), packages.Keys.Order());
        // The position in this array serves as the expected chest type: chest 0 must give sub type
        // 0, chest 1 sub type 1 and chest 2 sub type 2.
        Assert.All(new[] { IgpId.CollectibleCardChest0, IgpId.CollectibleCardChest1, IgpId.CollectibleCardChest2 }.Select((id, type) => (id, type)),
            c => Assert.Equal((GameItemType.CollectibleCardsChest, c.type), (packages[c.id].RewardItems[0].GameItemType, packages[c.id].RewardItems[0].SubType)));
        Assert.Equal(ProductType.NonConsumable, packages[IgpId.FirstTimePurchasePack].ProductType);
        Assert.Equal([IgpId.FirstTimePurchasePack], shipped.GetSavegameDependentIds());
        Assert.True(packages[IgpId.FirstTimePurchasePack].RewardItems.Count(r => r.GameItemType == GameItemType.Manager) >= 3);
    }

    private IgpPackageSelectiveDecorator Gift() => Selective(IgpId.FirstTimePurchasePack);

    /// <summary>
    /// Wraps a package of the shared collection with a processor of its own. Chests are granted
    /// directly, the gift through OrderedGrants, so claims made here still write to the order list.
    /// Currencies, records and the shown list are those of the fixture, so a purchase through the
    /// decorator is visible on the wrapped package as well.
    /// </summary>
    private IgpPackageSelectiveDecorator Selective(IgpId id) =>
        new(_packages[id], _logger, new IgpPackageProcessor([new ConsumableProductProcessor(new(new GrantingProcessor(_rig.Economy.Items))),
            new NonConsumableProductProcessor(_persistence, new(new OrderedGrants(_rig.Economy.Items, _order, _persistence)))]), new Shown(_shown),
            _rig.Currencies, _rig.Economy.PayloadFactory);

    /// <summary>
    /// Three packages cover the cases under test: one priced in gems, one in manager points, and a
    /// free non-consumable with three managers to pick from. Several tests count on these prices,
    /// so a change here needs their numbers changed too.
    /// </summary>
    private sealed class Catalogue : IIgpInventoryData
    {
        /// <summary>
        /// One shared instance serves both chest packages.
        /// </summary>
        private static readonly IRewardItem Chest = new RewardItem(GameItemType.ManagerChest, 0, 1);

        public IReadOnlyList<IIgpPackage> GetIgpPackages() =>
        [
            new IgpPackage(IgpId.ManagerChest0, ProductType.Consumable, [Chest], 120, CurrencyType.Gems),
            new IgpPackage(IgpId.ManagerChest1, ProductType.Consumable, [Chest], 10, CurrencyType.ManagerPoints),
            new IgpPackage(IgpId.FirstTimePurchasePack, ProductType.NonConsumable,
                [new RewardItem(GameItemType.Manager, 0, 1), new RewardItem(GameItemType.Manager, 1, 1), new RewardItem(GameItemType.Manager, 2, 1)], 0, CurrencyType.Gems),
        ];

        public IReadOnlyList<IgpId> GetSavegameDependentIds() => [IgpId.FirstTimePurchasePack];
    }

    // The game's factory, with the test's second restaurant and purchase count.
    private sealed class Factory(IgpPackageTests test, IIgpPackageProcessor processor) : IIgpPackageFactory
    {
        public IIgpPackageModifier Create(IIgpPackage package, IIgpPackageCollectionPersistence persistence)
        {
            // Just the gift's strategy takes a savegame record along with the restaurant and
            // purchase values; the chests get a strategy without any of these.
            IAvailabilityStrategy strategy = package.Id == IgpId.FirstTimePurchasePack
                ? new FirstPurchaseAvailabilityStrategy(persistence[package.Id], test._secondRestaurant, test._purchases)
                : new ConsumableIgpAvailabilityStrategy();
            return new IgpPackageModel(package, strategy, processor, test._rig.Currencies, new Shown(test._shown), test._rig.Economy.PayloadFactory);
        }
    }

    private sealed class Shown(List<IIgpPackage> shown) : Features.RewardFeedback.IIgpFeedbackStrategy
    {
        public void OnPurchaseComplete(IIgpPackage package) => shown.Add(package);
    }

    // Notes whether the gift's record was owned at the moment each item was granted.
    private sealed class OrderedGrants(IGameItemCollectionProvider items, List<string> order, IIgpPackageCollectionPersistence records) : IGameItemProcessorFacade
    {
        private readonly GrantingProcessor _granting = new(items);

        public void Process(IRewardItem item)
        {
            // The record is read before the item is granted. Noting it after the grant would no
            // longer tell which of the two came first.
            if (item.GameItemType == GameItemType.Manager)
                order.Add((records[IgpId.FirstTimePurchasePack].IsOwned.Value ? "owned" : "not owned") + " before granting " + item.GameItemType);
            _granting.Process(item);
        }

        public void Process(IEnumerable<IRewardItem> rewards)
        {
            // Goes through the single-item overload, so a batch leaves a line for each manager in
            // it.
            foreach (var item in rewards) Process(item);
        }
    }
}
