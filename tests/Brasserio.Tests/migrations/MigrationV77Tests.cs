/*
 * Checks that MigrationV77 replaces the stored progression events with keys 1 to 16, all carrying
 * the same sent flag, which it derives from the state of tutorial 0: states 2 and 3 give true,
 * state 1 gives false.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV77Tests
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void Sixteen_progression_events_are_marked_sent_for_a_player_past_the_start_tutorial(int state, bool sent)
    {
        var data = new MigrationV77().Migrate(new JsonMigrationObject(
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + state + "}]}," +
            "\"FirstTimeProgressionCollectionSavegame\":{\"ProgressionSavegames\":[{\"Key\":99,\"HasEventSent\":true}]}}"));

        var events = data["FirstTimeProgressionCollectionSavegame"]["ProgressionSavegames"].AsList();
        // Key 99 from the input is gone, so the list is rebuilt and not extended.
        Assert.Equal(Enumerable.Range(1, 16), events.Select(e => e.Get<int>("Key")));
        Assert.All(events, e => Assert.Equal(sent, e.Get<bool>("HasEventSent")));
    }

    /// <summary>
    /// A missing tutorial 0 is an error, not a player who has yet to pass it.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_start_tutorial_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV77().Migrate(new JsonMigrationObject(
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[]}}""")));
}
