/*
 * Finds the parking room by its area number and sets its component list, reading AllRoomsSavegame
 * from the root of the savegame, whereas versions 48 and 49 find it inside a restaurant.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 5: the parking gets its two components at level 1.</summary>
public sealed class MigrationV5 : IMigration
{
    private const MigratorAreaType MigratorParkingAreaType = MigratorAreaType.Parking;

    /// <summary>
    /// The two arguments are the starting levels; in the dictionary the key is the component id and
    /// the value its level.
    /// </summary>
    private readonly IReadOnlyDictionary<int, int> _parkingComponents = ComponentLevels.FromOne(1, 1);

    /// <summary>
    /// The numbers are those of version 5: 9 is MilkshakeBar here and Entertainment1 in version 48.
    /// </summary>
    private enum MigratorAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8, MilkshakeBar = 9,
    }

    public int Number => 5;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddComponentSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddComponentSavegames(JsonMigrationObject data) =>
        data["AllRoomsSavegame"]["AllRooms"].FirstWith("AreaType", (int)MigratorParkingAreaType)
            .SetOrAdd("AllUpgradeableComponentSavegames", _parkingComponents.Select(c => CreateComponentSavegame(c.Key, c.Value)).ToList());

    private static JsonMigrationObject CreateComponentSavegame(int componentId, int startingLevel) =>
        MigrationRecord.Of(("ComponentId", componentId), ("Level", startingLevel));
}
