using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Missions.Data;

public sealed class MissionImporter(IEnumerable<RestaurantData<MissionsEntity>> missions) : AbstractImporter, IGlobalMissionData
{
    private readonly RestaurantDataLookup<int[]> _ids =
        RestaurantDataLookup<int[]>.Create(missions, t => t.Params.Select(m => m.MissionId).ToArray());

    public int[] GetMissionIds(RestaurantId restaurantId) => _ids[restaurantId].ToArray();
}
