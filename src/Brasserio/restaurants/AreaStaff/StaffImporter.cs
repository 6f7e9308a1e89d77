using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AreaStaff.Data;

public sealed class StaffImporter(IEnumerable<RestaurantData<AreaStaffEntity>> staff) : AbstractImporter, IGlobalStaffData
{
    private readonly RestaurantDataLookup<AreaStaffEntity.Param[]> _staff =
        RestaurantDataLookup<AreaStaffEntity.Param[]>.Create(staff, t => t.Params.ToArray());

    public StaffType[] GetTotalSupportedStaff(RestaurantId restaurantId) =>
        _staff[restaurantId].Select(r => (StaffType)r.StaffType).Distinct().ToArray();

    // A restaurant opens with the staff its first tier requires.
    public int InitialStaffCount(RestaurantId restaurantId, StaffType staffType) =>
        _staff[restaurantId].Where(r => r.StaffType == (int)staffType).OrderBy(r => r.Tier).FirstOrDefault()?.MinStaff
        ?? throw new KeyNotFoundException($"{nameof(AreaStaffEntity)} of restaurant {restaurantId.AsDataSafeId()} has no {staffType} staff.");
}
