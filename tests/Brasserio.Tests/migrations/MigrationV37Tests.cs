/*
 * Compares whole savegames before and after MigrationV37, which reshapes tiered offers, registers
 * package 32 and rebuilds the recurring offers.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV37Tests
{
    /// <summary>
    /// Expected for both cases: the input's "Old" entry must vanish, since the list is replaced and
    /// not extended.
    /// </summary>
    private const string Recurring =
        "\"RecurringOfferSavegames\":" +
        """[{"OfferType":0,"CurrentStep":0,"OfferSteps":[{"IapId":32,"LastShownAt":"0001-01-01T00:00:00","HasSeenOnce":false}]}]""";

    /// <summary>
    /// The second case has no tiered offers, and the package and the recurring offer must still
    /// appear.
    /// </summary>
    [Theory]
    [InlineData("""{"TieredOfferType":1,"CurrentStep":2,"OfferSteps":[]}""", """{"CurrentStep":2,"OfferSteps":[],"OfferType":1}""")]
    [InlineData("", "")]
    public void Tiered_offers_take_the_shared_offer_form_and_the_recurring_no_ads_offer_is_added(string offer, string renamed) =>
        MigrationAssert.Migrates(new MigrationV37(),
            "{\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[],\"TieredOfferSavegames\":[" + offer + "],\"RecurringOfferSavegames\":[{\"Old\":1}]}}",
            "{\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[{\"IapId\":32,\"IsOwned\":false}],\"TieredOfferSavegames\":[" + renamed + "]," +
            Recurring + "}}");
}
