/*
 * Gives each restaurant two records, one for its tier and one for its renovation. Regular and
 * event restaurants live in separate collections, so each kind has its own loop, and both loops
 * end in AddTierRecords to give the two kinds the same form. The records are built anew for each
 * restaurant. Version 32 reads the stored tier of the Diner and relies on this step.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 30: restaurant tiers. Every regular and event restaurant starts at tier 0, not renovating.</summary>
public sealed class MigrationV30 : IMigration
{
    private enum MigrationRestaurantTier { Tier0 = 0, Tier1 = 1 }

    public int Number => 30;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddRestaurantTierSavegameToRestaurantSavegames(savegameData);
        MigrateAddRestaurantTierSavegameToEventRestaurantSavegames(savegameData);
        return savegameData;
    }

    private static void MigrateAddRestaurantTierSavegameToRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"]) AddTierRecords(restaurant);
    }

    private static void MigrateAddRestaurantTierSavegameToEventRestaurantSavegames(JsonMigrationObject data)
    {
        // An event entry wraps its restaurant, so the records go into the inner
        // RestaurantSavegame, not beside it.
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"])
            AddTierRecords(eventRestaurant["RestaurantSavegame"]);
    }

    private static void AddTierRecords(JsonMigrationObject restaurant)
    {
        AddRestaurantTierSavegame(restaurant);
        AddRestaurantTierUpgradeSavegame(restaurant);
    }

    private static void AddRestaurantTierSavegame(JsonMigrationObject restaurant) =>
        restaurant.SetOrAdd("TierSavegame", CreateRestaurantTierSavegame());

    private static void AddRestaurantTierUpgradeSavegame(JsonMigrationObject restaurant) =>
        restaurant.SetOrAdd("RestaurantTierUpgradeSavegame", CreateRestaurantTierUpgradeSavegame());

    private static JsonMigrationObject CreateRestaurantTierSavegame() => MigrationRecord.Of(("Tier", (int)MigrationRestaurantTier.Tier0));

    /// <summary>
    /// No renovation is expressed twice: the flag is false, and the duration starts and ends at
    /// DateTime.MinValue, which makes it zero long.
    /// </summary>
    private static JsonMigrationObject CreateRestaurantTierUpgradeSavegame() =>
        MigrationRecord.Of(("UpgradeDuration", CreateDurationSavegame()), ("IsRenovating", false));

    private static JsonMigrationObject CreateDurationSavegame() =>
        MigrationRecord.Of(("StartsAt", DateTime.MinValue), ("EndsAt", DateTime.MinValue));
}
