/*
 * Wraps one room's record in live objects that write back into it, so the record is current
 * whenever it is saved. The milestone and manager persistences work on the record's own nested
 * objects.
 */
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Rooms.Persistence;

public sealed class RoomPersistence : RecordPersistence<RoomSavegame, RoomPersistence>, IRoomPersistence
{
    public RoomPersistence(RoomSavegame savegame) : base(savegame)
    {
        IsUnlocked = new ReactiveProperty<bool>(savegame.IsUnlocked);
        // Subscribing delivers the current value at once, so the property must already hold the
        // saved state; starting from a default would overwrite the record.
        IsUnlocked.Subscribe(value => savegame.IsUnlocked = value);
        MilestonesPersistence = new ObjectiveCollectionPersistence(savegame.MilestoneCollectionSavegame);
        ManagerAssignmentPersistence = new ManagerAssignmentPersistence(savegame.ManagerAssignmentSavegame);
    }

    public AreaType AreaType => Savegame.AreaType;
    public ReactiveProperty<bool> IsUnlocked { get; }
    public IManagerAssignmentPersistence ManagerAssignmentPersistence { get; }
    public IObjectiveCollectionPersistence MilestonesPersistence { get; }
}
