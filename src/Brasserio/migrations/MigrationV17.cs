using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 17: stars are counted instead of earned as experience; every restaurant starts again at 0 stars.</summary>
public sealed class MigrationV17 : IMigration
{
    public int Number => 17;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateStarsInStarsSavegame(savegameData);
        return savegameData;
    }

    private static void MigrateStarsInStarsSavegame(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"])
            restaurant.Set("StarsSavegame", MigrationRecord.Of(("Stars", 0)));
    }
}
