/*
 * Checks that MigrationV38 adds game item 49 only when it is missing.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV38Tests
{
    /// <summary>
    /// In the second case the item already exists with Amount 2, so the result must equal the
    /// input: no second record and no reset to 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":2,"GameItemType":2,"SubType":0,"Amount":0}""", """{"Id":2,"GameItemType":2,"SubType":0,"Amount":0},{"Id":49,"GameItemType":10,"SubType":0,"Amount":0}""")]
    [InlineData("""{"Id":49,"GameItemType":10,"SubType":0,"Amount":2}""", """{"Id":49,"GameItemType":10,"SubType":0,"Amount":2}""")]
    public void The_personalized_card_item_is_added_once(string items, string expected) =>
        MigrationAssert.Migrates(new MigrationV38(),
            "{\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[" + items + "]}}",
            "{\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[" + expected + "]}}");
}
