/*
 * Builds a mission collection from ids 0 to 9 and sets it on normal and event restaurants, in
 * separate loops because event restaurants keep their restaurant data one level deeper, under
 * RestaurantSavegame.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 46: every restaurant and every event restaurant gets ten open star missions.</summary>
public sealed class MigrationV46 : IMigration
{
    /// <summary>
    /// Version 48 appends ids 10 to 14 to the lists made here, so these ids have to stay below 10
    /// to keep clear of them.
    /// </summary>
    private readonly IReadOnlyList<int> _starMissionIds = Enumerable.Range(0, 10).ToArray();

    public int Number => 46;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateAddStarMissionSavegamesToRestaurantSavegames(savegameData);
        MigrateAddStarMissionSavegamesToEventRestaurantSavegames(savegameData);
        return savegameData;
    }

    private void MigrateAddStarMissionSavegamesToRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"])
            restaurant.SetOrAdd("StarMissionCollectionSavegame", CreateObjectiveCollectionSavegame());
    }

    private void MigrateAddStarMissionSavegamesToEventRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"])
            eventRestaurant["RestaurantSavegame"].SetOrAdd("StarMissionCollectionSavegame", CreateObjectiveCollectionSavegame());
    }

    /// <summary>
    /// Star missions are built by the milestone helper, which is called anew for each restaurant.
    /// </summary>
    private JsonMigrationObject CreateObjectiveCollectionSavegame() => FreshRestaurantParts.MilestoneCollection(_starMissionIds);
}
