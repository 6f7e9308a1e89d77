/*
 * Asks the interaction's queue resolver for the queue's entry point and stores it as the next
 * waypoint, completing within Execute.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Sends the actor to the end of the interaction's queue; it reserves nothing.</summary>
public sealed class RequestQueueEntryNode(IActorBlackboard blackboard, IQueueInteractionResolver? resolver) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Null means either that there is no resolver or that it offers no entry; both fail and
        // leave the old waypoint in place.
        var entry = resolver?.GetQueueEntry();
        if (entry is null)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        blackboard.NextWaypoint.Store(entry);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory(IInteractionSystem interactions) : IFactory<IActorBlackboard, Interaction, RequestQueueEntryNode>
    {
        public RequestQueueEntryNode Create(IActorBlackboard blackboard, Interaction interaction)
        {
            // The lookup's result is ignored, so a missing resolver shows up as a Failure in
            // Execute, not as an error here.
            interactions.TryGetQueueResolver(interaction, out var resolver);
            return new RequestQueueEntryNode(blackboard, resolver);
        }
    }
}
