using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;

namespace Brasserio.Features.Tables.Data;

public interface IGlobalTableData
{
    int GetMaxSlots(RestaurantId restaurantId, TableType tableType);
    /// <summary>The slots the restaurant offers up to and including the tier.</summary>
    int GetMaxSlots(RestaurantId restaurantId, TableType tableType, RestaurantTier tier);
    /// <summary>Slots are counted from 1.</summary>
    bool StartsUnlocked(RestaurantId restaurantId, TableType tableType, int slot);
}
