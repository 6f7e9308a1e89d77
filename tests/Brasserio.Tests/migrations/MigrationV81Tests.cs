/*
 * Checks that MigrationV81 adds IsUnlocked to the event restaurants, derived from the state of
 * tutorial 1: states 2 and 3 unlock them, state 1 does not. The tutorial itself is left unchanged.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV81Tests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_event_restaurants_unlock_for_a_player_past_the_table_buying_tutorial(int state, bool unlocked) =>
        MigrationAssert.Migrates(new MigrationV81(),
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":1,\"State\":" + state + "}]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[]}}",
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":1,\"State\":" + state + "}]}," +
            "\"EventRestaurantCollectionSavegame\":{\"EventRestaurantSavegames\":[],\"IsUnlocked\":" + (unlocked ? "true" : "false") + "}}");

    /// <summary>
    /// Tutorial 0 is completed here, but the migration reads tutorial 1 and throws without it, not
    /// falling back to locked.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_table_buying_tutorial_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV81().Migrate(new JsonMigrationObject(
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2}]},"EventRestaurantCollectionSavegame":{}}""")));
}
