/*
 * Builds a mission collection with one open, unclaimed entry for each mission id and stores it at
 * the root of the savegame.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 4: the mission collection, with its 19 missions open.</summary>
public sealed class MigrationV4 : IMigration
{
    /// <summary>
    /// Start 0 and count 19 give the ids 0 to 18.
    /// </summary>
    private readonly IReadOnlyList<int> _missionIds = Enumerable.Range(0, 19).ToArray();

    public int Number => 4;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddMissionCollectionSavegame(savegameData);
        return savegameData;
    }

    private void MigrateAddMissionCollectionSavegame(JsonMigrationObject data)
    {
        var collection = CreateMissionCollectionSavegame();
        var missions = collection["MissionSavegames"].AsList();
        missions.AddRange(_missionIds.Select(CreateMissionSavegame));
        // Setting the filled list under its key again makes the result independent of whether
        // AsList hands out the stored list or a copy.
        collection.SetOrAdd("MissionSavegames", missions);
        // The collection is set as a whole; nothing here merges it with earlier entries.
        data.SetOrAdd("MissionCollectionSavegame", collection);
    }

    private static JsonMigrationObject CreateMissionCollectionSavegame() =>
        MigrationRecord.Of(("MissionSavegames", new List<JsonMigrationObject>()));

    private static JsonMigrationObject CreateMissionSavegame(int missionId) =>
        MigrationRecord.Of(("MissionId", missionId), ("IsCompleted", false), ("IsClaimed", false));
}
