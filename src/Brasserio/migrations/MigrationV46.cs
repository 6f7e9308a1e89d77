using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>Version 46: every regular and event restaurant gets ten open star missions, in place of any it had.</summary>
public sealed class MigrationV46 : IMigration
{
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
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"]) AddStarMissions(restaurant);
    }

    private void MigrateAddStarMissionSavegamesToEventRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"])
            AddStarMissions(eventRestaurant["RestaurantSavegame"]);
    }

    private void AddStarMissions(JsonMigrationObject restaurant) =>
        restaurant.SetOrAdd("StarMissionCollectionSavegame", CreateObjectiveCollectionSavegame());

    private JsonMigrationObject CreateObjectiveCollectionSavegame() => FreshRestaurantParts.MilestoneCollection(_starMissionIds);
}
