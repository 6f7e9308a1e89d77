/*
 * Prepares the savegame for event restaurants in four steps, each working on a different record,
 * so their order does not matter. Two steps add data: the event collection at the root and the
 * tutorials in their list. The other two loop over existing entries, restaurants and past
 * purchases, and rewrite each in place. The collections they read must already be there; version
 * 14 made the one for the restaurants.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 21: ready for event restaurants. An empty event restaurant collection and the two event tutorials; every
/// restaurant's missions become objectives and it gets statistics; every past purchase gets an unknown transaction id.
/// </summary>
public sealed class MigrationV21 : IMigration
{
    private const string UnknownTransactionId = "UNKNOWN";

    private enum MigrationTutorialType { StartGameTutorial = 0, BuyTableTutorial = 1, EnterEventTutorial = 2, StartEventTutorial = 3 }

    private enum MigrationTutorialState { None = 0, Running = 1, Completed = 2 }

    public int Number => 21;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddEventRestaurantCollectionSavegame(savegameData);
        MigrateAddTutorialSavegameForEventRestaurantTutorial(savegameData);
        MigrateRestaurantCollectionSavegame(savegameData);
        MigrateAddTransactionId(savegameData);
        return savegameData;
    }

    private static void MigrateAddEventRestaurantCollectionSavegame(JsonMigrationObject data) =>
        data.SetOrAdd("EventRestaurantCollectionSavegame", CreateEventRestaurantCollectionSavegame());

    private static void MigrateAddTutorialSavegameForEventRestaurantTutorial(JsonMigrationObject data)
    {
        var tutorials = data["TutorialCollectionSavegame"]["TutorialSavegames"];
        // They are stored as TutorialId 2 and 3, each with State 0 and step 0; TutorialId is the
        // field checked for an entry already held.
        tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialType.EnterEventTutorial));
        tutorials.PushBackUnlessHeld("TutorialId", CreateTutorialSavegame(MigrationTutorialType.StartEventTutorial));
    }

    private static void MigrateRestaurantCollectionSavegame(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"])
        {
            MigrateRenameMissionSavegames(restaurant);
            MigrateAddRestaurantStatisticsSavegame(restaurant);
        }
    }

    private static void MigrateRenameMissionSavegames(JsonMigrationObject restaurant)
    {
        var missions = restaurant["MissionCollectionSavegame"];
        // The old list has to be read before it is removed. Its entries move as they are; only the
        // name of the field that holds them changes.
        missions.SetOrAdd("Objectives", missions["MissionSavegames"].AsList());
        missions.Remove("MissionSavegames");
    }

    private static void MigrateAddRestaurantStatisticsSavegame(JsonMigrationObject restaurant) =>
        restaurant.SetOrAdd("StatisticsSavegame", CreateRestaurantStatisticsSavegame());

    // Purchases of that time carried no transaction id; the marker keeps them apart from real ones.
    private static void MigrateAddTransactionId(JsonMigrationObject data)
    {
        // With an empty history the loop does nothing; otherwise each purchase gets the same
        // marker, so the id does not tell one old purchase from another.
        foreach (var purchase in data["PlayerStatisticsSavegame"]["IapStatisticsSavegame"]["PurchaseHistory"])
            purchase.SetOrAdd("TransactionId", UnknownTransactionId);
    }

    private static JsonMigrationObject CreateEventRestaurantCollectionSavegame() =>
        MigrationRecord.Of(("EventRestaurantSavegames", new List<JsonMigrationObject>()));

    private static JsonMigrationObject CreateTutorialSavegame(MigrationTutorialType tutorialType) =>
        MigrationRecord.Of(("TutorialId", (int)tutorialType), ("State", (int)MigrationTutorialState.None), ("CurrentStepIndex", 0));

    /// <summary>
    /// Both totals start at 0, also for a restaurant that has been played; earlier income and
    /// spending are not worked out.
    /// </summary>
    private static JsonMigrationObject CreateRestaurantStatisticsSavegame() =>
        MigrationRecord.Of(("CumulativeCashGainedAmount", 0), ("CumulativeCashSpentAmount", 0));
}
