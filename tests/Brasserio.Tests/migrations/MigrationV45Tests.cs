using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV45Tests
{
    [Theory]
    [InlineData(2, true, 3)]
    [InlineData(1, false, 0)]
    [InlineData(0, false, 0)]
    public void Features_and_new_tutorials_follow_whether_the_start_tutorial_was_completed(int startState, bool unlocked, int newState)
    {
        var data = new MigrationV45().Migrate(new JsonMigrationObject(
            "{\"TutorialCollectionSavegame\":{\"TutorialSavegames\":[{\"TutorialId\":0,\"State\":" + startState + ",\"CurrentStepIndex\":2}]}}"));

        var features = data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"].AsList();
        Assert.Equal(Enumerable.Range(0, 8), features.Select(f => f.Get<int>("Feature")));
        Assert.All(features, f => Assert.Equal(unlocked, f.Get<bool>("IsUnlocked")));
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"].AsList();
        Assert.Equal([0, .. Enumerable.Range(7, 10)], tutorials.Select(t => t.Get<int>("TutorialId")));
        Assert.All(tutorials.Skip(1), t => MigrationAssert.Equal($$"""{"TutorialId":{{t.Get<int>("TutorialId")}},"State":{{newState}},"CurrentStepIndex":0}""", t));
    }
}
