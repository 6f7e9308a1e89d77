using Brasserio.Features.Tiers;

namespace Brasserio.Features.Tables.Data;

/// <summary>Tables of the current restaurant.</summary>
public interface ITableData
{
    /// <summary>Seats at one table of the kind.</summary>
    int GetActorSlotAmount(TableType tableType);

    /// <summary>Slots of the type in the current tier.</summary>
    int GetMaxSlots(TableType tableType);

    /// <summary>Slots of the type that exist once the restaurant reaches the tier.</summary>
    int GetMaxSlots(TableType tableType, RestaurantTier tier);

    /// <summary>The slot's price after the difficulty's unlock cost factor; slots are counted from 1.</summary>
    double GetUnlockCost(TableType tableType, int slot);
}
