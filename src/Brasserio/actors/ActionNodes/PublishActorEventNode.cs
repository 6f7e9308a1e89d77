/*
 * Publishes one fixed actor event on the bus and reports success in the same call, leaving Stop
 * nothing to cancel.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

public sealed class PublishActorEventNode(ActorEvent actorEvent, IActorEventBus bus) : IBehaviourTreeNode
{
    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        bus.Publish(actorEvent);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }
}
