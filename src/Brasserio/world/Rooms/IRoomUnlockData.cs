namespace Brasserio.Features.Rooms.Data;

/// <summary>The current restaurant's rooms up to its current tier, and what unlocking each costs.</summary>
public interface IRoomUnlockData
{
    AreaType[] SupportedRooms { get; }
    IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude);
    double GetUnlockCost(AreaType area);
    bool StartUnlocked(AreaType area);
}
