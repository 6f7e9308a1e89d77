using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Rooms.Persistence;

/// <summary>
/// One room's record; every value written goes straight into it. Its components' persistences are made by the
/// component builder, which mends their records first, so there is one live level per component.
/// </summary>
public interface IRoomPersistence : IRecordPersistence<RoomSavegame>, IMilestoneCollectionPersistence
{
    AreaType AreaType { get; }
    ReactiveProperty<bool> IsUnlocked { get; }
    IManagerAssignmentPersistence ManagerAssignmentPersistence { get; }
}
