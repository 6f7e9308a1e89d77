/*
 * Mirrors one saved manager slot in two reactive properties that start with the record's values
 * and write each later value straight back into the record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerAssignmentPersistence : RecordPersistence<ManagerAssignmentSavegame, ManagerAssignmentPersistence>, IManagerAssignmentPersistence
{
    public ManagerAssignmentPersistence(ManagerAssignmentSavegame savegame) : base(savegame)
    {
        ManagerId = new ReactiveProperty<ManagerId>(savegame.ManagerId, EnumEquality<ManagerId>.Instance);
        State = new ReactiveProperty<ManagerAssignmentState>(savegame.AssignmentState, EnumEquality<ManagerAssignmentState>.Instance);
        // A subscription delivers the current value at once, so the first call only writes back
        // what was just read; after that the record follows the property.
        ManagerId.Subscribe(value => savegame.ManagerId = value);
        State.Subscribe(value => savegame.AssignmentState = value);
    }

    public ReactiveProperty<ManagerId> ManagerId { get; }
    public ReactiveProperty<ManagerAssignmentState> State { get; }
}
