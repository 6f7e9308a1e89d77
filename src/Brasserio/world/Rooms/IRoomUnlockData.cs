using Brasserio.Features.Tiers;

namespace Brasserio.Features.Rooms.Data;

/// <summary>The current restaurant's rooms up to its current tier, and what unlocking each costs.</summary>
public interface IRoomUnlockData
{
    AreaType[] SupportedRooms { get; }
    /// <summary>The rooms the current restaurant has once it reaches the tier.</summary>
    AreaType[] SupportedRoomsAt(RestaurantTier tier);
    IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude);
    double GetUnlockCost(AreaType area);
    bool StartUnlocked(AreaType area);
}
