/*
 * Changes the form of each regular and event restaurant, then adds one game item to the player's
 * collection. Within a restaurant the missions are renamed first, then its rooms and tables
 * receive milestone collections chosen by the restaurant's id. Event restaurants go through the
 * same steps on the restaurant they wrap, plus one rename for milestones kept on the wrapper
 * itself. A restaurant without a milestone list stops the migration.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Version 35: missions become objectives by id, every room and table of every restaurant gets the milestones of its
/// restaurant, and collectible cash enters the player's game items.
/// </summary>
public sealed class MigrationV35 : IMigration
{
    /// <summary>
    /// Follows directly on the card items of version 27, whose ids end at 47.
    /// </summary>
    private const int MigrationCollectibleCashGameItemId = 48;

    /// <summary>
    /// Each restaurant that can occur in a savegame needs an entry, since MilestonesOf throws for
    /// an unlisted id. The Diner has six milestones, the others three.
    /// </summary>
    private readonly IReadOnlyDictionary<MigrationRestaurantId, IReadOnlyList<int>> _milestoneIds =
        new Dictionary<MigrationRestaurantId, IReadOnlyList<int>>
        {
            [MigrationRestaurantId.Diner] = [0, 1, 2, 3, 4, 5],
            [MigrationRestaurantId.Chinese] = [0, 1, 2],
            [MigrationRestaurantId.Alpine] = [0, 1, 2],
            [MigrationRestaurantId.GreekTaverna] = [0, 1, 2],
            [MigrationRestaurantId.SakuraSprings] = [0, 1, 2],
            [MigrationRestaurantId.Event] = [0, 1, 2],
        };

    private enum MigrationRestaurantId { Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, Event = 1000 }

    private enum MigrationGameItemType
    {
        Cash = 0, Gems = 1, NoAds = 2, IncomeBoost = 3, IdleTime = 4, CollectibleCard = 5, CollectibleCardsChest = 6, CardGainBoost = 7,
        MysteryBox = 8, CollectibleCash = 9,
    }

    public int Number => 35;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurantSavegames(savegameData);
        MigrateAddCollectibleCashGameItemSavegame(savegameData);
        return savegameData;
    }

    private void MigrateRestaurantSavegames(JsonMigrationObject data)
    {
        foreach (var restaurant in data["RestaurantCollectionSavegame"]["RestaurantSavegames"].AsList())
        {
            MigrateRenameMissionIdToObjectiveId(restaurant["MissionCollectionSavegame"]);
            MigrateAddMilestoneCollectionSavegamesToAllRoomSavegames(restaurant);
            MigrateAddMilestoneCollectionSavegamesToAllTableSavegames(restaurant);
        }
        foreach (var eventRestaurant in data["EventRestaurantCollectionSavegame"]["EventRestaurantSavegames"].AsList())
        {
            var restaurant = eventRestaurant["RestaurantSavegame"];
            MigrateRenameMissionIdToObjectiveId(restaurant["MissionCollectionSavegame"]);
            // These milestones sit beside RestaurantSavegame, not inside it, so the rename of the
            // missions above does not reach them.
            MigrateRenameMissionIdToObjectiveIdForEventMilestones(eventRestaurant);
            MigrateAddMilestoneCollectionSavegamesToAllRoomSavegames(restaurant);
            MigrateAddMilestoneCollectionSavegamesToAllTableSavegames(restaurant);
        }
    }

    // A record without "MissionId" fails, so a document cannot be renamed twice.
    private static void MigrateRenameMissionIdToObjectiveId(JsonMigrationObject objectiveCollection)
    {
        foreach (var objective in objectiveCollection["Objectives"])
        {
            // The id has to be read before the key is removed, or its value would be lost. The
            // number itself does not change: MissionId 7 becomes ObjectiveId 7.
            var id = objective.Get<int>("MissionId");
            objective.Remove("MissionId");
            objective.SetOrAdd("ObjectiveId", id);
        }
    }

    /// <summary>
    /// Milestones are stored in the same form as missions, a record with an Objectives list, so the
    /// mission rename serves for both.
    /// </summary>
    private static void MigrateRenameMissionIdToObjectiveIdForEventMilestones(JsonMigrationObject eventRestaurant) =>
        MigrateRenameMissionIdToObjectiveId(eventRestaurant["MilestoneCollectionSavegame"]);

    /// <summary>
    /// The id list is looked up once for the restaurant, but CreateObjectiveCollectionSavegame is
    /// called again for each room, so that each room has a collection of its own.
    /// </summary>
    private void MigrateAddMilestoneCollectionSavegamesToAllRoomSavegames(JsonMigrationObject restaurant)
    {
        var milestones = MilestonesOf(restaurant);
        foreach (var room in restaurant["AllRoomsSavegame"]["AllRooms"])
            room.SetOrAdd("MilestoneCollectionSavegame", CreateObjectiveCollectionSavegame(milestones));
    }

    private void MigrateAddMilestoneCollectionSavegamesToAllTableSavegames(JsonMigrationObject restaurant)
    {
        var milestones = MilestonesOf(restaurant);
        foreach (var table in restaurant["TableCollectionSavegame"]["Tables"])
            table.SetOrAdd("MilestoneCollectionSavegame", CreateObjectiveCollectionSavegame(milestones));
    }

    private static void MigrateAddCollectibleCashGameItemSavegame(JsonMigrationObject data) =>
        data["GameItemCollectionSavegame"]["GameItemSavegames"].PushBackUnlessHeld("Id", CreateGameItemSavegame());

    /// <summary>
    /// Turns the stored RestaurantId into milestone ids: 0 gives 0 to 5, 1000 gives 0 to 2, and an
    /// unlisted number such as 5 throws with the id in the message. For an event this is the id of
    /// the wrapped restaurant.
    /// </summary>
    private IReadOnlyList<int> MilestonesOf(JsonMigrationObject restaurant)
    {
        var id = restaurant.Get<int>("RestaurantId");
        return _milestoneIds.TryGetValue((MigrationRestaurantId)id, out var milestones)
            ? milestones
            : throw new MigrationException(restaurant, $"No milestones for restaurant {id}");
    }

    private static JsonMigrationObject CreateObjectiveCollectionSavegame(IReadOnlyList<int> milestoneIds) =>
        FreshRestaurantParts.MilestoneCollection(milestoneIds);

    private static JsonMigrationObject CreateGameItemSavegame() =>
        MigrationRecord.Of(("Id", MigrationCollectibleCashGameItemId), ("GameItemType", (int)MigrationGameItemType.CollectibleCash),
            ("SubType", 0), ("Amount", 0));
}
