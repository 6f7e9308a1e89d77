using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Rooms.Persistence;

/// <summary>One room's record; every value written goes straight into it.</summary>
public interface IRoomPersistence : IRecordPersistence<RoomSavegame>
{
    AreaType AreaType { get; }
    ReactiveProperty<bool> IsUnlocked { get; }
    IUpgradeableComponentPersistence[] AllUpgradeableComponentPersistences { get; }
    IManagerAssignmentPersistence ManagerAssignmentPersistence { get; }
    IObjectiveCollectionPersistence MilestonesPersistence { get; }
}
