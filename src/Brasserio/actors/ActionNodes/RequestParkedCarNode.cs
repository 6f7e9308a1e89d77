/*
 * Looks up the parking space kept on the blackboard and makes its waypoint the next destination,
 * completing within Execute either way.
 */
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Sends the group back to its parked car; a group that came on foot has none.</summary>
public sealed class RequestParkedCarNode(IActorBlackboard blackboard) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (blackboard.ParkingInteraction.View() is not { } space)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        // Stores just the waypoint; NextInteractionProvider keeps its value, and without a space
        // neither slot is touched.
        blackboard.NextWaypoint.Store(space.Waypoint);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory : IFactory<IActorBlackboard, RequestParkedCarNode>
    {
        public RequestParkedCarNode Create(IActorBlackboard blackboard) => new(blackboard);
    }
}
