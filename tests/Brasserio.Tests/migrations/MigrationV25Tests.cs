/*
 * Checks that MigrationV25 adds an empty A/B test collection and six rewarded video records, and
 * sets two existing fields to fixed values.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV25Tests
{
    /// <summary>
    /// The input values differ from the expected ones on purpose: a count of 41 must become 2 and a
    /// received response must become false, so neither may be carried over.
    /// </summary>
    [Fact]
    public void Ab_test_records_are_added_every_free_video_counts_as_claimed_and_the_session_count_is_2() =>
        MigrationAssert.Migrates(new MigrationV25(),
            """{"SessionSavegame":{"SessionCount":41},"LumeoSavegame":{"HasReceivedResponse":true}}""",
            """
            {"SessionSavegame":{"SessionCount":2},"LumeoSavegame":{"HasReceivedResponse":false},
             "AbTestDataCollectionSavegame":{"AbTestDataSavegames":[]},
             "RewardedVideoCollectionSavegame":{"RewardedVideoSavegames":[
               {"AdLocation":1,"HasClaimedForFreeOnce":true},{"AdLocation":2,"HasClaimedForFreeOnce":true},
               {"AdLocation":3,"HasClaimedForFreeOnce":true},{"AdLocation":4,"HasClaimedForFreeOnce":true},
               {"AdLocation":5,"HasClaimedForFreeOnce":true},{"AdLocation":6,"HasClaimedForFreeOnce":true}]}}
            """);
}
