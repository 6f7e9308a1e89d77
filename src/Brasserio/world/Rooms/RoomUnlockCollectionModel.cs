/*
 * Builds one unlock modifier per area at construction and serves them by area. Rooms with a record
 * go first, so that the defaults fill only the areas left over.
 */
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Rooms;

public sealed class RoomUnlockCollectionModel : IRoomUnlockCollectionProvider
{
    private readonly Dictionary<AreaType, IRoomUnlockModifier> _modifiers = new(EnumEquality<AreaType>.Instance);

    public RoomUnlockCollectionModel(IRoomsCollectionPersistence rooms, IFactory<IRoomPersistence, RoomUnlockModel> unlocks,
        IFactory<AreaType, DefaultRoomUnlockModel> defaults)
    {
        // Add throws on a repeated key, so two records of one area fail here.
        foreach (var room in rooms.All) _modifiers.Add(room.AreaType, unlocks.Create(room));
        foreach (var area in Enum.GetValues<AreaType>().Where(area => !_modifiers.ContainsKey(area))) _modifiers.Add(area, defaults.Create(area));
    }

    public IRoomUnlockModifier this[AreaType area] => _modifiers.TryGetValue(area, out var modifier)
        ? modifier
        : throw new KeyNotFoundException($"No unlock of area {area}.");
}
