/*
 * Checks that MigrationV32 may redirect the current restaurant to the diner, gives regular and
 * event restaurants a zero start cash record, and registers tutorials 4 and 5. Migrated builds one
 * savegame around the three values that decide the redirect; the diner is second in its list, so
 * it has to be found by id.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV32Tests
{
    private static JsonMigrationObject Migrated(int current, int tier, string stars) =>
        new MigrationV32().Migrate(new JsonMigrationObject($$$"""
            {"TutorialCollectionSavegame":{"TutorialSavegames":[{"TutorialId":4,"State":2,"CurrentStepIndex":3}]},
             "RestaurantCollectionSavegame":{"CurrentRestaurantId":{{{current}}},"RestaurantSavegames":[
               {"RestaurantId":2,"TierSavegame":{"Tier":0},"StarsSavegame":{"Stars":0}},
               {"RestaurantId":0,"TierSavegame":{"Tier":{{{tier}}}},"StarsSavegame":{"Stars":{{{stars}}}}}]},
             "EventRestaurantCollectionSavegame":{"EventRestaurantSavegames":[{"EventId":"e","RestaurantSavegame":{"RestaurantId":1000}}]}}
            """));

    /// <summary>
    /// From restaurant 2 the switch needs a diner at tier 0 with at least 5 stars: 4.9 stars or
    /// tier 1 leaves 2 in place. From 1000 it happens regardless of the diner. Stars are passed as
    /// text so that 5 and 5.0 reach the JSON as different number forms.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "5", 0)]
    [InlineData(2, 0, "5.0", 0)]
    [InlineData(2, 0, "4.9", 2)]
    [InlineData(2, 1, "20", 2)]
    [InlineData(1000, 1, "20", 0)]
    [InlineData(1000, 0, "0", 0)]
    [InlineData(0, 0, "1", 0)]
    public void A_diner_due_for_renovation_or_an_event_restaurant_makes_the_next_start_the_diner(int current, int tier, string stars, int next) =>
        Assert.Equal(next, Migrated(current, tier, stars)["RestaurantCollectionSavegame"].Get<int>("CurrentRestaurantId"));

    [Fact]
    public void Every_restaurant_records_no_start_cash_received_and_the_renovation_tutorials_are_registered_once()
    {
        var data = Migrated(2, 1, "3");

        Assert.All(data["RestaurantCollectionSavegame"]["RestaurantSavegames"],
            r => MigrationAssert.Equal("""{"ReceivedAmount":0}""", r["AdditionalStartCashSavegame"]));
        MigrationAssert.Equal("""{"RestaurantId":1000,"AdditionalStartCashSavegame":{"ReceivedAmount":0}}""",
            data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList()[0]["RestaurantSavegame"]);
        // Tutorial 4 keeps its stored progress, so 5 is the one record added.
        MigrationAssert.Equal("""
            {"TutorialSavegames":[{"TutorialId":4,"State":2,"CurrentStepIndex":3},{"TutorialId":5,"State":0,"CurrentStepIndex":0}]}
            """, data["TutorialCollectionSavegame"]);
    }
}
