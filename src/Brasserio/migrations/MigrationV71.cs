/*
 * Adds the delivery room and further milestones to one restaurant, the Diner. The numbers of this
 * version are gathered in one set of tables, and DeliveryRoomAddition does the rewriting from
 * them. Migrate finds the restaurant record by its id, then passes that record and the same tables
 * to the room step and the milestone step.
 */
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using static Brasserio.Features.Migrations.ComponentLevels;

namespace Brasserio.Features.Migrations;

/// <summary>Version 71: the Diner gets a locked delivery room with one delivery worker, and milestones 9 to 11 everywhere.</summary>
public sealed class MigrationV71 : IMigration
{
    private const int MinDeliveryRoomStaff = 1;
    private const MigrationRestaurantId TargetRestaurantId = MigrationRestaurantId.Diner;

    /// <summary>
    /// Both steps read these tables, so a change here can reach the room as well as the milestones.
    /// The level list has 18 entries, with a 1 at the 1st, 4th, 6th, 10th and 14th place and 0
    /// elsewhere.
    /// </summary>
    private readonly DeliveryRoomAddition.Tables _tables = new(
        (int)MigrationStaffType.DeliveryWorker, MinDeliveryRoomStaff, (int)MigrationAreaType.Delivery,
        FromOne(1, 0, 0, 1, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 0),
        MilestoneIds: [0, 1, 2, 3, 4, 5, 6, 7, 8], AdditionalMilestoneIds: [9, 10, 11],
        (int)MigrationManagerId.PreparedPeter, (int)MigrationManagerAssignmentState.None);

    /// <summary>
    /// Cast to int for the lookup in the savegame, so the numbers must stay as stored; only Diner
    /// is used here.
    /// </summary>
    private enum MigrationRestaurantId
    {
        Diner = 0, Chinese = 1, Alpine = 2, GreekTaverna = 3, SakuraSprings = 4, AzureOasis = 5, Event = 1000,
        RC_City_0 = 2000, RC_City_1 = 2001, RC_City_2 = 2002, RC_Continent_0 = 2100, RC_Continent_1 = 2101, RC_Continent_2 = 2102,
        RC_Continent_3 = 2103, RC_World_0 = 2200, RC_World_1 = 2201, RC_World_2 = 2202, RC_World_3 = 2203, RC_World_4 = 2204,
    }

    private enum MigrationAreaType
    {
        Dining = 1, Cleaning = 2, Kitchen = 3, Parking = 4, Lobby = 5, Power = 6, Office = 7, Bathroom = 8,
        Entertainment1 = 9, Entertainment2 = 10, Entertainment3 = 11, Entertainment4 = 12, Delivery = 13,
    }

    private enum MigrationStaffType
    {
        Waiter = 1, Cleaner = 2, Chef = 3, Host = 4, Entertainer1 = 5, Entertainer2 = 6, Entertainer3 = 7, Entertainer4 = 8, DeliveryWorker = 9,
    }

    // Only the manager written here; the others of this version are never named by the migration.
    private enum MigrationManagerId { PreparedPeter = 0 }

    private enum MigrationManagerAssignmentState { None = 0, Assigned = 1 }

    public int Number => 71;

    public JsonMigrationObject Migrate(JsonMigrationObject savegameData)
    {
        MigrateRestaurant1(savegameData);
        return savegameData;
    }

    private void MigrateRestaurant1(JsonMigrationObject data)
    {
        // The id searched for is 0, the number of Diner, despite the 1 in the method's name.
        var restaurant = data["RestaurantCollectionSavegame"]["RestaurantSavegames"].FirstWith("RestaurantId", (int)TargetRestaurantId);
        MigrateAddDeliveryRoomSavegames(restaurant);
        MigrateAddMilestoneSavegames(restaurant);
    }

    private void MigrateAddDeliveryRoomSavegames(JsonMigrationObject restaurant) => DeliveryRoomAddition.AddDeliveryRoomSavegames(restaurant, _tables);

    private void MigrateAddMilestoneSavegames(JsonMigrationObject restaurant) => DeliveryRoomAddition.AddMilestoneSavegames(restaurant, _tables);
}
