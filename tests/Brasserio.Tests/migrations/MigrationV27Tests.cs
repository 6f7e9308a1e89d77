/*
 * Checks that MigrationV27 appends the cards with Ids 33 to 47 and leaves out an Id the savegame
 * already holds.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV27Tests
{
    [Fact]
    public void The_second_card_round_adds_fifteen_cards_after_the_existing_items_and_skips_one_already_held()
    {
        var items = new MigrationV27().Migrate(new JsonMigrationObject("""
            {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":2,"GameItemType":2,"SubType":0,"Amount":0},
              {"Id":40,"GameItemType":5,"SubType":22,"Amount":3}]}}
            """))["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();

        Assert.Equal([2, 40, .. Enumerable.Range(33, 15).Where(id => id != 40)], items.Select(i => i.Get<int>("Id")));
        // Skips the two input records. For the added cards SubType is Id - 18, so Id 33 has 15 and
        // Id 47 has 29.
        Assert.All(items.Skip(2), i => Assert.Equal(i.Get<int>("Id") - 18, i.Get<int>("SubType")));
        MigrationAssert.Equal("""{"Id":47,"GameItemType":5,"SubType":29,"Amount":0}""", items[^1]);
        Assert.Equal(3, items[1].Get<int>("Amount"));
    }
}
