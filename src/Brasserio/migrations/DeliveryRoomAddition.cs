using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.Migrations;

/// <summary>
/// Gives a restaurant its delivery room, from the calling migration's own records: the delivery worker and the
/// locked room, each unless the restaurant already holds one.
/// </summary>
public static class DeliveryRoomAddition
{
    public static void AddDeliveryRoom(JsonMigrationObject restaurant, JsonMigrationObject staff, JsonMigrationObject room)
    {
        restaurant["AllAreaStaffSavegame"]["AllAreaStaffSavegames"].PushBackUnlessHeld("StaffType", staff);
        restaurant["AllRoomsSavegame"]["AllRooms"].PushBackUnlessHeld("AreaType", room);
    }
}
