/*
 * Answers which rooms a restaurant has, what they cost to unlock and which start unlocked, from
 * static data rows. The constructor builds one adapter per restaurant, which indexes its rows by
 * area and precomputes room lists per tier. Members without a restaurant id go through Current, so
 * their answers follow the current restaurant; the overloads taking an id look up that
 * restaurant's adapter directly.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Rooms.Data;

public sealed class RoomUnlockImporter : AbstractImporter, IRoomUnlockData, IGlobalRoomUnlockData
{
    private readonly IDifficultyData _difficultyData;
    private readonly RestaurantDataLookup<DataAdapter> _dataAdapters;

    public RoomUnlockImporter(IEnumerable<RestaurantData<RoomsEntity>> rooms, IDifficultyData difficultyData)
    {
        _difficultyData = difficultyData;
        _dataAdapters = RestaurantDataLookup<DataAdapter>.Create(rooms, t => new DataAdapter(t.Params));
    }

    public AreaType[] SupportedRooms => Current.SupportedRoomsByTier[CurrentRestaurantTier];

    public AreaType[] SupportedRoomsAt(RestaurantTier tier) => Current.SupportedRoomsByTier[tier];

    public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => SupportedRooms.Where(area => !exclude.Contains(area));

    public double GetUnlockCost(AreaType area) => Current.Row(area).Cost * _difficultyData.UnlockCostFactor;

    public bool StartUnlocked(AreaType area) => Current.Row(area).StartUnlocked;

    /// <summary>
    /// Ignores the tier: rooms of later tiers are included. The copy keeps callers from altering
    /// the adapter's own array.
    /// </summary>
    public AreaType[] GetSupportedRooms(RestaurantId restaurantId) => _dataAdapters[restaurantId].SupportedRooms.ToArray();

    public bool StartUnlocked(RestaurantId restaurantId, AreaType areaType) => _dataAdapters[restaurantId].Row(areaType).StartUnlocked;

    private DataAdapter Current => _dataAdapters[DataSafeRestaurantId];

    private sealed class DataAdapter
    {
        private readonly Dictionary<AreaType, RoomsEntity.Param> _params;

        public DataAdapter(IReadOnlyList<RoomsEntity.Param> rows)
        {
            // Throws if two rows share an area id, so each room may have one row per restaurant.
            _params = rows.ToDictionary(r => (AreaType)r.AreaId);
            SupportedRooms = rows.Select(r => (AreaType)r.AreaId).ToArray();
            // Lists are cumulative: with rows of tier 1, 2 and 3, the tier whose value is 2 gets
            // the first two.
            SupportedRoomsByTier = Enum.GetValues<RestaurantTier>()
                .ToDictionary(tier => tier, tier => rows.Where(r => r.Tier <= (int)tier).Select(r => (AreaType)r.AreaId).ToArray());
        }

        public AreaType[] SupportedRooms { get; }
        public IReadOnlyDictionary<RestaurantTier, AreaType[]> SupportedRoomsByTier { get; }

        public RoomsEntity.Param Row(AreaType area) => _params.TryGetValue(area, out var row)
            ? row
            : throw new KeyNotFoundException($"{nameof(RoomsEntity)} has no {area} room.");
    }
}
