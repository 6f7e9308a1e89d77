/*
 * Hands a run of objective ids to RestaurantExtension.AddObjectives together with the Diner's
 * record; other restaurants are not touched.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 36: the Diner gets the 28 objectives of its tier 1, none completed.</summary>
public sealed class MigrationV36 : IMigration
{
    /// <summary>
    /// The second argument of Range is a count, not an end, so the ids run from 22 to 49. ToArray
    /// fixes them once when the migration is created.
    /// </summary>
    private readonly IReadOnlyList<int> _tier1MissionIds = Enumerable.Range(22, 28).ToArray();

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, Event = 1000 }

    public int Number => 36;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddTier1MissionsToRestaurant1(savegameData);
        return savegameData;
    }

    // The Diner is restaurant 1 in this name.
    private void MigrateAddTier1MissionsToRestaurant1(JsonMigrationObject data) =>
        RestaurantExtension.AddObjectives(
            data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Diner), _tier1MissionIds);
}
