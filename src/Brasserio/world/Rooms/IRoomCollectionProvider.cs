using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.Components;

namespace Brasserio.Features.Rooms;

/// <summary>The current restaurant's rooms by area. Dining (the tables) and Office have no room.</summary>
public interface IRoomCollectionProvider
{
    /// <summary>Fails with a key-not-found error for an area without a room.</summary>
    IRoomProvider this[AreaType area] { get; }

    IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders { get; }

    /// <summary>The restaurant's rooms up to its current tier.</summary>
    AreaType[] SupportedRooms { get; }

    /// <summary>The supported entertainment rooms, in the supported order.</summary>
    AreaType[] SupportedEntertainmentRooms { get; }

    RoomModel GetRoomModel(AreaType area);
    bool TryGetRoomProvider(AreaType area, [MaybeNullWhen(false)] out IRoomProvider room);

    /// <summary>Fails with a key-not-found error for an area without components.</summary>
    IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area);

    /// <summary>Fails with a key-not-found error when the area or the component is not there.</summary>
    IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId);
}
