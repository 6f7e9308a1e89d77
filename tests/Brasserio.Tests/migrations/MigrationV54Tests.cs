/*
 * Checks that migration 54 derives ownership of package 8 from whether the purchase history has an
 * entry, and that it replaces the old package collection.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV54Tests
{
    /// <summary>
    /// The empty string yields an empty PurchaseHistory array, while the other row puts one
    /// purchase in it.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("""{"IapId":8,"TransactionId":"UNKNOWN"}""", true)]
    public void The_first_purchase_pack_counts_as_owned_by_a_player_who_bought_anything(string purchases, bool owned) =>
        MigrationAssert.Migrates(new MigrationV54(),
            "{\"PlayerStatisticsSavegame\":{\"IapStatisticsSavegame\":{\"PurchaseHistory\":[" + purchases + "]}},\"IgpPackageCollectionSavegame\":{\"Old\":1}}",
            "{\"PlayerStatisticsSavegame\":{\"IapStatisticsSavegame\":{\"PurchaseHistory\":[" + purchases + "]}}," +
            "\"IgpPackageCollectionSavegame\":{\"IgpPackageSavegames\":[{\"IgpId\":8,\"IsOwned\":" + (owned ? "true" : "false") + "}]}}");
}
