using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Rooms.Data;

public sealed class RoomUnlockImporter(IEnumerable<RestaurantData<RoomsEntity>> rooms) : AbstractImporter, IGlobalRoomUnlockData
{
    private readonly RestaurantDataLookup<RoomsEntity.Param[]> _rooms =
        RestaurantDataLookup<RoomsEntity.Param[]>.Create(rooms, t => t.Params.ToArray());

    public AreaType[] GetSupportedRooms(RestaurantId restaurantId) =>
        _rooms[restaurantId].Select(r => (AreaType)r.AreaId).Distinct().ToArray();

    public bool StartUnlocked(RestaurantId restaurantId, AreaType areaType)
    {
        var rows = _rooms[restaurantId].Where(r => r.AreaId == (int)areaType).ToArray();
        if (rows.Length == 0)
            throw new KeyNotFoundException($"{nameof(RoomsEntity)} of restaurant {restaurantId.AsDataSafeId()} has no {areaType} room.");
        return rows.Any(r => r.StartUnlocked);
    }
}
