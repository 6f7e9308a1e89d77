using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 51: every restaurant counts its visits: one for an unlocked restaurant, none for a locked one.</summary>
public sealed class MigrationV51 : IMigration
{
    public int Number => 51;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddVisitedCountToRestaurants(savegameData);
        return savegameData;
    }

    private static void MigrateAddVisitedCountToRestaurants(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"])
            restaurant.SetOrAdd("VisitedCount", restaurant.Get<bool>("IsUnlocked") ? 1 : 0);
    }
}
