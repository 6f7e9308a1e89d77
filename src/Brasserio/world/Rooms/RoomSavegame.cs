/*
 * Carries the saved state of one room, identified by its area, as plain fields. The nested records
 * start out as new objects, not null, because RoomPersistence passes them straight to the
 * persistences it builds.
 */
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Rooms.Persistence;

public sealed class RoomSavegame
{
    public AreaType AreaType;
    public bool IsUnlocked;
    public List<UpgradeableComponentSavegame> AllUpgradeableComponentSavegames = new();
    public ObjectiveCollectionSavegame MilestoneCollectionSavegame = new();
    public ManagerAssignmentSavegame ManagerAssignmentSavegame = new();
}
