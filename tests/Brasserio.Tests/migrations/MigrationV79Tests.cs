/*
 * Checks how MigrationV79 turns an empty or null Feature into a number looked up by the test's
 * name, and that it throws when there is no name to look up.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV79Tests
{
    private static string Tests(params string[] tests) =>
        "{\"AbTestDataCollectionSavegame\":{\"AbTestDataSavegames\":[" + string.Join(",", tests) + "]}}";

    /// <summary>
    /// The empty text becomes 4 and the null becomes 9. A single space does not count as empty, the
    /// held 7 is not corrected to 9, and the lower-case name finds no match because the lookup is
    /// case-sensitive.
    /// </summary>
    [Fact]
    public void A_blank_feature_of_a_known_test_gets_its_number_and_everything_else_stays() =>
        MigrationAssert.Migrates(new MigrationV79(),
            Tests("""{"Name":"QVXNoAdsOfferPrice1299","Feature":""}""", """{"Name":"QVXBigBundlePrice3999","Feature":" "}""",
                """{"Name":"QVXFreeSkipNightAd","Feature":7}""", """{"Name":"QVXFreeSkipNightAd","Feature":null}""",
                """{"Name":"qvxfreeskipnightad","Feature":""}"""),
            Tests("""{"Name":"QVXNoAdsOfferPrice1299","Feature":4}""", """{"Name":"QVXBigBundlePrice3999","Feature":" "}""",
                """{"Name":"QVXFreeSkipNightAd","Feature":7}""", """{"Name":"QVXFreeSkipNightAd","Feature":9}""",
                """{"Name":"qvxfreeskipnightad","Feature":""}"""));

    /// <summary>
    /// The name is either absent or null while Feature is empty, so a lookup is needed and cannot
    /// be made.
    /// </summary>
    [Theory]
    [InlineData("""{"Feature":""}""")]
    [InlineData("""{"Name":null,"Feature":""}""")]
    public void A_test_without_a_name_to_repair_it_by_fails(string test) =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV79().Migrate(new JsonMigrationObject(Tests(test))));
}
