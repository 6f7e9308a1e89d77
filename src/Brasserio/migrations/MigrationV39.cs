/*
 * Extends the Diner's record with objectives 50 to 97. Migrate looks the restaurant up by its
 * RestaurantId, passes it with the ids to RestaurantExtension.AddObjectives, and returns the
 * object it was given.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 39: the Diner gets 48 more objectives, none completed.</summary>
public sealed class MigrationV39 : IMigration
{
    /// <summary>
    /// Range takes a start and a count, not an end, so 50 and 48 give 50 to 97.
    /// </summary>
    private readonly IReadOnlyList<int> _missionIds = Enumerable.Range(50, 48).ToArray();

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, Event = 1000 }

    public int Number => 39;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddMissionsToRestaurant1(savegameData);
        return savegameData;
    }

    // The Diner is restaurant 1 in this name.
    private void MigrateAddMissionsToRestaurant1(JsonMigrationObject data) =>
        RestaurantExtension.AddObjectives(
            data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)MigrationRestaurantId.Diner), _missionIds);
}
