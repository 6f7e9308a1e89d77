using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>A room's manager slot; every new value lands in the room's record at once.</summary>
public interface IManagerAssignmentPersistence : IRecordPersistence<ManagerAssignmentSavegame>
{
    ReactiveProperty<ManagerId> ManagerId { get; }
    ReactiveProperty<ManagerAssignmentState> State { get; }
}
