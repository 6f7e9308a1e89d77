/*
 * Sets the actor's locomotion mode to the one fixed at construction and succeeds within the same
 * call, so Stop has nothing to undo and the mode stays until another node changes it.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActionNodes;

/// <summary>Switches the actor between walking and driving.</summary>
public sealed class EnterLocomotionNode(IActorStateModifier actor, LocomotionMode mode) : IBehaviourTreeNode
{
    private readonly IMoveSpeedDataComponent _moveSpeed = actor.Get<IMoveSpeedDataComponent>();

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _moveSpeed.SetLocomotionMode(mode);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }
}
