using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Rooms.Persistence;

/// <summary>Wraps one RoomSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RoomPersistence(RoomSavegame savegame) : IRoomPersistence
{
    public RoomSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RoomPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RoomSavegame, RoomPersistence>(scope);
}
