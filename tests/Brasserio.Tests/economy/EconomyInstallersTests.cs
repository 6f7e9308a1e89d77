/*
 * Checks that the real currency, transaction and game-item installers make a working economy when
 * the features around them are replaced by fakes. One test puts everything into a single game
 * scope; the other keeps shared services in a root scope and the rest in a child. Both resolve
 * services from the container, grant rewards and spend gems, then read the outcome from the
 * savegame records and the event bus held in the test class's fields. The bindings must therefore
 * be built over those same fields, or the changes would land where the assertions can't see them.
 */
using Brasserio.Features.RewardTooltips.Installation;
using Brasserio.Texts.Installation;
using Brasserio.Features.Transactions.Installation;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Features.AdTickets;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.Currencies.Installation;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Installation;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Features.Statistics;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using Brasserio.Texts;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Ui.Statistics;

namespace Brasserio.Tests.Economy;

public sealed class EconomyInstallersTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both tests start from 5 cash and
    /// 50 gems and nothing granted in one carries over to the other.
    /// </summary>
    private readonly CurrencySavegame _cash = new() { Amount = 5 };
    private readonly CurrencySavegame _gems = new() { Amount = 50 };
    /// <summary>
    /// Gives the test its own records with the id, type and sub-type of the standard items. ToList
    /// builds them once, so the assertions read back the same records that the persistence wrote
    /// to.
    /// </summary>
    private readonly GameItemCollectionSavegame _items = new() { GameItemSavegames = StandardItems.Select(r => Record(r.Id, r.GameItemType, r.SubType)).ToList() };
    private readonly EconomyTransactionEventBus _bus = new();

    [Fact]
    public void The_game_scope_grants_and_spends_through_the_bound_economy()
    {
        using var scope = Scope.CreateRoot(DisposerType.Game, [.. StandIns.Homes(), new Neighbours(this), .. Economy()]);
        var published = new List<EconomyTransactionPayload>();
        // Declared after the scope, so it is disposed before it: the test stops listening before
        // the container is torn down.
        using var _ = _bus.OnEvent.Subscribe(published.Add);
        var rewards = scope.Container.Resolve<IGameItemProcessorFacade>();
        var currencies = scope.Container.Resolve<ICurrencyCollectionProvider>();

        rewards.Process([new RewardItem(GameItemType.Cash, 0, 10), new RewardItem(GameItemType.AdTicket, 0, 2),
            new RewardItem(GameItemType.CustomerPoint, 0, 30), new RewardItem(GameItemType.Gems, 0, 1)]);
        // The deduction and its payload are made separately, so the 11 has to be passed to both
        // for the event to agree with the balance.
        var spent = currencies.Item(CurrencyType.Gems).TryDeduct(11, EconomyTransactionSource.MultiplyIdleCash,
            scope.Container.Resolve<IEconomyTransactionPayloadFactory>().CreateMultipleIdleCashPayload(11));

        Assert.True(spent);
        // Cash ends at 5 + 10 = 15 and gems at 50 + 1 - 11 = 40. Reading the savegames rather than
        // the models proves that the changes reach what is stored.
        Assert.Equal((15d, 40d), (_cash.Amount, _gems.Amount));
        // The amounts follow the order of the standard items: 30 customer points in the first
        // record and 2 ad tickets in the fourth. The cash and gem rewards appear in none of them,
        // because those balances live in their own savegames.
        Assert.Equal([30d, 0, 0, 2, 0, 0, 0], _items.GameItemSavegames.Select(r => r.Amount));
        // The four rewards put nothing on the bus; the one event comes from the gem deduction.
        // Single fails as soon as granting starts to publish too.
        Assert.Equal("MultiplyIdleCash", Assert.Single(published).Source);
        // Both routes to cash must end at one object. With two, a change made through the modifier
        // could be missed by readers of the collection.
        Assert.Same(scope.Container.Resolve<ICashModifier>(), currencies.Get<ICashProvider>());
        Assert.Equal(2, scope.Container.Resolve<IGemConversionProvider>().SecondsToGems(121));
    }

    [Fact]
    public void Until_the_neighbouring_features_land_their_home_installers_stand_ins_fill_in()
    {
        // The root holds the logger, the bus and the conversion data, and the economy is installed
        // only in the child. The event heard further down shows that the child's services use the
        // bus bound here.
        using var root = Scope.CreateRoot(DisposerType.GameRoot, new Binds(bind =>
        {
            bind.Instance<ILogger>(new RecordingLogger());
            bind.Instance<IEconomyTransactionEventBus>(_bus);
            bind.Single<CurrencyConversionImporter>().As<ICurrencyConversionData>();
        }));
        using var game = root.CreateChild(DisposerType.Game, [.. StandIns.Homes(), new Binds(bind =>
        {
            var disposer = new Disposer(null, DisposerType.Savegame);
            // The persistences are built over this test's savegame fields, so a change made
            // through a resolved service shows up in those fields.
            bind.Instance<ICashPersistence>(new CashPersistence.Factory(disposer).Create(_cash));
            bind.Instance<IGemPersistence>(new GemPersistence(_gems));
            bind.Instance<IGameItemCollectionPersistence>(
                new GameItemCollectionPersistence.Factory(new GameItemPersistence.Factory(disposer)).Create(_items));
            // The static table is derived from the same records because an item whose id has no
            // row can't be created. Both flags are true, so an item is enabled in regular and
            // event restaurants alike.
            bind.Instance<IGameItemData>(new GameItemImporter(Table(_items.GameItemSavegames.Select(r => new GameItem(r.Id, r.GameItemType, r.SubType, true, true)))));
            bind.Instance<IRestaurantInstallProvider>(new FakeInstall(new FakeRestaurants(RestaurantId.Chinese)));
            bind.Instance<IRestaurantPersistenceRepository>(new FakeRepository(RestaurantId.Chinese, RestaurantId.Chinese, RestaurantId.Event));
            bind.Instance<IManagerCollectionPersistence>(new FakeManagers());
            // The purchase statistics belong to the player statistics' installer, not to a stand-in here.
            bind.Instance<IIapStatisticsProvider>(new FakePurchases());
            // So do the real-money packages, which need the store layer.
            bind.Instance<IIapPackageCollectionProvider>(new FakeIapPackages());
            BindItemData(bind);
        }), .. Economy()]);
        var published = new List<EconomyTransactionPayload>();
        using var _ = _bus.OnEvent.Subscribe(published.Add);

        game.Container.Resolve<IGameItemProcessorFacade>().Process(new RewardItem(GameItemType.AdTicket, 0, 3));
        game.Container.Resolve<IGemModifier>().TryDeduct(4, EconomyTransactionSource.MultiplyIdleCash,
            game.Container.Resolve<IEconomyTransactionPayloadFactory>().CreateMultipleIdleCashPayload(4));

        Assert.Equal(3, _items.GameItemSavegames.Single(r => r.GameItemType == GameItemType.AdTicket).Amount);
        // Key and value pairs are joined in the order the payload lists them, so this pins the
        // order as well as the content. The restaurant matches the one that the install and
        // repository fakes above are set to.
        Assert.Equal("RestaurantId=Chinese Tier=0", string.Join(" ", Assert.Single(published).SourceContext.Select(p => $"{p.Key}={p.Value}")));
        // Ids 28 to 32 are the ones GameItemImporter hands out as event items, so none of those
        // may turn up in this collection.
        Assert.DoesNotContain(game.Container.Resolve<IGameItemCollectionProvider>().All, i => i.Id >= 28 && i.Id <= 32);
    }

    // The currencies and the game items with the installers of the folders whose items the collection makes.
    private static IInstaller[] Economy() =>
    [
        new CurrencyInstaller(), new TransactionsInstaller(), new ComponentNamesInstaller(), new GameItemsInstaller(), new RewardTooltipsInstaller(),
        new Binds(bind =>
        {
            // The game item factory chooses a model by item type, and these are the model
            // factories of the individual features. A new item type with its own model needs its
            // factory bound here as well.
            bind.Single<Features.IdleTime.IdleTimeGameItemModel.Factory>();
            bind.Single<Features.Cards.CardGameItemModel.Factory>();
            bind.Single<Features.Cards.CardAmountConstraintModel.Factory>();
            bind.Single<Features.Chests.ChestGameItemModel.Factory>();
            bind.Single<Features.CardGainBoosts.CardGainBoostGameItemModel.Factory>();
            bind.Single<Features.MysteryBoxes.MysteryBoxGameItemModel.Factory>();
            bind.Single<Features.ComponentBoosts.ComponentBoostGameItemModel.Factory>();
            bind.Single<Features.ComponentBoosts.ComponentBoostAmountConstraintModel.Factory>();
            bind.Single<ManagerGameItemModel.Factory>();
            bind.Single<Features.ScheduledDeliveries.ScheduledDeliveryGameItemModel.Factory>();
            bind.Single<Features.Customization.AvatarCustomizationGameItemModel.Factory>();
            bind.Single<Features.Customization.AvatarCustomizationAmountConstraintModel.Factory>();
        }),
    ];

    /// <summary>
    /// Turns a lambda into an installer, so that a test can list its own bindings beside the real
    /// installers.
    /// </summary>
    private sealed class Binds(Action<ScopeBuilder> install) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => install(bind);
    }

    /// <summary>
    /// Supplies what the economy needs from outside in the single-scope test. It takes the test
    /// instance because, as a nested class, it can reach that test's private savegames and bus.
    /// </summary>
    private sealed class Neighbours(EconomyInstallersTests test) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind)
        {
            var disposer = new Disposer(null, DisposerType.Game);
            bind.Instance<ILogger>(new RecordingLogger());
            // The test subscribes to this very bus; with another instance bound here, its list of
            // published payloads would stay empty.
            bind.Instance<IEconomyTransactionEventBus>(test._bus);
            bind.Single<CurrencyConversionImporter>().As<ICurrencyConversionData>();
            bind.Instance<ICashPersistence>(new CashPersistence.Factory(disposer).Create(test._cash));
            var gems = new GemPersistence(test._gems);
            bind.Instance<IGemPersistence>(gems);
            bind.Instance<IGameItemCollectionPersistence>(
                new GameItemCollectionPersistence.Factory(new GameItemPersistence.Factory(disposer)).Create(test._items));
            // One static row for each saved record, enabled in both kinds of restaurant, so each
            // record in the savegame can become a model.
            bind.Instance<IGameItemData>(new GameItemImporter(Table(test._items.GameItemSavegames.Select(r => new GameItem(r.Id, r.GameItemType, r.SubType, true, true)))));
            var fixtureParts = new Parts();
            var restaurants = new FakeRestaurants(RestaurantId.Diner);
            bind.Instance<IRestaurantCollectionProvider>(restaurants);
            bind.Instance<IRestaurantInstallProvider>(new FakeInstall(restaurants));
            
            bind.Instance<IStarsCollectionProvider>(new FakeStars());
            bind.Instance<IComponentNameProvider>(new FakeComponentNames());
            bind.Instance<IEventGameItemCollectionProvider>(new NoEventItems());
            bind.Instance<IEventSeasonGameItemCollectionProvider>(new NoEventItems());
            bind.Instance<IManagerCollectionPersistence>(new FakeManagers());
            // A factor of 1 goes with the test's expectation that a reward of 2 ad tickets is
            // stored as 2.
            bind.Instance<IAdTicketsFactorProvider>(new FixedAdTicketsFactor(1));
            bind.Instance<IIapPackageCollectionProvider>(new FakeIapPackages());
            bind.Instance<IIapStatisticsProvider>(new FakePurchases());
            bind.Instance<IEventRestaurantCollectionProvider>(fixtureParts);
            bind.Instance<IEventSeasonCollectionModel>(fixtureParts);
            BindItemData(bind);
        }
    }

    /// <summary>
    /// Fills two constructor dependencies without giving them behaviour. Each property throws, so
    /// economy code that starts to read event data in this test gets an InvalidOperationException
    /// rather than a made-up value.
    /// </summary>
    private sealed class Parts : IEventRestaurantCollectionProvider, IEventSeasonCollectionModel
    {
        public IEventRestaurantMetaProvider MetaProvider => throw new InvalidOperationException();
        public IEventRestaurantMetaModifier MetaModifier => throw new InvalidOperationException();
        public R3.ReadOnlyReactiveProperty<Features.Restaurants.IRestaurantModifier> Current => throw new InvalidOperationException();
        public IEventSeasonMetaModel MetaModel => throw new InvalidOperationException();
    }
}
