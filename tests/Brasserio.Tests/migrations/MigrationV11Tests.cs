/*
 * Checks that version 11 replaces both collections outright: an empty document and one with older
 * entries, even an owned package, end up identical, so nothing is merged.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV11Tests
{
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":4,"IsOwned":true}]},"GameItemCollectionSavegame":{"Old":1}}""")]
    public void Both_collections_hold_exactly_their_no_ads_entry(string data) =>
        MigrationAssert.Migrates(new MigrationV11(), data,
            """
            {"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":1,"IsOwned":false}]},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":2,"GameItemType":2,"SubType":0,"Amount":0}]}}
            """);
}
