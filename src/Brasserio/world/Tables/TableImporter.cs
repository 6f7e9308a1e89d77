using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Tables.Data;

public sealed class TableImporter : AbstractImporter, ITableData, IGlobalTableData
{
    private readonly RestaurantDataLookup<TableUnlockCostsEntity.Param[]> _slots;

    public TableImporter(IEnumerable<RestaurantData<TableUnlockCostsEntity>> unlockCosts) =>
        _slots = RestaurantDataLookup<TableUnlockCostsEntity.Param[]>.Create(unlockCosts, t => t.Params.ToArray());

    public int GetMaxSlots(TableType tableType) => GetMaxSlots(tableType, CurrentRestaurantTier);

    public int GetMaxSlots(TableType tableType, RestaurantTier tier) =>
        _slots[DataSafeRestaurantId].Count(s => s.TableType == (int)tableType && s.Tier <= (int)tier);

    public int GetMaxSlots(RestaurantId restaurantId, TableType tableType) =>
        _slots[restaurantId].Count(s => s.TableType == (int)tableType);

    // A slot that costs nothing to unlock comes with the restaurant.
    public bool StartsUnlocked(RestaurantId restaurantId, TableType tableType, int slot) =>
        (_slots[restaurantId].FirstOrDefault(s => s.TableType == (int)tableType && s.Slot == slot)
            ?? throw new KeyNotFoundException($"{nameof(TableUnlockCostsEntity)} of restaurant {restaurantId.AsDataSafeId()} has no {tableType} slot {slot}."))
        .UnlockCost <= 0;
}
