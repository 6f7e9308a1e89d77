/*
 * Pins down how the game item collection is put together and searched. The collection model turns
 * saved records into models through the factory, then adds the items of the event and season
 * providers, and it is searched by type and sub-type, which together must be unique. Some tests
 * use the collection that EconomyFixture builds; others construct the persistence and the model by
 * hand to control the records and the event items. The last test works on the persistence alone.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemCollectionModelTests
{
    [Fact]
    public void Items_are_found_by_type_and_sub_type_in_record_order_with_their_models()
    {
        // The ids are deliberately out of order, so a collection that sorted by id would fail the
        // checks below.
        using var economy = new EconomyFixture(items:
        [
            Record(7, GameItemType.CollectibleCard, 4),
            Record(2, GameItemType.CustomerPoint, 0),
            Record(8, GameItemType.CollectibleCard, 9),
        ]);

        Assert.Equal([7, 2, 8], economy.Items.All.Select(i => i.Id));
        Assert.Equal([7, 8], economy.Items.OfType(GameItemType.CollectibleCard).Select(i => i.Id));
        Assert.Equal(8, economy.Items.Item(GameItemType.CollectibleCard, 9).Id);
        Assert.IsType<CustomerPointGameItemModel>(economy.Items.Item(GameItemType.CustomerPoint, 0));
        // This overload selects by the interface a model implements, not by item type. Of the
        // three items only the customer points act as a currency; the cast is there to read the
        // id.
        Assert.Equal([2], economy.Items.OfType<ICurrencyModifier>().Select(i => ((IGameItemProvider)i).Id));
    }

    [Fact]
    public void An_unknown_pair_is_an_error_naming_type_and_sub_type()
    {
        using var economy = new EconomyFixture();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => economy.Items.Item(GameItemType.CollectibleCard, 999));

        // Only the start is compared, because .NET can append the parameter name and value to the
        // message of this exception.
        Assert.StartsWith("Could not find game item bundle for type: CollectibleCard with subtype: 999", error.Message);
    }

    [Fact]
    public void Asking_for_a_type_without_items_fails_alone_but_is_empty_among_types()
    {
        using var economy = new EconomyFixture();

        // The result is never enumerated here, so the exception has to come from the call itself
        // and not from a later loop over the items.
        Assert.Throws<KeyNotFoundException>(() => economy.Items.OfType(GameItemType.ScheduledDelivery));
        Assert.Empty(economy.Items.OfTypes([GameItemType.ScheduledDelivery]));
        // The missing type is skipped and adds nothing; the count of 2 is made up by the ad ticket
        // and the no-ads item.
        Assert.Equal(2, economy.Items.OfTypes([GameItemType.ScheduledDelivery, GameItemType.AdTicket, GameItemType.NoAds]).Count());
    }

    [Fact]
    public void An_event_item_of_a_saved_items_pair_stops_the_collection()
    {
        using var economy = new EconomyFixture();
        // Has the same pair, CustomerPoint and 0, as the one saved record below, which makes the
        // lookup by pair ambiguous.
        var eventItem = economy.Factory.CreateGameItem(new GameItemPersistence(Record(2, GameItemType.CustomerPoint, 0)));
        var persistence = new GameItemCollectionPersistence(new GameItemCollectionSavegame { GameItemSavegames = [Record(2, GameItemType.CustomerPoint, 0)] },
            new GameItemPersistence.Factory(new Brasserio.Packages.Disposers.Disposer(null, Brasserio.Packages.Disposers.DisposerType.Game)));

        // The clash is raised in the constructor, so no collection with an ambiguous pair ever
        // exists. A repeated saved record is treated more mildly: it is dropped and logged.
        var error = Assert.Throws<InvalidOperationException>(() => new GameItemCollectionModel(persistence, economy.Factory, new Items([eventItem]), new Items([])));

        Assert.Contains("CustomerPoint", error.Message);
    }

    [Fact]
    public void Event_items_follow_the_saved_ones()
    {
        using var economy = new EconomyFixture();
        var eventItem = economy.Factory.CreateGameItem(new GameItemPersistence(Record(2, GameItemType.CustomerPoint, 0)));
        var seasonItem = new GameItemModel(economy.Logger, new GameItemPersistence(Record(5, GameItemType.AdTicket, 0)), economy.Constraints);
        var persistence = new GameItemCollectionPersistence(new GameItemCollectionSavegame { GameItemSavegames = [Record(6, GameItemType.NoAds, 0)] },
            new GameItemPersistence.Factory(new Brasserio.Packages.Disposers.Disposer(null, Brasserio.Packages.Disposers.DisposerType.Game)));

        // The position of the argument decides the role: event items come third and season items
        // fourth. The same helper class serves for both.
        var collection = new GameItemCollectionModel(persistence, economy.Factory, new Items([eventItem]), new Items([seasonItem]));

        // The ids run 6, 2, 5, so the order comes from the source of each item (saved, event,
        // season) and not from its id.
        Assert.Equal([GameItemType.NoAds, GameItemType.CustomerPoint, GameItemType.AdTicket], collection.All.Select(i => i.GameItemType));
    }

    [Fact]
    public void A_second_saved_record_of_one_item_is_dropped_and_the_first_kept()
    {
        using var economy = new EconomyFixture();
        var first = Record(6, GameItemType.NoAds, 0);
        // The first and third records share the pair NoAds and 0. A different record stands
        // between them, so the duplicate has to be found even when it isn't adjacent.
        var savegame = new GameItemCollectionSavegame { GameItemSavegames = [first, Record(7, GameItemType.CollectibleCard, 4, 2), Record(6, GameItemType.NoAds, 0, 5)] };
        // A logger of its own, separate from the fixture's, shows that the persistence is what
        // reports the duplicate.
        var logger = new Brasserio.Tests.Support.RecordingLogger();
        var persistence = new GameItemCollectionPersistence(savegame,
            new GameItemPersistence.Factory(new Brasserio.Packages.Disposers.Disposer(null, Brasserio.Packages.Disposers.DisposerType.Game)), logger);

        var collection = new GameItemCollectionModel(persistence, economy.Factory, new Items([]), new Items([]));

        Assert.Equal([GameItemType.NoAds, GameItemType.CollectibleCard], collection.All.Select(i => i.GameItemType));
        // The savegame list itself shrinks from three records to two, so the duplicate is gone
        // from the stored data and not merely hidden from the collection.
        Assert.Equal([first, savegame.GameItemSavegames[1]], savegame.GameItemSavegames);
        Assert.Single(logger.Errors, e => e.Contains("second record of the item NoAds 0"));
    }

    [Fact]
    public void The_persistence_finds_a_record_by_pair_and_writes_changes_into_it()
    {
        var savegame = new GameItemCollectionSavegame { GameItemSavegames = [Record(6, GameItemType.NoAds, 0), Record(7, GameItemType.CollectibleCard, 4, 2)] };
        var persistence = new GameItemCollectionPersistence(savegame,
            new GameItemPersistence.Factory(new Brasserio.Packages.Disposers.Disposer(null, Brasserio.Packages.Disposers.DisposerType.Game)));

        var card = persistence.Item(GameItemType.CollectibleCard, 4);
        // Setting the reactive value is enough to change the saved record; no separate save call
        // is made before the assertion reads it.
        card.Amount.Value = 3;

        Assert.Equal(7, card.Id);
        Assert.Equal(3, savegame.GameItemSavegames[1].Amount);
        // The persistence signals an unknown pair with InvalidOperationException, while the
        // collection model throws ArgumentOutOfRangeException for the same mistake.
        Assert.Throws<InvalidOperationException>(() => persistence.Item(GameItemType.CollectibleCard, 5));
    }

    /// <summary>
    /// Returns a fixed array through both provider interfaces, so one class can stand for event
    /// items and for season items.
    /// </summary>
    private sealed class Items(IGameItemModifier[] items) :
        Brasserio.Features.EventRestaurants.IEventGameItemCollectionProvider, Brasserio.Features.EventSeasons.IEventSeasonGameItemCollectionProvider
    {
        public IEnumerable<IGameItemModifier> GetGameItems() => items;
    }
}
