using Brasserio.Features.AdTickets;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.Customization;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;
using Brasserio.Texts;
using R3;

namespace Brasserio.Tests.Economy;

/// <summary>
/// A small economy: cash and gems over their records, and an item collection built from the given records
/// through the real factory, resolver and persistence.
/// </summary>
public sealed class EconomyFixture : IDisposable
{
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

    public EconomyFixture(double cash = 0, double gems = 0, IEnumerable<GameItemSavegame>? items = null,
        RestaurantId restaurant = RestaurantId.Diner, IEnumerable<GameItem>? table = null)
    {
        CashRecord = new CurrencySavegame { Amount = cash };
        GemRecord = new CurrencySavegame { Amount = gems };
        ItemRecords = new GameItemCollectionSavegame { GameItemSavegames = (items ?? StandardItems.Select(Copy)).ToList() };
        Restaurants = new FakeRestaurants(restaurant);
        Install = new FakeInstall(Restaurants);

        var cashPersistence = new CashPersistence.Factory(_disposer).Create(CashRecord);
        var gemPersistence = new GemPersistence(GemRecord);
        gemPersistence.Inject(_disposer);

        PayloadFactory = new EconomyTransactionPayloadFactory(Restaurants, Install, Stars, ComponentNames);
        Bus.Inject(_disposer);
        Cash = new CashModel.Factory(_disposer).Create(cashPersistence);
        Gems = new GemModel(gemPersistence, Bus, PayloadFactory, Logger);
        Gems.Inject(_disposer);
        Bus.OnEvent.Subscribe(Published.Add).AddTo(_disposer);

        Constraints = new GameItemMaxAmountResolver(new DefaultGameItemAmountConstraintModel.Factory(),
            new SingleGameItemAmountConstraintModel.Factory(), new CardAmountConstraintModel.Factory(),
            new ComponentBoostAmountConstraintModel.Factory(), new AvatarCustomizationAmountConstraintModel.Factory());
        Data = new GameItemImporter(Table(table ?? ItemRecords.GameItemSavegames.Select(r => new GameItem(r.Id, r.GameItemType, r.SubType, true, true))));
        Factory = new GameItemFactory(Data, Managers, Restaurants,
            new GameItemModel.Factory(Logger, Constraints, _disposer),
            new IdleTimeGameItemModel.Factory(Logger, Constraints, _disposer),
            new CardGameItemModel.Factory(Logger, Constraints, _disposer),
            new ChestGameItemModel.Factory(Logger, Constraints, _disposer),
            new CardGainBoostGameItemModel.Factory(Logger, Constraints, _disposer),
            new MysteryBoxGameItemModel.Factory(Logger, Constraints, _disposer),
            new CustomerPointGameItemModel.Factory(Logger, Constraints, _disposer),
            new ChainCoinGameItemModel.Factory(Logger, Constraints, _disposer),
            new ManagerPointGameItemModel.Factory(Logger, Constraints, _disposer),
            new ComponentBoostGameItemModel.Factory(Logger, Constraints, _disposer),
            new ManagerGameItemModel.Factory(Logger, Constraints, _disposer),
            new ScheduledDeliveryGameItemModel.Factory(Logger, Constraints, _disposer),
            new AvatarCustomizationGameItemModel.Factory(Logger, Constraints, _disposer));
        var collectionPersistence = new GameItemCollectionPersistence.Factory(new GameItemPersistence.Factory(_disposer)).Create(ItemRecords);
        Items = new GameItemCollectionModel(collectionPersistence, Factory, NoEvents, NoEvents);
    }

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
    public List<EconomyTransactionPayload> Published { get; } = new();
    public EconomyTransactionPayloadFactory PayloadFactory { get; }
    public CashModel Cash { get; }
    public GemModel Gems { get; }
    public GameItemMaxAmountResolver Constraints { get; }
    public GameItemImporter Data { get; }
    public GameItemFactory Factory { get; }
    public GameItemCollectionModel Items { get; }

    public double AmountOf(GameItemType type, int subType = 0) => Items.Item(type, subType).Amount.CurrentValue;

    public static GameItemSavegame Record(int id, GameItemType type, int subType, double amount = 0) =>
        new() { Id = id, GameItemType = type, SubType = subType, Amount = amount };

    public static GameItemsEntity Table(IEnumerable<GameItem> rows) => new()
    {
        Params = rows.Select(r => new GameItemsEntity.Param
        {
            Id = r.Id, GameItemType = (int)r.GameItemType, SubType = r.SubType,
            IsEnabledInRegular = r.IsEnabledInRegular, IsEnabledInEvent = r.IsEnabledInEvent,
        }).ToArray(),
    };

    private static GameItemSavegame Copy(GameItemSavegame r) => Record(r.Id, r.GameItemType, r.SubType, r.Amount);

    public void Dispose() => _disposer.Dispose();

    public sealed class FakeRestaurants(RestaurantId id) : IRestaurantCollectionProvider
    {
        public ReactiveProperty<RestaurantId> Current { get; } = new(id);
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => Current;
    }

    public sealed class FakeInstall(FakeRestaurants restaurants) : IRestaurantInstallProvider
    {
        public RestaurantTier Tier { get; set; } = RestaurantTier.Tier0;
        public RestaurantId CurrentRestaurantId => restaurants.CurrentRestaurantId.CurrentValue;
        public RestaurantTier CurrentRestaurantTier => Tier;
    }

    public sealed class FakeStars : IStarsCollectionProvider, IStarsProvider
    {
        public ReactiveProperty<int> Value { get; } = new(0);
        public IStarsProvider Current => this;
        public ReadOnlyReactiveProperty<int> Stars => Value;
    }

    public sealed class FakeComponentNames : IComponentNameProvider
    {
        public string ComponentName(AreaType areaType, int componentId, RestaurantId restaurantId) => $"{areaType}-{componentId}-{restaurantId}";
    }

    public sealed class NoEventItems : IEventGameItemCollectionProvider, IEventSeasonGameItemCollectionProvider
    {
        public IEnumerable<IGameItemModifier> GetGameItems() => [];
    }

    public sealed class FakeManagers : IManagerCollectionPersistence
    {
        public ManagerCollectionSavegame Savegame { get; } = new()
        {
            ManagerSavegames = Enum.GetValues<ManagerId>().Select(id => new ManagerSavegame { ManagerId = id }).ToList(),
        };

        public IReadOnlyList<IManagerPersistence> All => Savegame.ManagerSavegames.Select(m => (IManagerPersistence)new Manager(m)).ToArray();
        public IManagerPersistence Item(ManagerId id) => All.First(m => m.Savegame.ManagerId == id);

        private sealed record Manager(ManagerSavegame Savegame) : IManagerPersistence;
    }

    public sealed class FixedAdTicketsFactor(double factor) : IAdTicketsFactorProvider
    {
        public ReadOnlyReactiveProperty<double> CurrentFactor { get; } = new ReactiveProperty<double>(factor);
    }
}
