/*
 * Checks how MigrationV80 replaces a Feature that is not a number: a known name gives its number
 * (4 or 11 here), an unknown one gives 0.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV80Tests
{
    private static string Tests(params string[] tests) =>
        "{\"AbTestDataCollectionSavegame\":{\"AbTestDataSavegames\":[" + string.Join(",", tests) + "]}}";

    /// <summary>
    /// A number is kept even under an unknown name, and so is the text " 11 ", which still reads as
    /// a number despite its spaces and stays a string.
    /// </summary>
    [Theory]
    [InlineData("""{"Name":"QVXNoAdsOfferPrice1299","Feature":"NoAdsOfferPrice"}""", """{"Name":"QVXNoAdsOfferPrice1299","Feature":4}""")]
    [InlineData("""{"Name":"Unknown","Feature":""}""", """{"Name":"Unknown","Feature":0}""")]
    [InlineData("""{"Name":"QVXBigBundlePrice3999","Feature":null}""", """{"Name":"QVXBigBundlePrice3999","Feature":11}""")]
    [InlineData("""{"Name":"Unknown","Feature":11}""", """{"Name":"Unknown","Feature":11}""")]
    [InlineData("""{"Name":"Unknown","Feature":" 11 "}""", """{"Name":"Unknown","Feature":" 11 "}""")]
    public void A_feature_that_is_no_number_takes_its_names_feature_or_none(string test, string expected) =>
        MigrationAssert.Migrates(new MigrationV80(), Tests(test), Tests(expected));
}
