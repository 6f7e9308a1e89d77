/*
 * Checks that MigrationV19 appends nineteen game items with a zero amount and leaves items already
 * stored as they are. Both tests go through Migrated, which wraps the given records in a minimal
 * savegame and returns the resulting item list.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV19Tests
{
    private static List<JsonMigrationObject> Migrated(string items) =>
        new MigrationV19().Migrate(new JsonMigrationObject("{\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[" + items + "]}}"))
            ["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();

    [Fact]
    public void Fifteen_cards_and_four_chests_follow_the_existing_game_items()
    {
        var items = Migrated("""{"Id":2,"GameItemType":2,"SubType":0,"Amount":1}""");

        // Range takes a start and a count, so this is Ids 9 to 27: cards 9 to 23 with SubType Id -
        // 9, then chests 24 to 27 with SubType Id - 24.
        Assert.Equal([2, .. Enumerable.Range(9, 19)], items.Select(i => i.Get<int>("Id")));
        MigrationAssert.Equal("""{"Id":9,"GameItemType":5,"SubType":0,"Amount":0}""", items[1]);
        MigrationAssert.Equal("""{"Id":23,"GameItemType":5,"SubType":14,"Amount":0}""", items[15]);
        MigrationAssert.Equal("""{"Id":24,"GameItemType":6,"SubType":0,"Amount":0}""", items[16]);
        MigrationAssert.Equal("""{"Id":27,"GameItemType":6,"SubType":3,"Amount":0}""", items[19]);
    }

    [Fact]
    public void A_card_the_player_already_holds_keeps_its_one_record()
    {
        var items = Migrated("""{"Id":12,"GameItemType":5,"SubType":3,"Amount":4}""");

        Assert.Single(items, i => i.Get<int>("Id") == 12);
        Assert.Equal(4, items[0].Get<int>("Amount"));
        // The held card takes the place of one of the nineteen, so the total is not 20.
        Assert.Equal(19, items.Count);
    }
}
