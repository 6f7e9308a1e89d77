/*
 * Checks that MigrationV26 appends packages 27 to 31 and the tiered offer of type 1, each only
 * where the savegame lacks it. Savegame builds both input and expected JSON, so the two differ
 * just in the packages and offers passed in.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV26Tests
{
    private static string Savegame(string packages, string offers) =>
        """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"IsUnlocked":true}]},"IapPackageCollectionSavegame":{"IapPackageSavegames":["""
        + packages + "],\"TieredOfferSavegames\":[" + offers + "]}}";

    private static string Packages(params int[] ids) => string.Join(",", ids.Select(id => $$"""{"IapId":{{id}},"IsOwned":false}"""));

    /// <summary>
    /// CurrentStep is 0 because Savegame unlocks restaurant 0 alone.
    /// </summary>
    private static readonly string UpsellOffer = """{"TieredOfferType":1,"CurrentStep":0,"OfferSteps":[""" + string.Join(",",
        Enumerable.Range(27, 5).Select(id => $$"""{"IapId":{{id}},"LastShownAt":"0001-01-01T00:00:00","HasSeenOnce":false}""")) + "]}";

    [Fact]
    public void The_upsell_packages_are_added_and_its_offer_follows_the_existing_offers() =>
        MigrationAssert.Migrates(new MigrationV26(),
            Savegame("", """{"TieredOfferType":0}"""),
            Savegame(Packages(27, 28, 29, 30, 31), """{"TieredOfferType":0},""" + UpsellOffer));

    /// <summary>
    /// Package 29 stays owned and first, with the other four behind it; the held offer keeps step 2
    /// and gains no OfferSteps.
    /// </summary>
    [Fact]
    public void An_upsell_offer_or_package_already_held_stays_the_only_one() =>
        MigrationAssert.Migrates(new MigrationV26(),
            Savegame("""{"IapId":29,"IsOwned":true}""", """{"TieredOfferType":1,"CurrentStep":2}"""),
            Savegame("""{"IapId":29,"IsOwned":true},""" + Packages(27, 28, 30, 31), """{"TieredOfferType":1,"CurrentStep":2}"""));
}
