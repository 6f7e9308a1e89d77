/*
 * Checks that MigrationV45 derives the feature unlocks and the state of the new tutorials from one
 * value, the state of tutorial 0.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV45Tests
{
    /// <summary>
    /// Only state 2 counts as completed. State 3 is higher but gives the same result as 1, so the
    /// test has to be for equality and not for a minimum.
    /// </summary>
    [Theory]
    [InlineData(2, true, 3)]
    [InlineData(1, false, 0)]
    [InlineData(3, false, 0)]
    public void Features_and_new_tutorials_follow_whether_the_start_tutorial_was_completed(int startState, bool unlocked, int newState)
    {
        var data = new MigrationV45().Migrate(new JsonMigrationObject(
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":1,\"State\":2,\"CurrentStepIndex\":0}," +
            "{\"TutorialId\":0,\"State\":" + startState + ",\"CurrentStepIndex\":3}]}}"));

        var features = data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"].AsList();
        Assert.Equal(Enumerable.Range(0, 8), features.Select(f => f.Get<int>("Feature")));
        Assert.All(features, f => Assert.Equal(unlocked, f.Get<bool>("IsUnlocked")));
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"].AsList();
        // Range(7, 10) adds ids 7 to 16 behind the two old records, whose order is kept.
        Assert.Equal([1, 0, .. Enumerable.Range(7, 10)], tutorials.Select(t => t.Get<int>("TutorialId")));
        Assert.All(tutorials.Skip(2), t => Assert.Equal((newState, 0), (t.Get<int>("State"), t.Get<int>("CurrentStepIndex"))));
    }

    /// <summary>
    /// Tutorial 1 alone is no substitute. ThrowsAny also accepts exceptions derived from
    /// MigrationException.
    /// </summary>
    [Fact]
    public void A_savegame_without_the_start_tutorial_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV45().Migrate(new JsonMigrationObject(
            """{"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":1,"State":2,"CurrentStepIndex":0}]}}""")));
}
