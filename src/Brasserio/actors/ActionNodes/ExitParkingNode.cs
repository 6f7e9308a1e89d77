/*
 * Undoes what EnterParkingNode set up: the space is left, the actor moves as a vehicle again and
 * its interaction ends. It succeeds in every case, so the tree goes on for groups that never
 * parked.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>The group back at its car frees the space and drives on; without a parked car there is nothing to do.</summary>
public sealed class ExitParkingNode(IActorBlackboard blackboard, IActorStateModifier actor) : IBehaviourTreeNode
{
    private readonly IMoveSpeedDataComponent _moveSpeed = actor.Get<IMoveSpeedDataComponent>();

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        // Consuming the entry means a second run finds no space and can't leave it twice or switch
        // a walking group to driving.
        if (blackboard.ParkingInteraction.Consume() is { } space)
        {
            space.TryLeave(actor.InteractionToken);
            _moveSpeed.SetLocomotionMode(LocomotionMode.Vehicle);
            actor.EndInteraction();
        }
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory : IFactory<IActorBlackboard, IActorStateModifier, ExitParkingNode>
    {
        public ExitParkingNode Create(IActorBlackboard blackboard, IActorStateModifier actor) => new(blackboard, actor);
    }
}
