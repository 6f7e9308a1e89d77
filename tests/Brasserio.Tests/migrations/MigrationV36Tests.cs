/*
 * Runs MigrationV36 and then MigrationV39 on the same savegame, because together they extend the
 * objectives of restaurant 0, and checks the combined list.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV36Tests
{
    /// <summary>
    /// Restaurant 0 stands second, so picking the first record would extend the wrong one. Its
    /// objective 30 lies inside the range to be added and tests the duplicate check.
    /// </summary>
    private const string Savegame = """
        {"RestaurantCollectionSavegame":{"RestaurantSavegames":[
          {"RestaurantId":1,"MissionCollectionSavegame":{"Objectives":[]}},
          {"RestaurantId":0,"MissionCollectionSavegame":{"Objectives":[{"IsCompleted":true,"IsClaimed":true,"ObjectiveId":3},
                                                                        {"IsCompleted":true,"IsClaimed":false,"ObjectiveId":30}]}}]}}
        """;

    [Fact]
    public void The_diner_found_by_its_id_gets_tier_1_objectives_22_to_49_then_50_to_97_each_once()
    {
        var data = new MigrationV39().Migrate(new MigrationV36().Migrate(new JsonMigrationObject(Savegame)));

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        Assert.Empty(restaurants[0]["MissionCollectionSavegame"]["Objectives"]);
        var objectives = restaurants[1]["MissionCollectionSavegame"]["Objectives"].AsList();
        // Range(22, 76) covers 22 to 97. Existing 3 and 30 keep their places in front, and 30 is
        // not added again.
        Assert.Equal([3, 30, .. Enumerable.Range(22, 76).Where(id => id != 30)], objectives.Select(o => o.Get<int>("ObjectiveId")));
        Assert.True(objectives[1].Get<bool>("IsCompleted"));
        MigrationAssert.Equal("""{"ObjectiveId":97,"IsCompleted":false,"IsClaimed":false}""", objectives[^1]);
    }
}
