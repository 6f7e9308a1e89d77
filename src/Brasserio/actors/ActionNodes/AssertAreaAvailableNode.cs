/*
 * Answers a behaviour tree, within the Execute call itself, whether an area can serve: the room
 * check is left to AreaChecks and the staff check is made here on the current values.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Succeeds while the area's room is unlocked and its staff are at work.</summary>
public sealed class AssertAreaAvailableNode(AreaType areaType, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks,
    IAreaStaffCollectionProvider staff) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        var staffType = areaType.ToStaffType();
        // One working member of the area's staff type is enough; the staff are not looked at while
        // the room is locked or missing.
        var available = AreaChecks.IsUnlocked(areaType, rooms, unlocks)
            && staff.OrderedModifiers.Any(m => m.StaffType == staffType && m.IsWorking.CurrentValue);
        onNodeCompleted(available ? NodeStatus.Success : NodeStatus.Failure);
    }

    public void Stop() { }
}
