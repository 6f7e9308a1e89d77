using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Succeeds while the area's room is unlocked; a room the restaurant does not have fails rather than throws.</summary>
public sealed class AssertAreaUnlockedNode(AreaType areaType, IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks)
    : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted) =>
        onNodeCompleted(AreaChecks.IsUnlocked(areaType, rooms, unlocks) ? NodeStatus.Success : NodeStatus.Failure);

    public void Stop() { }
}
