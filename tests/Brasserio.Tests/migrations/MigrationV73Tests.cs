/*
 * Checks the three changes of MigrationV73 at once: ad location 8 is appended to the rewarded
 * videos, where the claimed location 1 stays as it was; the timed list is replaced, so its old
 * location 3 disappears; and feature 12 is added locked. The new duration starts and ends at the
 * minimum date.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV73Tests
{
    [Fact]
    public void The_free_gem_video_gets_its_records_the_timed_list_is_replaced_and_the_feature_is_locked() =>
        MigrationAssert.Migrates(new MigrationV73(),
            """
            {"RewardedVideoCollectionSavegame":{"RewardedVideoSavegames":[{"AdLocation":1,"HasClaimedForFreeOnce":true}],
              "TimedRewardedVideoSavegames":[{"AdLocation":3}]},
             "FeatureUnlockCollectionSavegame":{"FeatureUnlockSavegames":[]}}
            """,
            """
            {"RewardedVideoCollectionSavegame":{"RewardedVideoSavegames":[{"AdLocation":1,"HasClaimedForFreeOnce":true},
              {"AdLocation":8,"HasClaimedForFreeOnce":false}],
              "TimedRewardedVideoSavegames":[{"AdLocation":8,"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}}]},
             "FeatureUnlockCollectionSavegame":{"FeatureUnlockSavegames":[{"Feature":12,"SubType":0,"IsUnlocked":false}]}}
            """);
}
