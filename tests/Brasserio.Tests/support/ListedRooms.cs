using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tiers;

namespace Brasserio.Tests.Support;

/// <summary>A restaurant's rooms as a test lists them: free, none bought at the start.</summary>
public sealed class ListedRooms(params AreaType[] supported) : IRoomUnlockData
{
    public AreaType[] SupportedRooms => supported;
    public AreaType[] SupportedRoomsAt(RestaurantTier tier) => supported;
    public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => supported.Except(exclude);
    public double GetUnlockCost(AreaType area) => 0;
    public bool StartUnlocked(AreaType area) => false;
}
