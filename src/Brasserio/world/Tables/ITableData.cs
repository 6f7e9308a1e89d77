using Brasserio.Features.Tiers;

namespace Brasserio.Features.Tables.Data;

/// <summary>Table slots of the current restaurant.</summary>
public interface ITableData
{
    /// <summary>Slots of the type in the current tier.</summary>
    int GetMaxSlots(TableType tableType);
    /// <summary>Slots of the type that exist once the restaurant reaches the tier.</summary>
    int GetMaxSlots(TableType tableType, RestaurantTier tier);
}
