/*
 * Checks the records MigrationV83 adds: item 278, packages 68 and 69, and tutorial 19.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV83Tests
{
    /// <summary>
    /// Tutorial 19 starts in state 3 only when tutorial 0 is in state 2. State 3 of tutorial 0 is
    /// not treated like 2 here, unlike in the tests of migrations 77 and 81, and gives state 0, as
    /// does state 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(1, 0)]
    public void The_ad_ticket_item_packages_and_tutorial_are_added_skipped_only_after_a_completed_start_tutorial(int startState, int state) =>
        MigrationAssert.Migrates(new MigrationV83(),
            "{\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[]},\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[]}," +
            "\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + startState + "}]}}",
            "{\"GameItemCollectionSavegame\":{\"GameItemSavegames\":[{\"Id\":278,\"GameItemType\":20,\"SubType\":0,\"Amount\":0}]}," +
            "\"IapPackageCollectionSavegame\":{\"IapPackageSavegames\":[{\"IapId\":68,\"IsOwned\":false},{\"IapId\":69,\"IsOwned\":false}]}," +
            "\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + startState + "}," +
            "{\"TutorialId\":19,\"State\":" + state + ",\"CurrentStepIndex\":0}]}}");
}
