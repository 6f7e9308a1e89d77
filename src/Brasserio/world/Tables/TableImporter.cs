/*
 * Answers questions about seats, slots and unlock prices from two sets of data rows, each looked
 * up by restaurant. Methods that take no restaurant id use the current one, and the shorter
 * GetMaxSlots overloads lead to the counting ones. Counting slots of an unknown kind gives 0,
 * whereas asking for its seats or for a particular slot throws.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Tables.Data;

/// <summary>
/// Seats per table kind, the table slots each tier offers and what each slot costs. A kind without slot rows has no
/// tables, rather than being a data error.
/// </summary>
public sealed class TableImporter : AbstractImporter, ITableData, IGlobalTableData
{
    private readonly IDifficultyData _difficultyData;
    private readonly RestaurantDataLookup<TableUnlockCostsEntity.Param[]> _slots;
    private readonly RestaurantDataLookup<Dictionary<TableType, int>> _seats;

    public TableImporter(IEnumerable<RestaurantData<TablesEntity>> tables, IEnumerable<RestaurantData<TableUnlockCostsEntity>> unlockCosts,
        IDifficultyData difficultyData)
    {
        _difficultyData = difficultyData;
        _slots = RestaurantDataLookup<TableUnlockCostsEntity.Param[]>.Create(unlockCosts, t => t.Params.ToArray());
        // ToDictionary throws on a repeated key, so a restaurant's rows may name each table kind
        // once.
        _seats = RestaurantDataLookup<Dictionary<TableType, int>>.Create(tables, t => t.Params.ToDictionary(r => (TableType)r.TableType, r => r.ActorSlots));
    }

    public int GetActorSlotAmount(TableType tableType) => _seats[DataSafeRestaurantId].TryGetValue(tableType, out var seats)
        ? seats
        : throw new KeyNotFoundException($"{nameof(TablesEntity)} of restaurant {DataSafeRestaurantId} has no {tableType} table.");

    public int GetMaxSlots(TableType tableType) => GetMaxSlots(tableType, CurrentRestaurantTier);

    public int GetMaxSlots(TableType tableType, RestaurantTier tier) => GetMaxSlots(DataSafeRestaurantId, tableType, tier);

    /// <summary>
    /// Slots add up over the tiers: with two slots of a kind at tier 1 and one at tier 2, tier 1
    /// gives 2 and tier 2 gives 3.
    /// </summary>
    public int GetMaxSlots(RestaurantId restaurantId, TableType tableType, RestaurantTier tier) =>
        _slots[restaurantId].Count(s => s.TableType == (int)tableType && s.Tier <= (int)tier);

    /// <summary>
    /// Difficulty scales the row's price: a cost of 200 with a factor of 1.5 gives 300. Card and
    /// other boosts are not part of this figure.
    /// </summary>
    public double GetUnlockCost(TableType tableType, int slot) => Slot(DataSafeRestaurantId, tableType, slot).UnlockCost * _difficultyData.UnlockCostFactor;

    /// <summary>
    /// Counts the slots of every tier, so this is the kind's final number and not what the current
    /// tier offers.
    /// </summary>
    public int GetMaxSlots(RestaurantId restaurantId, TableType tableType) =>
        _slots[restaurantId].Count(s => s.TableType == (int)tableType);

    // A slot that costs nothing to unlock comes with the restaurant, whatever the difficulty.
    public bool StartsUnlocked(RestaurantId restaurantId, TableType tableType, int slot) => Slot(restaurantId, tableType, slot).UnlockCost <= 0;

    /// <summary>
    /// Matches the slot number stored in the row, not the row's position, and takes the first
    /// match.
    /// </summary>
    private TableUnlockCostsEntity.Param Slot(RestaurantId restaurantId, TableType tableType, int slot) =>
        _slots[restaurantId].FirstOrDefault(s => s.TableType == (int)tableType && s.Slot == slot)
        ?? throw new KeyNotFoundException($"{nameof(TableUnlockCostsEntity)} of restaurant {restaurantId.AsDataSafeId()} has no {tableType} slot {slot}.");
}
