/*
 * Turns the staff tables into one adapter per restaurant and tier, each holding the single row
 * that applies per staff type. The IStaffData members go through Current, which picks the adapter
 * of the current restaurant and tier, and read a row from it. The IGlobalStaffData methods take a
 * restaurant id instead and walk its adapters from the lowest tier up. Asking for the row of a
 * staff type that has none throws KeyNotFoundException.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AreaStaff.Data;

/// <summary>
/// Reads each restaurant's staff table per tier: a row applies from its tier on, until a row of a later tier for
/// the same staff type replaces it. Wages and hiring costs carry the current restaurant's difficulty factors.
/// </summary>
public sealed class StaffImporter : AbstractImporter, IStaffData, IGlobalStaffData
{
    private readonly IDifficultyData _difficulty;
    private readonly RestaurantDataLookup<Dictionary<RestaurantTier, DataAdapter>> _adapters;

    public StaffImporter(IEnumerable<RestaurantData<AreaStaffEntity>> staff, IDifficultyData difficulty)
    {
        _difficulty = difficulty;
        // Every tier of the enum gets an adapter, even one the table has no rows for, so indexing
        // by tier finds an entry.
        _adapters = RestaurantDataLookup<Dictionary<RestaurantTier, DataAdapter>>.Create(staff,
            table => Enum.GetValues<RestaurantTier>().ToDictionary(tier => tier, tier => new DataAdapter(table, tier)));
    }

    public StaffType[] SupportedStaff => Current.SupportedStaff;

    public ReadOnlyRange<float> ShiftRangeMinutes(StaffType staffType) => Current.ShiftRange(staffType);
    /// <summary>
    /// The factor is applied on each call and not stored, so the result follows whatever the
    /// difficulty data returns at that moment.
    /// </summary>
    public double DailyWage(StaffType staffType) => Current.Row(staffType).DailyWage * _difficulty.StaffSalaryFactor;
    public double HiringCost(StaffType staffType) => Current.Row(staffType).HireCost * _difficulty.StaffHireCostFactor;
    public int MaxStaff(StaffType staffType) => Current.Row(staffType).MaxStaff;
    public int MinStaff(StaffType staffType) => Current.Row(staffType).MinStaff;
    public int CommuteMinutes(StaffType staffType) => Current.Row(staffType).CommuteMinutes;
    public int CustomerCapacity(StaffType staffType) => Current.Row(staffType).CustomerCapacity;

    /// <summary>
    /// Types of the lowest tier come first, then those that later tiers add; Distinct drops the
    /// repeats.
    /// </summary>
    public StaffType[] GetTotalSupportedStaff(RestaurantId restaurantId) =>
        Adapters(restaurantId).SelectMany(a => a.SupportedStaff).Distinct().ToArray();

    // A restaurant opens with the staff of the first tier that has them.
    public int InitialStaffCount(RestaurantId restaurantId, StaffType staffType) =>
        Adapters(restaurantId).FirstOrDefault(a => a.SupportedStaff.Contains(staffType))?.Row(staffType).MinStaff
        ?? throw new KeyNotFoundException($"{nameof(AreaStaffEntity)} of restaurant {restaurantId.AsDataSafeId()} has no {staffType} staff.");

    private DataAdapter Current => _adapters[DataSafeRestaurantId][CurrentRestaurantTier];

    private IEnumerable<DataAdapter> Adapters(RestaurantId restaurantId)
    {
        var byTier = _adapters[restaurantId];
        // GetValues returns the tiers in ascending numeric order, which InitialStaffCount needs to
        // find the earliest tier with the staff type.
        return Enum.GetValues<RestaurantTier>().Select(tier => byTier[tier]);
    }

    /// <summary>The rows of one restaurant that apply at one tier.</summary>
    private sealed class DataAdapter
    {
        private readonly RestaurantTier _tier;
        private readonly Dictionary<StaffType, AreaStaffEntity.Param> _paramsByStaffType = new(EnumEquality<StaffType>.Instance);

        public DataAdapter(AreaStaffEntity table, RestaurantTier tier)
        {
            _tier = tier;
            // With rows at tiers 1 and 3 for one staff type, the adapter of tier 2 keeps row 1 and
            // that of tier 3 keeps row 3. A later row replaces an earlier one but cannot remove
            // the type.
            foreach (var group in table.Params.Where(r => r.Tier <= (int)tier).GroupBy(r => (StaffType)r.StaffType))
            {
                // The sort is stable, so of two rows with the same tier the one earlier in the
                // table wins.
                var row = group.OrderByDescending(r => r.Tier).First();
                _paramsByStaffType.Add(group.Key, row);
            }
            SupportedStaff = _paramsByStaffType.Keys.ToArray();
        }

        /// <summary>
        /// Callers get this one array, not a copy, so they must not sort or change it.
        /// </summary>
        public StaffType[] SupportedStaff { get; }

        public AreaStaffEntity.Param Row(StaffType staffType) =>
            _paramsByStaffType.TryGetValue(staffType, out var row)
                ? row
                : throw new KeyNotFoundException($"{nameof(AreaStaffEntity)} has no {staffType} staff at {_tier}");

        public ReadOnlyRange<float> ShiftRange(StaffType staffType)
        {
            var row = Row(staffType);
            return new ReadOnlyRange<float>(row.StartShiftAtMinute, row.EndShiftAtMinute);
        }
    }
}
