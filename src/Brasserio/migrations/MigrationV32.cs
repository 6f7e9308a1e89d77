/*
 * Adds records to restaurants and tutorials, then adjusts which restaurant is loaded next. Two
 * separate rules may write CurrentRestaurantId, and both write only the Diner, so their order does
 * not change the outcome. The first rule reads the tier record that version 30 creates, so this
 * migration must run after that one. A player matching neither rule keeps the current restaurant.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 32: every restaurant records the extra start cash it received, the renovation tutorials are registered,
/// and a player whose Diner is ready to renovate, or who stood in an event restaurant, starts next in the Diner.
/// </summary>
public sealed class MigrationV32 : IMigration
{
    private const float RenovationStars = 5.0f;

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, Event = 1000 }

    private enum MigrationRestaurantTier { Tier0 = 0, Tier1 = 1, Tier2 = 2 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2 }

    private enum MigrationTutorialType
    {
        StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3, RenovationTutorial = 4,
        RenovationCompleteTutorial = 5,
    }

    public int Number => 32;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddAdditionalStartCashSavegames(savegameData);
        MigrateAddTutorialSavegameForRenovationTutorial(savegameData);
        MigrateForceLoadR1ForFiveStarR1(savegameData);
        MigrateForceLoadR1ForEvents(savegameData);
        return savegameData;
    }

    private static void MigrateAddAdditionalStartCashSavegames(JsonMigrationObject data)
    {
        var restaurants = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList();
        var eventRestaurants = data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList();
        // Regular entries take the record directly, while event entries keep their restaurant one
        // level down. The received amount starts at 0 in both.
        foreach (var restaurant in restaurants) restaurant.SetOrAdd("AdditionalStartCashSavegame", CreateAdditionalStartCashSavegame());
        foreach (var eventRestaurant in eventRestaurants)
            eventRestaurant["RestaurantSavegame"].SetOrAdd("AdditionalStartCashSavegame", CreateAdditionalStartCashSavegame());
    }

    private static void MigrateAddTutorialSavegameForRenovationTutorial(JsonMigrationObject data)
    {
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"];
        // The new entries start in state None at step 0; TutorialId is the key that tells whether
        // a tutorial is already held.
        tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialType.RenovationTutorial));
        tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialType.RenovationCompleteTutorial));
    }

    // A Diner with five stars at tier 0 is due for renovation, which the Diner's own scene offers.
    private static void MigrateForceLoadR1ForFiveStarR1(JsonMigrationObject data)
    {
        var collection = data["RestaurantCollectionSavegame"];
        // The Diner is found by its id, not by position or by which restaurant is current, so the
        // rule also moves a player out of another restaurant.
        var diner = collection["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Diner);
        var tier = diner["TierSavegame"].Get<int>("Tier");
        var stars = diner["StarsSavegame"].Get<float>("Stars");
        // Both conditions are needed. Tier 0 with 5.0 stars switches to the Diner, tier 0 with 4.5
        // does not, and neither does tier 1 with 5.0.
        if (tier == (int)MigrationRestaurantTier.Tier0 && stars >= RenovationStars)
            collection.SetOrAdd("CurrentRestaurantId", (int)MigrationRestaurantId.Diner);
    }

    private static void MigrateForceLoadR1ForEvents(JsonMigrationObject data)
    {
        var collection = data["RestaurantCollectionSavegame"];
        // Number 1000 becomes 0, and the numbers of regular restaurants stay. If the star rule has
        // just chosen the Diner, this test is false and nothing more happens.
        if (collection.Get<int>("CurrentRestaurantId") == (int)MigrationRestaurantId.Event)
            collection.Set("CurrentRestaurantId", (int)MigrationRestaurantId.Diner);
    }

    private static JsonMigrationObject CreateAdditionalStartCashSavegame() => MigrationRecord.Of(("ReceivedAmount", 0));

    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialType tutorialType) =>
        MigrationRecord.Of(("TutorialId", (int)tutorialType), ("State", (int)MigrationTutorialState.None), ("CurrentStepIndex", 0));
}
