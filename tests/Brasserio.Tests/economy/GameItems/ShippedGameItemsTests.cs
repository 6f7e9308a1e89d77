/*
 * Checks the shipped data tables against the importers and models that read them: rewards reach
 * each saved item, table rows have their feature data, one collection can be built per restaurant,
 * and stored ids keep their meaning. Tables come from ShippedPack, and ShippedTable turns the item
 * table into plain rows plus an importer. RecordItems supplies the event and season items to the
 * collection test through the same factory as the saved ones.
 */
using Brasserio.Features.Customization.Data;
using Brasserio.Tests.App.StaticData;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IdleTime.Data;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class ShippedGameItemsTests
{
    [Fact]
    public void A_new_player_s_items_from_the_shipped_table_hold_every_currency_and_take_every_reward()
    {
        var table = ShippedPack.Value.Get<GameItemsEntity>();
        // The cast accepts numbers outside the enum, so a wrong type in the table surfaces only
        // where the item is used.
        var rows = table.Params.Select(r => new GameItem(r.Id, (GameItemType)r.GameItemType, r.SubType, r.IsEnabledInRegular, r.IsEnabledInEvent)).ToArray();
        var saved = new GameItemImporter(table).GetSavedGameItems();
        // The fixture owns just the saved items but gets the full table, which also lists event
        // and season items.
        using var economy = new EconomyFixture(items: saved.Select(i => Record(i.Id, i.GameItemType, i.SubType)), table: rows,
            avatarItems: ShippedAvatarItems());

        var currencies = new CurrencyCollectionModel(economy.Items, economy.Gems, economy.Cash);
        // Only tickets have a processor of their own, so the other saved items must be found by
        // type and sub type, or Process throws. The factor 1 keeps the ticket grant at 1.
        var facade = new GameItemProcessorFacade(new DefaultGameItemProcessor(economy.Items),
            [new AdTicketGameItemProcessor(new FixedAdTicketsFactor(1), economy.Items)]);
        facade.Process(saved.Select(i => (IRewardItem)new RewardItem(i.GameItemType, i.SubType, 1)));

        Assert.Equal(5, currencies.Modifiers.Count);
        // One reward of 1 went out per saved item, so another amount here means that a reward
        // landed on the wrong item.
        Assert.All(economy.Items.All, item => Assert.Equal(1, item.Amount.CurrentValue));
    }

    // Event items join the collection only while an event runs, so the game's boot alone would not miss their rows.
    [Fact]
    public void Every_shipped_boost_extension_card_and_chest_item_has_its_rows_in_the_shipped_tables()
    {
        var pack = ShippedPack.Value;
        var boosts = new PermanentIncomeBoostImporter(pack.Get<PermanentIncomeBoostsEntity>());
        var extensions = new IdleTimeExtensionsImporter(pack.Get<IdleTimeExtensionsEntity>());
        var cards = new CardsImporter(pack.Get<CollectibleCardsEntity>(), pack.Get<CardLevelCostsEntity>(),
            pack.Get<CardLevelInstantCostsEntity>(), pack.Get<CardLevelsEntity>());
        var chests = new CardsDistributionImporter(pack.Get<CardsDistributionEntity>());

        // Walks the whole table, event rows included. Types without a case below pass unchecked,
        // so a new type backed by its own table needs a case here.
        Assert.All(pack.Get<GameItemsEntity>().Params, row =>
        {
            switch ((GameItemType)row.GameItemType)
            {
                // A factor of exactly 1 would raise nothing, so it counts as a failure.
                case GameItemType.IncomeBoost: Assert.True(boosts.GetFactor((PermanentIncomeBoostType)row.SubType) > 1); break;
                case GameItemType.IdleTime: Assert.True(extensions.GetIdleTimeSeconds((IdleTimeExtensionType)row.SubType) > 0); break;
                case GameItemType.CollectibleCard:
                    var id = (CardId)row.SubType;
                    Assert.Equal(0, cards.GetLevelAtAmount(id, 0));
                    // Levels run from 0 to the maximum inclusive, hence the + 1: a maximum of 10
                    // means 11 levels to check.
                    Assert.All(Enumerable.Range(0, cards.GetMaxLevel(id) + 1), level => Assert.True(cards.GetEffectValueAtLevel(id, level) > 0));
                    // A number cast to an enum need not be a member, so the rarity is checked for
                    // being defined.
                    Assert.True(Enum.IsDefined(cards.GetRarity(id)));
                    break;
                case GameItemType.CollectibleCardsChest: Assert.True(chests.GetTotalCards((ChestType)row.SubType) > 0); break;
            }
        });
    }

    private static AvatarCustomizationImporter ShippedAvatarItems() => new(ShippedPack.Value.Get<AvatarCustomizationItemsEntity>());

    /// <summary>
    /// Yields one test case per row of the restaurants table, so a newly shipped restaurant is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<int> ShippedRestaurants() =>
        new(ShippedPack.Value.Get<RestaurantsEntity>().Params.Select(r => r.Id));

    // The event's and the season's items join every game scope's collection, so they must not repeat a saved pair.
    [Theory]
    [MemberData(nameof(ShippedRestaurants))]
    public void The_shipped_items_build_one_collection_in_every_restaurant(int restaurant)
    {
        var (rows, data) = ShippedTable();
        // ToArray fixes the records: the fixture and the collection below share the same
        // instances, where a lazy query would create new ones on each pass.
        var saved = data.GetSavedGameItems().Select(i => Record(i.Id, i.GameItemType, i.SubType)).ToArray();
        using var economy = new EconomyFixture(items: saved, restaurant: (RestaurantId)restaurant, table: rows, avatarItems: ShippedAvatarItems());
        // Declared after the fixture and therefore disposed before it, so what the persistence
        // factory registers here ends while the economy still exists.
        using var disposer = new Disposer(null, DisposerType.Game);
        var persistence = new GameItemPersistence.Factory(disposer);
        var events = new RecordItems(data.GetEventGameItems(), economy.Factory, persistence);
        var season = new RecordItems(data.GetEventSeasonGameItems(), economy.Factory, persistence);

        var collection = new GameItemCollectionModel(
            new GameItemCollectionPersistence.Factory(persistence).Create(new GameItemCollectionSavegame { GameItemSavegames = [.. saved] }),
            economy.Factory, events, season);

        // Saved, event and season items together come to two fewer than the table's rows. A row
        // added to the table must join one of the three lists, or this count breaks.
        Assert.Equal(rows.Length - 2, collection.All.Count());
        var inEvent = restaurant == (int)RestaurantId.Event;
        // Event items are in the collection in every restaurant but enabled only in the event one,
        // so the theory covers both answers.
        Assert.All(events.GetGameItems(), item => Assert.Equal(inEvent, item.IsEnabled.CurrentValue));
    }

    /// <summary>
    /// Triples of stored id, type and sub type, mostly the ends of a run. Cards show why the ends
    /// matter: ids 9 to 23 are sub types 0 to 14, but 15 starts at id 33, so the offset jumps from
    /// 9 to 18. Moving a row to another id would turn an item in a stored savegame into a different
    /// one.
    /// </summary>
    public static TheoryData<int, GameItemType, int> MigratedIds() => new()
    {
        { 2, GameItemType.NoAds, 0 },
        { 3, GameItemType.IncomeBoost, 0 }, { 4, GameItemType.IncomeBoost, 1 },
        { 5, GameItemType.IdleTime, 0 }, { 8, GameItemType.IdleTime, 3 },
        { 9, GameItemType.CollectibleCard, 0 }, { 23, GameItemType.CollectibleCard, 14 },
        { 24, GameItemType.CollectibleCardsChest, 0 }, { 27, GameItemType.CollectibleCardsChest, 3 },
        { 33, GameItemType.CollectibleCard, 15 }, { 47, GameItemType.CollectibleCard, 29 },
        { 48, GameItemType.CollectibleCash, 0 }, { 49, GameItemType.PersonalizedCollectibleCard, 0 },
        { 50, GameItemType.CustomerPoint, 0 },
        { 51, GameItemType.ComponentBoost, 0 }, { 52, GameItemType.ComponentBoost, 100 }, { 79, GameItemType.ComponentBoost, 504 },
        { 80, GameItemType.CollectibleCardsChest, 4 },
        { 81, GameItemType.ChainCoins, 0 }, { 82, GameItemType.ManagerPoints, 0 },
        { 83, GameItemType.Manager, 0 }, { 98, GameItemType.Manager, 15 },
        { 99, GameItemType.ManagerChest, 0 }, { 100, GameItemType.ScheduledDelivery, 0 },
        { 101, GameItemType.AvatarCustomization, 0 }, { 266, GameItemType.AvatarCustomization, 165 },
        { 267, GameItemType.CollectibleCardsChest, 5 }, { 268, GameItemType.CollectibleCardsChest, 6 },
        { 269, GameItemType.CollectibleCardsChest, 7 },
        { 270, GameItemType.AvatarCustomization, 166 }, { 276, GameItemType.AvatarCustomization, 172 },
        { 277, GameItemType.EventSeasonPass, 0 }, { 278, GameItemType.AdTicket, 0 }, { 279, GameItemType.Manager, 16 },
    };

    [Theory]
    [MemberData(nameof(MigratedIds))]
    public void The_ids_stored_savegames_hold_name_the_same_item(int id, GameItemType type, int subType)
    {
        var item = ShippedTable().Data.GetGameItem(id);

        Assert.Equal((type, subType), (item.GameItemType, item.SubType));
    }

    // Every id between the first and last card, boost or avatar part a migration writes is in the table.
    [Fact]
    public void Every_id_a_migrated_savegame_can_hold_is_in_the_table()
    {
        var ids = ShippedTable().Rows.Select(r => r.Id).ToHashSet();

        // Range takes a start and a count, so this covers ids 0 to 279, the last id listed above.
        // Higher ids may be added freely.
        Assert.All(Enumerable.Range(0, 280), id => Assert.Contains(id, ids));
    }

    private static (GameItem[] Rows, GameItemImporter Data) ShippedTable()
    {
        var table = ShippedPack.Value.Get<GameItemsEntity>();
        var rows = table.Params.Select(r => new GameItem(r.Id, (GameItemType)r.GameItemType, r.SubType, r.IsEnabledInRegular, r.IsEnabledInEvent)).ToArray();
        return (rows, new GameItemImporter(table));
    }

    /// <summary>
    /// One GetGameItems satisfies both interfaces, so the same class can serve as the event and as
    /// the season source.
    /// </summary>
    private sealed class RecordItems(IEnumerable<GameItem> items, IGameItemFactory factory, GameItemPersistence.Factory persistence)
        : IEventGameItemCollectionProvider, IEventSeasonGameItemCollectionProvider
    {
        /// <summary>
        /// Built once and kept, so each call hands out the same items. The test relies on this when
        /// it checks the enabled state of the very items the collection received.
        /// </summary>
        private readonly IGameItemModifier[] _items = items
            .Select(i => factory.CreateGameItem(persistence.Create(Record(i.Id, i.GameItemType, i.SubType)))).ToArray();

        public IEnumerable<IGameItemModifier> GetGameItems() => _items;
    }
}
