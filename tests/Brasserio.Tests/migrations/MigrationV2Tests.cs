/*
 * Checks that MigrationV2 appends tutorial 1 in its initial state, unless the savegame already has
 * a record for it.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV2Tests
{
    [Fact]
    public void The_table_buying_tutorial_is_added_not_started_after_the_existing_ones() =>
        MigrationAssert.Migrates(new MigrationV2(),
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2,"CurrentStepIndex":6}]}}""",
            """
            {"TutorialCollectionSavegame":{"TutorialSavegames":[
              {"TutorialId":0,"State":2,"CurrentStepIndex":6},
              {"TutorialId":1,"State":0,"CurrentStepIndex":0}]}}
            """);

    /// <summary>
    /// The stored tutorial is in state 2 at step 3, so a reset to zero would show up as clearly as
    /// a second record.
    /// </summary>
    [Fact]
    public void A_savegame_that_already_holds_the_tutorial_keeps_its_one_record() =>
        MigrationAssert.Migrates(new MigrationV2(),
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":1,"State":2,"CurrentStepIndex":3}]}}""",
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":1,"State":2,"CurrentStepIndex":3}]}}""");
}
