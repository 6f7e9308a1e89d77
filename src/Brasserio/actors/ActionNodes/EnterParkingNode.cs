/*
 * Turns an arriving car into a parked one and a walking group. Execute takes the space from
 * NextInteractionProvider, parks the vehicle skin there, starts the interaction and switches to
 * pedestrian movement. It fails unless the entry is a parking space with an interaction point.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActionNodes;

/// <summary>The car parks in the space its group reserved and the guests get out and walk on; the space is kept for leaving.</summary>
public sealed class EnterParkingNode(IActorBlackboard blackboard, IActorStateModifier actor) : IBehaviourTreeNode
{
    private readonly IMoveSpeedDataComponent _moveSpeed = actor.Get<IMoveSpeedDataComponent>();
    private readonly ISkinDataComponent _skin = actor.Get<ISkinDataComponent>();

    /// <summary>
    /// Null until the first parking; it stays set after the group has left.
    /// </summary>
    public IParkingInteractionProvider? LastSpace { get; private set; }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (blackboard.NextInteractionProvider.Consume() is not IParkingInteractionProvider { Waypoint.InteractionPoint: { } point } space)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        LastSpace = space;
        space.Park(_skin.VehicleSkin);
        actor.StartInteraction(point);
        _moveSpeed.SetLocomotionMode(LocomotionMode.Pedestrian);
        // ExitParkingNode consumes this entry to free the space and switch back to driving;
        // without it that node does nothing.
        blackboard.ParkingInteraction.Store(space);
        onNodeCompleted(NodeStatus.Success);
    }

    public void Stop() { }

    public sealed class Factory : IFactory<IActorBlackboard, IActorStateModifier, EnterParkingNode>
    {
        public EnterParkingNode Create(IActorBlackboard blackboard, IActorStateModifier actor) => new(blackboard, actor);
    }
}
