using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Tables.Data;

public interface IGlobalTableData
{
    int GetMaxSlots(RestaurantId restaurantId, TableType tableType);
    /// <summary>Slots are counted from 1.</summary>
    bool StartsUnlocked(RestaurantId restaurantId, TableType tableType, int slot);
}
