/*
 * Runs MigrationV67 once over four collections and checks every part it changes: a new festival
 * record, one rewarded video, the missing game items, two tutorials and one locked feature. The
 * input already holds item 270, which is among the ids the migration hands out, so the test also
 * covers an item that is kept instead of added again.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV67Tests
{
    [Fact]
    public void The_festival_records_video_items_tutorials_and_locked_feature_are_added()
    {
        var data = new MigrationV67().Migrate(new JsonMigrationObject("""
            {"RewardedVideoCollectionSavegame":{"RewardedVideoSavegames":[]},
             "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":270,"GameItemType":18,"SubType":166,"Amount":1}]},
             "TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":0,"State":2,"CurrentStepIndex":4}]},
             "FeatureUnlockCollectionSavegame":{"FeatureUnlockSavegames":[]}}
            """));

        MigrationAssert.Equal("""
            {"EventFestivalCollectionSavegame":{"EventFestivalMetaContainerSavegames":[]},
             "EventFestivalRunSavegame":{"State":1,"Level":1,"Stage":1,"RewardItems":[]}}
            """, data["EventFestivalsSavegame"]);
        MigrationAssert.Equal("""[{"AdLocation":7,"HasClaimedForFreeOnce":false}]""", data["RewardedVideoCollectionSavegame"]["RewardedVideoSavegames"]);
        var items = data["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();
        // The held 270 stays in front and only the missing ids are appended in ascending order:
        // 268, 269, then 271 to 276.
        Assert.Equal([270, 268, 269, 271, 272, 273, 274, 275, 276], items.Select(i => i.Get<int>("Id")));
        // The held item keeps its amount of 1.
        Assert.Equal(1, items[0].Get<int>("Amount"));
        // Index 2 is item 269, because 270 and 268 come before it.
        Assert.Equal((6, 7), (items[2].Get<int>("GameItemType"), items[2].Get<int>("SubType")));
        MigrationAssert.Equal("""
            [{"TutorialId":0,"State":2,"CurrentStepIndex":4},{"TutorialId":17,"State":0,"CurrentStepIndex":0},
             {"TutorialId":18,"State":0,"CurrentStepIndex":0}]
            """, data["TutorialCollectionSavegame"]["TutorialSavegames"]);
        MigrationAssert.Equal("""[{"Feature":11,"SubType":0,"IsUnlocked":false}]""", data["FeatureUnlockCollectionSavegame"]["FeatureUnlockSavegames"]);
    }
}
