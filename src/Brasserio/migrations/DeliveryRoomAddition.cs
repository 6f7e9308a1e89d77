using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Gives a restaurant its delivery room from the calling migration's own numbers and tables: the delivery worker, the
/// locked room with its components, milestones and an empty manager assignment (each unless the restaurant holds one),
/// then the additional milestones on every room, the new one included, and every table.
/// </summary>
public static class DeliveryRoomAddition
{
    public sealed record Tables(int DeliveryWorkerStaffType, int MinStaff, int DeliveryAreaType, IReadOnlyDictionary<int, int> Components,
        IReadOnlyList<int> MilestoneIds, IReadOnlyList<int> AdditionalMilestoneIds, int ManagerId, int AssignmentState);

    public static void AddDeliveryRoomSavegames(JsonMigrationObject restaurant, Tables tables)
    {
        restaurant["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType",
            MigrationRecord.Of(("StaffType", tables.DeliveryWorkerStaffType), ("CurrentStaffCount", tables.MinStaff)));
        restaurant["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", CreateRoomSavegame(tables));
    }

    public static void AddMilestoneSavegames(JsonMigrationObject restaurant, Tables tables) =>
        RestaurantExtension.AddMilestones(restaurant, tables.AdditionalMilestoneIds);

    private static JsonMigrationObject CreateRoomSavegame(Tables tables) =>
        MigrationRecord.Of(("AreaType", tables.DeliveryAreaType), ("IsUnlocked", false),
            ("AllUpgradeableComponentSavegames", FreshRestaurantParts.Components(tables.Components)),
            ("MilestoneCollectionSavegame", FreshRestaurantParts.MilestoneCollection(tables.MilestoneIds)),
            ("ManagerAssignmentSavegame", MigrationRecord.Of(("ManagerId", tables.ManagerId), ("AssignmentState", tables.AssignmentState))));
}
