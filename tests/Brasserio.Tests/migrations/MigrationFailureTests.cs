/*
 * Runs shipped migrations, one at a time, on documents that lack something the migration reads,
 * and checks that Migrate throws instead of returning a result. The theory takes its rows from
 * Unmigratable: the number selects the migration through MigrationFixture.Migration, and the JSON
 * text becomes the document handed to it. No earlier migration runs first, so a row needs only the
 * nodes that matter to the migration under test. The separate fact looks at the state of the
 * document after a failure: version 14 must leave it as it was.
 */
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

/// <summary>What each migration requires of the document; a savegame without it fails the load instead of loading wrong.</summary>
public sealed class MigrationFailureTests
{
    /// <summary>
    /// Each row pairs the number of a migration with a document that stops it. The row for 10 holds
    /// "Amount", but that migration reads "Cash" from the cash record. The row for 14 holds nine of
    /// the ten records that move into the restaurant and leaves out only AdCampaignSavegame. A
    /// number appears twice where different gaps are tried: the first row for 16 has no last save
    /// time, while the second has one but its restaurant lacks a RestaurantId. Keep everything else
    /// the migration needs in a row, or it fails for another reason than the one meant.
    /// </summary>
    public static TheoryData<int, string> Unmigratable => new()
    {
        { 2, """{"TutorialCollectionSavegame":{}}""" },
        { 3, """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":1,"State":2}]}}""" },
        { 3, """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":1}]},"CashSavegame":{},"AllDiningTablesSavegame":{"AllDiningTables":[{"DiningTableType":0,"IsUnlocked":false}]}}""" },
        { 5, """{"AllRoomsSavegame":{"AllRooms":[{"AreaType":6}]}}""" },
        { 7, """{"AllDiningTablesSavegame":{"AllDiningTables":[{"IsUnlocked":true}]}}""" },
        { 8, """{"AllAreaStaffSavegame":{"AllAreaStaffSavegames":[]},"AllRoomsSavegame":{"AllRooms":[{"AreaType":9}]}}""" },
        { 10, """{"CashSavegame":{"Amount":5}}""" },
        { 12, """{"MetaSavegame":{}}""" },
        { 13, """{"GameItemCollectionSavegame":{"GameItemSavegames":{}},"IapPackageCollectionSavegame":{"IapPackageSavegames":[]}}""" },
        { 14, """{"GameTimeSavegame":{},"CashSavegame":{},"IdleSavegame":{},"StarsSavegame":{},"AllAreaStaffSavegame":{},"TableCollectionSavegame":{},"AllRoomsSavegame":{},"MissionCollectionSavegame":{},"MarketingCampaignSavegame":{}}""" },
        { 15, """{"Rate":{}}""" },
        { 16, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 16, """{"ApplicationTimeSavegame":{"LastSavedTimeStamp":{"Serialized":0}},"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"IsUnlocked":true}]}}""" },
        { 17, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 18, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 19, """{"GameItemCollectionSavegame":{}}""" },
        { 21, """{"TutorialCollectionSavegame":{"TutorialSavegames":[]},"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"MissionCollectionSavegame":{}}]}}""" },
        { 21, """{"TutorialCollectionSavegame":{"TutorialSavegames":[]},"RestaurantCollectionSavegame":{"RestaurantSavegames":7}}""" },
        { 22, """{"RestaurantCollection":{}}""" },
        { 23, """{"MetaSavegame":{"CreatedAtUtc":"2026-01-01T00:00:00"}}""" },
        { 24, """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[]},"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 24, """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[]},"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"IsUnlocked":true}]}}""" },
        { 25, """{"Session":{}}""" },
        { 26, """{"IapPackageCollectionSavegame":{"IapPackageSavegames":[]},"RestaurantCollectionSavegame":{"RestaurantSavegames":[]}}""" },
        { 27, """{"GameItemCollectionSavegame":{"GameItems":[]}}""" },
        { 28, """{"RestaurantCollectionSavegame":{}}""" },
        { 29, """{"AbTestDataCollectionSavegame":{}}""" },
        { 30, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]},"EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"EventId":"e"}]}}""" },
        { 31, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":1}]}}""" },
        { 32, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]},"EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[]},"TutorialCollectionSavegame":{"TutorialSavegames":[]}}""" },
        { 32, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]},"EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"EventId":"e"}]}}""" },
        { 33, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]}}""" },
        { 34, """{"RestaurantCollectionSavegame":{}}""" },
        { 36, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":1}]}}""" },
        { 37, """{"IapPackageCollectionSavegame":{"TieredOfferSavegames":[{"OfferType":0}]}}""" },
        { 39, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":3}]}}""" },
        { 40, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 41, """{"TutorialCollectionSavegame":{}}""" },
        { 44, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 45, """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":1,"State":2}]}}""" },
        { 46, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]},"EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"EventId":"e"}]}}""" },
        { 48, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":2}]}}""" },
        { 51, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 53, """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0}]}}""" },
        { 54, """{"PlayerStatisticsSavegame":{"IapStatisticsSavegame":{"PurchaseHistory":3}}}""" },
        { 56, """{"TutorialCollectionSavegame":{"TutorialSavegames":[]}}""" },
        { 58, """{"PlayerStatisticsSavegame":{},"GemSavegame":{"Amount":1},"GameItemCollectionSavegame":{"GameItemSavegames":[{"GameItemType":11,"Amount":1}]}}""" },
        { 59, """{"ComponentBoostUpgradeCollectionSavegame":{"ComponentBoostUpgradeSavegames":[{"DurationSavegame":{"EndsAt":5}}]}}""" },
        { 60, """{"CustomizationSavegame":{"AvatarCustomizationSlotCollectionSavegame":{"SlotSavegames":[{"AttachmentId":1}]}}}""" },
    };

    /// <summary>
    /// Runs once per row. The number must belong to a shipped migration: the lookup is a dictionary
    /// indexer, whose KeyNotFoundException is not among the accepted types, so a mistyped number
    /// fails the test instead of passing as an expected failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unmigratable))]
    public void A_document_without_what_the_migration_reads_fails_it(int number, string data)
    {
        // Record.Exception returns null when nothing is thrown. Null matches none of the types in
        // the pattern below, so a migration that accepts the document fails the assertion with "no
        // failure" as its message.
        var error = Record.Exception(() => MigrationFixture.Migration(number).Migrate(new JsonMigrationObject(data)));

        // A migration error names the node; enumerating a plain value is the document view's own failure, and a value
        // of the wrong kind the JSON reader's.
        Assert.True(error is MigrationException or InvalidOperationException or System.Text.Json.JsonException, error?.ToString() ?? "no failure");
    }

    /// <summary>
    /// Guards the order of work inside version 14: look up every record first, change the document
    /// afterwards. If it removed records while still searching, a failure halfway would leave a
    /// document that is neither the old version nor the new one.
    /// </summary>
    [Fact]
    public void The_restaurant_collection_is_not_made_until_every_record_it_moves_was_found()
    {
        // Two of the ten records that version 14 moves are present, so it has something to find
        // and could already have taken it out when the search for the other eight fails.
        var data = new JsonMigrationObject("""{"GameTimeSavegame":{},"CashSavegame":{}}""");

        // ThrowsAny also accepts types derived from MigrationException, which a plain Throws would
        // reject.
        Assert.ThrowsAny<MigrationException>(() => MigrationFixture.Migration(14).Migrate(data));

        // The comparison uses the same object that was passed in, since a throwing Migrate returns
        // nothing. Both records must still be there, and no RestaurantCollectionSavegame may have
        // been added.
        MigrationAssert.Equal("""{"GameTimeSavegame":{},"CashSavegame":{}}""", data);
    }
}
