/*
 * Builds an economy in memory for tests, over savegame records they can inspect. The constructor
 * works in order of need: records and fakes, then cash, gems and the event bus, then the item
 * table and amount limits, then a factory for item models, and finally the item collection that
 * uses it. What it builds shares one disposer, which Dispose ends. The static Sample methods make
 * small data tables, used by the fixture itself and by BindItemData for tests that go through a
 * container.
 */
using Brasserio.Features.CardGainBoosts.Data;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.AdTickets;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Features.ScheduledDeliveries.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Managers.Managers;
using Brasserio.Tests.Support;
using Brasserio.Texts;
using R3;
using Brasserio.Tests.Income.Stars;

namespace Brasserio.Tests.Economy;

/// <summary>
/// A small economy: cash and gems over their records, and an item collection built from the given records
/// through the real factory, resolver and persistence.
/// </summary>
public sealed class EconomyFixture : IDisposable
{
    /// <summary>
    /// Shared by all tests and made of mutable records, so the constructor copies each entry before
    /// use; otherwise amounts earned in one test could show up in another. Each amount starts at
    /// zero, and the card entry is the one with a subtype other than zero.
    /// </summary>
    public static readonly GameItemSavegame[] StandardItems =
    [
        Record(2, GameItemType.CustomerPoint, 0),
        Record(3, GameItemType.ChainCoins, 0),
        Record(4, GameItemType.ManagerPoints, 0),
        Record(5, GameItemType.AdTicket, 0),
        Record(6, GameItemType.NoAds, 0),
        Record(7, GameItemType.CollectibleCard, 4),
        Record(8, GameItemType.CollectibleCardsChest, 0),
    ];

    private readonly Disposer _disposer = new(null, DisposerType.Game);

    /// <summary>Ends with the fixture, for the models a test builds over it.</summary>
    public IDisposer Disposer => _disposer;

    /// <summary>
    /// A null argument selects the small sample data. Records passed as items are used as they are,
    /// not copied, so a caller that keeps a reference holds the same objects as ItemRecords.
    /// </summary>
    public EconomyFixture(double cash = 0, double gems = 0, IEnumerable<GameItemSavegame>? items = null,
        RestaurantId restaurant = RestaurantId.Diner, IEnumerable<GameItem>? table = null, IPermanentIncomeBoostData? incomeBoosts = null,
        Action<FakeManagers>? managers = null, IAvatarCustomizationData? avatarItems = null,
        Func<IGameItemData, IMysteryBoxData>? mysteryBoxes = null, IScheduledDeliveryData? deliveries = null)
    {
        AvatarItems = avatarItems ?? Social.Customization.AvatarItems.Small();
        // The callback runs before the item factory receives the fake managers, so a test can
        // prepare their records first. Managers already exists here, because property initializers
        // run before the constructor body.
        managers?.Invoke(Managers);
        IncomeBoosts = incomeBoosts ?? SampleIncomeBoosts();
        CashRecord = new CurrencySavegame { Amount = cash };
        GemRecord = new CurrencySavegame { Amount = gems };
        // ToList gives the savegame a list of its own, but only the standard items are copied one
        // by one.
        ItemRecords = new GameItemCollectionSavegame { GameItemSavegames = (items ?? StandardItems.Select(Copy)).ToList() };
        Restaurants = new FakeRestaurants(restaurant);
        Install = new FakeInstall(Restaurants);

        var cashPersistence = new CashPersistence.Factory(_disposer).Create(CashRecord);
        var gemPersistence = new GemPersistence(GemRecord);
        // No container builds these objects, so Inject is called by hand. The persistence gets its
        // disposer before the gem model is built over it.
        gemPersistence.Inject(_disposer);

        // Has to exist before the gem model, which takes it as an argument. It holds the fakes
        // themselves, so a restaurant or tier that a test sets later is what it reads.
        PayloadFactory = new EconomyTransactionPayloadFactory(Restaurants, Install, Stars, ComponentNames);
        Bus.Inject(_disposer);
        Cash = new CashModel.Factory(_disposer, Logger).Create(cashPersistence);
        Gems = new GemModel(gemPersistence, Bus, PayloadFactory, Logger);
        Gems.Inject(_disposer);
        // Collects the published events in order from here on, before a test can make its first
        // transaction. The subscription ends with the disposer.
        Bus.OnEvent.Subscribe(Published.Add).AddTo(_disposer);

        // One kind of limit per factory. Those for cards, component boosts and avatar items also
        // take the data tables, and they are given the same instances the item models use, so
        // limits and models cannot disagree on the data.
        Constraints = new GameItemMaxAmountResolver(new DefaultGameItemAmountConstraintModel.Factory(),
            new SingleGameItemAmountConstraintModel.Factory(), new CardAmountConstraintModel.Factory(Cards),
            new ComponentBoostAmountConstraintModel.Factory(ComponentBoosts), new AvatarCustomizationAmountConstraintModel.Factory(AvatarItems));
        // Without a table of its own, the test gets one row per record, enabled both in regular
        // and in event restaurants. A test that needs an item disabled in one of them passes its
        // own rows.
        Data = new GameItemImporter(Table(table ?? ItemRecords.GameItemSavegames.Select(r => new GameItem(r.Id, r.GameItemType, r.SubType, true, true))));
        // The parameter is a function because the box data needs the imported item table, which
        // exists only from this point.
        MysteryBoxes = (mysteryBoxes ?? NoMysteryBoxPool)(Data);
        // Every model factory gets the same logger, limits and disposer, followed by the data its
        // kind needs. A new kind of item needs its factory added here, in the position the
        // constructor expects. Card gain boosts use the sample table in every case, while
        // deliveries fall back to it only when none are given.
        Factory = new GameItemFactory(Data, Managers, Restaurants,
            new GameItemModel.Factory(Logger, Constraints, _disposer),
            new IncomeBoostGameItemModel.Factory(Logger, Constraints, IncomeBoosts, _disposer),
            new IdleTimeGameItemModel.Factory(Logger, Constraints, IdleTimeExtensions, _disposer),
            new CardGameItemModel.Factory(Logger, Constraints, Cards, _disposer),
            new ChestGameItemModel.Factory(Logger, Constraints, Chests, _disposer),
            new CardGainBoostGameItemModel.Factory(Logger, Constraints, SampleCardGainBoosts(), _disposer),
            new MysteryBoxGameItemModel.Factory(Logger, Constraints, MysteryBoxes, _disposer),
            new CustomerPointGameItemModel.Factory(Logger, Constraints, _disposer),
            new ChainCoinGameItemModel.Factory(Logger, Constraints, _disposer),
            new ManagerPointGameItemModel.Factory(Logger, Constraints, _disposer),
            new ComponentBoostGameItemModel.Factory(Logger, Constraints, ComponentBoosts, _disposer),
            new ManagerGameItemModel.Factory(Logger, Constraints, ManagerData, _disposer),
            new ScheduledDeliveryGameItemModel.Factory(Logger, Constraints, deliveries ?? SampleDeliveries(), DeliveryRecords, Clock, _disposer),
            new AvatarCustomizationGameItemModel.Factory(Logger, Constraints, AvatarItems, _disposer));
        var collectionPersistence = new GameItemCollectionPersistence.Factory(new GameItemPersistence.Factory(_disposer)).Create(ItemRecords);
        // The same empty provider is passed twice, once for event items and once for season items,
        // as it implements both interfaces.
        Items = new GameItemCollectionModel(collectionPersistence, Factory, NoEvents, NoEvents);
    }

    /// <summary>
    /// The record beneath the cash model, so that a test can compare what is stored with what the
    /// model reports.
    /// </summary>
    public CurrencySavegame CashRecord { get; }
    public CurrencySavegame GemRecord { get; }
    public GameItemCollectionSavegame ItemRecords { get; }
    public RecordingLogger Logger { get; } = new();
    public FakeRestaurants Restaurants { get; }
    public FakeInstall Install { get; }
    public FakeStars Stars { get; } = new();
    public FakeComponentNames ComponentNames { get; } = new();
    public NoEventItems NoEvents { get; } = new();
    public FakeManagers Managers { get; } = new();
    public EconomyTransactionEventBus Bus { get; } = new();
    /// <summary>
    /// Filled by the subscription made in the constructor and never cleared here, so a test that
    /// wants just its later events has to clear it or count from a known position.
    /// </summary>
    public List<EconomyTransactionPayload> Published { get; } = new();
    public EconomyTransactionPayloadFactory PayloadFactory { get; }
    public CashModel Cash { get; }
    public GemModel Gems { get; }
    public GameItemMaxAmountResolver Constraints { get; }
    public IPermanentIncomeBoostData IncomeBoosts { get; }
    public IAvatarCustomizationData AvatarItems { get; }

    /// <summary>
    /// These tables are created by initializers, which run before the constructor body. That is why
    /// the constructor can use them although they are declared below it.
    /// </summary>
    public IdleTimeExtensionsImporter IdleTimeExtensions { get; } = SampleIdleTimeExtensions();
    public CardsImporter Cards { get; } = SampleCards();
    public IManagersData ManagerData { get; } = ManagerSamples.Managers();
    public ComponentBoostImporter ComponentBoosts { get; } = SampleComponentBoosts();
    public CardsDistributionImporter Chests { get; } = SampleChests();

    /// <summary>The data the feature item models read, for scopes that bind the game item installer alone.</summary>
    public static void BindItemData(ScopeBuilder bind)
    {
        // Each call builds new sample objects, so scopes share no table instances with each other
        // or with a fixture.
        bind.Instance<IPermanentIncomeBoostData>(SampleIncomeBoosts());
        bind.Instance<IIdleTimeExtensionsData>(SampleIdleTimeExtensions());
        bind.Instance<ICardsData>(SampleCards());
        bind.Instance<IComponentBoostData>(SampleComponentBoosts());
        bind.Instance<ICardsDistributionData>(SampleChests());
        bind.Instance<IManagersData>(ManagerSamples.Managers());
        bind.Instance<ICardGainBoostData>(SampleCardGainBoosts());
        bind.Instance<IManagerLevelsData>(ManagerSamples.Levels());
        bind.Instance<IManagerPromotionsData>(ManagerSamples.Promotions());
        bind.Instance<IAvatarCustomizationData>(Social.Customization.AvatarItems.Small());
        bind.Single<IncomeBoostGameItemModel.Factory>();
        // Made by the container on request, because it needs the item data of that same scope. The
        // scope must therefore bind IGameItemData by the time the box data is resolved.
        bind.Single(c => NoMysteryBoxPool(c.Resolve<IGameItemData>())).As<IMysteryBoxData>();
    }

    /// <summary>Event 1.5.</summary>
    public static CardGainBoostImporter SampleCardGainBoosts() => new(new CardGainBoostsEntity { Params = [new() { CardGainBoostType = 100, Factor = 1.5 }] });

    /// <summary>Small 1.5, Large 2.0, Event 1.5.</summary>
    public static PermanentIncomeBoostImporter SampleIncomeBoosts() => new(new PermanentIncomeBoostsEntity
    {
        Params = [new() { IncomeBoostType = 0, Factor = 1.5 }, new() { IncomeBoostType = 1, Factor = 2.0 }, new() { IncomeBoostType = 100, Factor = 1.5 }],
    });

    /// <summary>Two hours per extension step: Small 2 h, Medium 4 h, Large 6 h, ExtaLarge 8 h, Event 10 h.</summary>
    public static IdleTimeExtensionsImporter SampleIdleTimeExtensions() => new(new IdleTimeExtensionsEntity
    {
        Params = Enum.GetValues<IdleTimeExtensionType>().Select((type, i) => new IdleTimeExtensionsEntity.Param { Id = (int)type, Seconds = 7200 * (i + 1) }).ToList(),
    });

    /// <summary>Every boost in the category its id's block names, with levels 0 to 3 adding 0.1 each to the factor.</summary>
    public static ComponentBoostImporter SampleComponentBoosts() => new(
        new ComponentBoostsEntity
        {
            Params = Enum.GetValues<ComponentBoostId>().Select(id => new ComponentBoostsEntity.Param
                { ComponentBoostId = (int)id, ComponentBoostCategory = (int)id / 100 }).ToList(),
        },
        new ComponentBoostLevelsEntity
        {
            Params = Enum.GetValues<ComponentBoostId>().SelectMany(id => Enumerable.Range(0, 4).Select(level => new ComponentBoostLevelsEntity.Param
                { ComponentBoostId = (int)id, Level = level, EffectFactor = 1 + 0.1 * level, UpgradeSeconds = 60 * level })).ToList(),
        });

    /// <summary>Every card with the rarity its name says; levels at 0, 1 and 3 copies, each level adding 0.1 to the factor.</summary>
    public static CardsImporter SampleCards() => new(
        new CollectibleCardsEntity
        {
            Params = Enum.GetValues<CardId>().Select(id => new CollectibleCardsEntity.Param
                { CardId = (int)id, Rarity = (int)Enum.Parse<CardRarity>(id.ToString().TrimEnd("0123456789".ToCharArray())) }).ToList(),
        },
        new CardLevelCostsEntity { Params = [new() { Level = 0, Cost = 0 }, new() { Level = 1, Cost = 1 }, new() { Level = 2, Cost = 3 }] },
        new CardLevelInstantCostsEntity { Params = [new() { Level = 0, Cost = 0 }, new() { Level = 1, Cost = 1 }] },
        new CardLevelsEntity
        {
            Params = Enum.GetValues<CardId>().SelectMany(id => Enumerable.Range(0, 3).Select(level =>
                new CardLevelsEntity.Param { CardId = (int)id, Level = level, Value = 1 + 0.1 * level })).ToList(),
        });

    /// <summary>Every chest holds 3 cards, one of them a rare one.</summary>
    public static CardsDistributionImporter SampleChests() => new(new CardsDistributionEntity
    {
        Params = Enum.GetValues<ChestType>().Select(type => new CardsDistributionEntity.Param { ChestType = (int)type, TotalCards = 3, RareCopiesMin = 1 }).ToList(),
    });

    /// <summary>
    /// The mystery boxes and the item factory both read this one table, so a row left out of it is
    /// missing for both.
    /// </summary>
    public GameItemImporter Data { get; }
    public IMysteryBoxData MysteryBoxes { get; }
    /// <summary>
    /// Starts with a single record for the seven-day gem offer, in which only the type is set.
    /// </summary>
    public ScheduledDeliveryCollectionPersistence DeliveryRecords { get; } = new(new ScheduledDeliveryCollectionSavegame
        { ScheduledDeliverySavegames = [new ScheduledDeliverySavegame { Type = ScheduledDeliveryType.SevenDayGemOffer }] });
    /// <summary>
    /// Handed to the scheduled delivery items as their time. It stands still until a test sets Now,
    /// so deliveries fall due only when the test says so.
    /// </summary>
    public LocalClock Clock { get; } = new();

    /// <summary>Seven days of 50 gems, one a day.</summary>
    public static ScheduledDeliveryImporter SampleDeliveries() => new(new ScheduledDeliveriesEntity
    {
        Params = [new() { Type = 0, ItemType = (int)GameItemType.Gems, ItemSubType = 0, Amount = 50, Deliveries = 7, IntervalSeconds = 86400 }],
    });

    /// <summary>The event box, which always drops, over an empty pool.</summary>
    public static IMysteryBoxData NoMysteryBoxPool(IGameItemData items) => new MysteryBoxImporter(
        new MysteryBoxesEntity { Params = [new() { MysteryBoxId = (int)MysteryBoxId.Event, DropChance = 1 }] }, new MysteryBoxItemsEntity { Params = [] }, items);
    public GameItemFactory Factory { get; }
    public GameItemCollectionModel Items { get; }

    /// <summary>
    /// Reads the current amount from the model, not from the record. The subtype must match: with
    /// the standard items, the card is found with subtype 4 and not with the default of 0.
    /// </summary>
    public double AmountOf(GameItemType type, int subType = 0) => Items.Item(type, subType).Amount.CurrentValue;

    /// <summary>
    /// Returns a new record on each call, which is what lets Copy separate a fixture's amounts from
    /// the shared standard items.
    /// </summary>
    public static GameItemSavegame Record(int id, GameItemType type, int subType, double amount = 0) =>
        new() { Id = id, GameItemType = type, SubType = subType, Amount = amount };

    /// <summary>
    /// Turns typed rows back into the raw form the importer reads, with enums as integers, so that
    /// tests go through the real import. ToArray runs the query at once, and later changes to the
    /// source do not reach the table.
    /// </summary>
    public static GameItemsEntity Table(IEnumerable<GameItem> rows) => new()
    {
        Params = rows.Select(r => new GameItemsEntity.Param
        {
            Id = r.Id, GameItemType = (int)r.GameItemType, SubType = r.SubType,
            IsEnabledInRegular = r.IsEnabledInRegular, IsEnabledInEvent = r.IsEnabledInEvent,
        }).ToArray(),
    };

    private static GameItemSavegame Copy(GameItemSavegame r) => Record(r.Id, r.GameItemType, r.SubType, r.Amount);

    /// <summary>
    /// Ends the models, persistences and subscriptions tied to the disposer, along with whatever a
    /// test has attached through Disposer.
    /// </summary>
    public void Dispose() => _disposer.Dispose();

    public sealed class FakeRestaurants(RestaurantId id) : IRestaurantCollectionProvider
    {
        /// <summary>
        /// CurrentRestaurantId returns this same object as read-only, so setting Current.Value
        /// switches the restaurant and notifies those who subscribed through the interface.
        /// </summary>
        public ReactiveProperty<RestaurantId> Current { get; } = new(id);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => Current;
    }

    /// <summary>
    /// The id is read through the fake restaurants each time, so it follows a switch. The tier is
    /// independent: it begins at Tier0 and keeps its value across a switch until a test sets it.
    /// </summary>
    public sealed class FakeInstall(FakeRestaurants restaurants) : IRestaurantInstallProvider
    {
        public RestaurantTier Tier { get; set; } = RestaurantTier.Tier0;
        public RestaurantId CurrentRestaurantId => restaurants.CurrentRestaurantId.CurrentValue;
        public RestaurantTier CurrentRestaurantTier => Tier;
    }

    public sealed class FakeComponentNames : IComponentNameProvider
    {
        /// <summary>
        /// Joins all three arguments, so the text shows which ones were passed on: component 3 in
        /// the Diner gives a name ending in "-3-Diner".
        /// </summary>
        public string ComponentName(AreaType areaType, int componentId, RestaurantId restaurantId) => $"{areaType}-{componentId}-{restaurantId}";
    }

    public sealed class NoEventItems : IEventGameItemCollectionProvider, IEventSeasonGameItemCollectionProvider
    {
        /// <summary>
        /// One method serves both interfaces. Being empty, it adds nothing to the items that come
        /// from the records.
        /// </summary>
        public IEnumerable<IGameItemModifier> GetGameItems() => [];
    }

    public sealed class FakeManagers : IManagerCollectionPersistence
    {
        /// <summary>
        /// One record per manager id, created once. All and Item hand out these same objects, so a
        /// change made in the constructor's callback is still there when the item factory reads
        /// them.
        /// </summary>
        private readonly IManagerPersistence[] _all =
            Enum.GetValues<ManagerId>().Select(id => (IManagerPersistence)new ManagerPersistence(new ManagerSavegame { ManagerId = id })).ToArray();

        public IReadOnlyList<IManagerPersistence> All => _all;
        /// <summary>
        /// Throws if no record has the id, which cannot happen for a defined ManagerId, since the
        /// array is built from the enum's values.
        /// </summary>
        public IManagerPersistence Item(ManagerId id) => _all.First(m => m.ManagerId == id);
    }

    /// <summary>The device's clock, local and UTC alike, set by the test.</summary>
    public sealed class LocalClock : Brasserio.Services.Time.ITimeService
    {
        public DateTime Now { get; set; } = new(2026, 3, 18, 12, 0, 0);
        public DateTime Min => DateTime.MinValue;
        /// <summary>
        /// UTC and client time are the same value as Now, so a test sets one property and no time
        /// zone comes into play.
        /// </summary>
        public DateTime UtcNow => Now;
        public DateTime ClientNow => Now;
        /// <summary>
        /// Drops fractions and never goes below zero: a moment 90.7 seconds ago gives 90, and one
        /// still to come gives 0.
        /// </summary>
        public long GetSecondsUntilNow(DateTime fromTimestamp) => Math.Max(0, (long)(Now - fromTimestamp).TotalSeconds);
    }

    public sealed class FixedAdTicketsFactor(double factor) : IAdTicketsFactorProvider
    {
        /// <summary>
        /// Holds the factor given at construction. The read-only type offers no setter, so the
        /// value stays the same for the whole test.
        /// </summary>
        public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(factor);
    }
}
