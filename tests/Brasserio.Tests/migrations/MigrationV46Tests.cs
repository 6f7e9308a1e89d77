using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV46Tests
{
    [Fact]
    public void Every_regular_and_event_restaurant_gets_ten_open_star_missions_in_place_of_earlier_ones()
    {
        var data = new MigrationV46().Migrate(new JsonMigrationObject("""
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,"StarMissionCollectionSavegame":{"Objectives":[{"ObjectiveId":0,"IsCompleted":true}]}},{"RestaurantId":1}]},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"RestaurantSavegame":{"RestaurantId":1000}}]}}
            """));

        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList()
            .Append(data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList()[0]["RestaurantSavegame"]).ToList();
        Assert.Equal(3, restaurants.Count);
        Assert.All(restaurants, r =>
        {
            var missions = r["StarMissionCollectionSavegame"]["Objectives"].AsList();
            Assert.Equal(Enumerable.Range(0, 10), missions.Select(m => m.Get<int>("ObjectiveId")));
            Assert.All(missions, m => Assert.False(m.Get<bool>("IsCompleted")));
        });
    }
}
