/*
 * Checks that MigrationV46 gives normal and event restaurants alike a new set of star missions,
 * and that it stops on an incomplete event record.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV46Tests
{
    /// <summary>
    /// Restaurant 0 starts with a claimed mission and restaurant 1 with none; both must end with
    /// ids 0 to 9, all open, so earlier progress is discarded.
    /// </summary>
    [Fact]
    public void Every_restaurant_and_event_restaurant_gets_ten_open_star_missions_replacing_any_it_had()
    {
        var data = new MigrationV46().Migrate(new JsonMigrationObject("""
            {"RestaurantCollectionSavegame":{"RestaurantSavegames":[{"RestaurantId":0,
               "StarMissionCollectionSavegame":{"Objectives":[{"ObjectiveId":0,"IsCompleted":true,"IsClaimed":true}]}},{"RestaurantId":1}]},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"RestaurantSavegame":{"RestaurantId":1000}}]}}
            """));

        // The event restaurant is nested one level deeper, under RestaurantSavegame, and is
        // appended so one check covers all three.
        var collections = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].Select(r => r["StarMissionCollectionSavegame"])
            .Append(data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList()[0]["RestaurantSavegame"]["StarMissionCollectionSavegame"]);
        Assert.All(collections, c =>
        {
            Assert.Equal(Enumerable.Range(0, 10), c["Objectives"].Select(o => o.Get<int>("ObjectiveId")));
            Assert.All(c["Objectives"], o => Assert.False(o.Get<bool>("IsCompleted") || o.Get<bool>("IsClaimed")));
        });
    }

    /// <summary>
    /// The normal list is empty, so the failure has to come from the event record that lacks its
    /// RestaurantSavegame.
    /// </summary>
    [Fact]
    public void An_event_restaurant_without_its_restaurant_record_fails() =>
        Assert.ThrowsAny<MigrationException>(() => new MigrationV46().Migrate(new JsonMigrationObject(
            """{"RestaurantCollectionSavegame":{"RestaurantSavegames":[]},"EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{}]}}""")));
}
