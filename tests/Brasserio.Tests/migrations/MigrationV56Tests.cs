/*
 * Checks that migration 56 appends a record for feature 8 whose unlock state follows the state of
 * tutorial 0, leaving the existing feature 7 in place.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV56Tests
{
    /// <summary>
    /// The four rows fix the boundary: states 2 and 3 unlock the feature, 0 and 1 leave it locked.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void Statistics_unlock_for_a_player_who_completed_or_skipped_the_start_tutorial(int state, bool unlocked) =>
        MigrationAssert.Migrates(new MigrationV56(),
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + state + "}]}," +
            "\"FeatureUnlockCollectionSavegame\":{\"FeatureUnlockSavegames\":[{\"Feature\":7,\"IsUnlocked\":true}]}}",
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + state + "}]}," +
            "\"FeatureUnlockCollectionSavegame\":{\"FeatureUnlockSavegames\":[{\"Feature\":7,\"IsUnlocked\":true},{\"Feature\":8,\"IsUnlocked\":" +
            (unlocked ? "true" : "false") + "}]}}");
}
