/*
 * Indexes the bound rooms and component collections by area once, at construction, and answers
 * later requests from those two maps. The maps are filled separately, so an area may have
 * components without having a room. Indexers and getters throw an error naming the missing area or
 * component; TryGetRoomProvider is the way to ask without an exception. Which rooms are supported
 * comes from the unlock data, not from what is bound.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.Components;
using Brasserio.Features.Rooms.Data;

namespace Brasserio.Features.Rooms;

/// <summary>The rooms the game scope binds, by area; two rooms of one area are a wiring fault and fail here.</summary>
public sealed class RoomCollectionModel : IRoomCollectionProvider
{
    private readonly IRoomUnlockData _roomUnlockData;
    private readonly Dictionary<AreaType, IAreaUpgradeableComponentsCollectionProvider> _areaUpgradeableComponentsCollectionProviders;
    private readonly Dictionary<AreaType, IRoomProvider> _roomProviders;

    public RoomCollectionModel(IRoomUnlockData roomUnlockData, IEnumerable<IRoomProvider> rooms,
        IEnumerable<IAreaUpgradeableComponentsCollectionProvider> components)
    {
        _roomUnlockData = roomUnlockData;
        _roomProviders = ToMap(rooms, r => r.AreaType, "room");
        _areaUpgradeableComponentsCollectionProviders = ToMap(components, c => c.AreaType, "component collection");
        // Filtered once here, whereas SupportedRooms asks the unlock data on each read.
        SupportedEntertainmentRooms = roomUnlockData.SupportedRooms.Where(area => area.IsEntertainmentArea()).ToArray();
    }

    public IRoomProvider this[AreaType area] => _roomProviders.TryGetValue(area, out var room)
        ? room
        : throw new KeyNotFoundException($"The restaurant has no room of area {area}.");

    public IReadOnlyDictionary<AreaType, IRoomProvider> RoomProviders => _roomProviders;
    public AreaType[] SupportedRooms => _roomUnlockData.SupportedRooms;
    public AreaType[] SupportedEntertainmentRooms { get; }

    /// <summary>
    /// The cast requires the bound room to derive from RoomModel; another IRoomProvider fails with
    /// an InvalidCastException.
    /// </summary>
    public RoomModel GetRoomModel(AreaType area) => (RoomModel)this[area];

    public bool TryGetRoomProvider(AreaType area, [MaybeNullWhen(false)] out IRoomProvider room) => _roomProviders.TryGetValue(area, out room);

    public IAreaUpgradeableComponentsCollectionProvider GetAreaUpgradeableComponentsCollectionProvider(AreaType area) =>
        _areaUpgradeableComponentsCollectionProviders.TryGetValue(area, out var components)
            ? components
            : throw new KeyNotFoundException($"The restaurant has no components of area {area}.");

    /// <summary>
    /// Looks up in two steps, so the error tells whether the area or only the component id is
    /// missing.
    /// </summary>
    public IUpgradeableComponentProvider GetComponentProvider(AreaType area, int componentId) =>
        GetAreaUpgradeableComponentsCollectionProvider(area).UpgradeableComponents.TryGetValue(componentId, out var component)
            ? component
            : throw new KeyNotFoundException($"Area {area} has no component {componentId}.");

    /// <summary>
    /// The area function reads the key from each item, and the last argument is the singular noun
    /// for the error message.
    /// </summary>
    private static Dictionary<AreaType, T> ToMap<T>(IEnumerable<T> items, Func<T, AreaType> area, string what)
    {
        var map = new Dictionary<AreaType, T>(EnumEquality<AreaType>.Instance);
        foreach (var item in items)
        {
            // TryAdd refuses a key already present, so a second Kitchen room stops construction
            // with "Two rooms of area Kitchen are bound." instead of replacing the first.
            if (!map.TryAdd(area(item), item)) throw new ArgumentException($"Two {what}s of area {area(item)} are bound.");
        }
        return map;
    }
}
