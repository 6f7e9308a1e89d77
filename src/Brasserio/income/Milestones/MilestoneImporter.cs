using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Milestones.Data;

public sealed class MilestoneImporter(IEnumerable<RestaurantData<MilestonesEntity>> milestones) : AbstractImporter, IGlobalMilestoneData
{
    private readonly RestaurantDataLookup<int[]> _ids =
        RestaurantDataLookup<int[]>.Create(milestones, t => t.Params.Select(m => m.Id).ToArray());

    public int[] GetMilestoneIds(RestaurantId restaurantId) => _ids[restaurantId].ToArray();
}
