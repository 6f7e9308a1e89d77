/*
 * Compares the whole savegame after migration 50 with the expected JSON, starting from empty
 * package and item lists. The delivery collection is absent from the input, so the migration has
 * to create it as well as append to the two lists.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV50Tests
{
    [Fact]
    public void The_seven_day_delivery_gets_its_package_item_and_unclaimed_record() =>
        MigrationAssert.Migrates(new MigrationV50(),
            """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[]},"GameItemCollectionSavegame":{"GameItemSavegames":[]}}""",
            """
            {"IapPackageCollectionSavegame":{"IapPackageSavegames":[{"IapId":48,"IsOwned":false}]},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":100,"GameItemType":15,"SubType":0,"Amount":0}]},
             "ScheduledDeliveryCollectionSavegame":{"ScheduledDeliverySavegames":[{"Type":0,"LastDeliveryClaimed":0,"LastClaimedAt":"0001-01-01T00:00:00"}]}}
            """);
}
