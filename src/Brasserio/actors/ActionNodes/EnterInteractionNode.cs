/*
 * Starts the actor's interaction at the place found on the blackboard, failing if there is none or
 * its waypoint has no interaction point. The place is only viewed, so it stays there for
 * ExitInteractionNode to consume.
 */
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>Steps the actor into the place its tree handed on, taking up the place's pose; stopping leaves the place.</summary>
public sealed class EnterInteractionNode(IActorBlackboard blackboard, IActorStateModifier actor) : IBehaviourTreeNode
{
    /// <summary>
    /// Kept after success, so a Stop that comes later can still leave the place; null until a run
    /// has succeeded.
    /// </summary>
    private IInteractionProvider? _place;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (blackboard.NextInteractionProvider.View() is not { Waypoint.InteractionPoint: { } point } place)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _place = place;
        actor.StartInteraction(point);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() => _place?.TryLeave(actor.InteractionToken);

    public sealed class Factory : IFactory<IActorBlackboard, IActorStateModifier, EnterInteractionNode>
    {
        public EnterInteractionNode Create(IActorBlackboard blackboard, IActorStateModifier actor) => new(blackboard, actor);
    }
}
