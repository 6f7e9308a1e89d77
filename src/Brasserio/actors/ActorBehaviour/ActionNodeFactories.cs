/*
 * Bundles the shared services and node factories that AbstractBehaviourTreeFactory needs, so that
 * a tree factory takes one constructor argument for them. The container fills the bundle, and the
 * base class's helper methods call Create on these factories with the actor of the current build.
 * The bundle holds no actor itself, which lets factories of different actor kinds use it. Nodes
 * only for guests, staff or the tutorial come from separate bundles.
 */
using Brasserio.Engine.Logging;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>What every tree factory builds its trees from: the ticker, the behaviour data, the waypoints and one factory per node kind.</summary>
public sealed class ActionNodeFactories(
    IBehaviourTreeTicker ticker,
    IEngineLog engineLog,
    IActorBehaviourData behaviourData,
    IWaypointSelectionProvider waypointSelection,
    IFactory<IActorStateModifier, IWaypoint, EnterWorldNode> enterWorld,
    IFactory<IActorBlackboard, IActorStateModifier, IWaypoint?, GoToNode> goTo,
    IFactory<IActorBlackboard, IActorStateProvider, EarnCashNode> earn,
    IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestInteractNode> requestInteract,
    IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomInteractNode> requestRandomInteract,
    IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomAreaInteractNode> requestRandomAreaInteract,
    IFactory<IActorBlackboard, Interaction, RequestQueueEntryNode> requestQueueEntry,
    IFactory<IActorStateModifier, Interaction, AwaitRequestInteractNode> awaitRequestInteract,
    IFactory<IActorBlackboard, IActorStateModifier, EnterInteractionNode> enterInteraction,
    IFactory<IActorBlackboard, IActorStateModifier, ExitInteractionNode> exitInteraction,
    IFactory<IActorBlackboard, IActorStateModifier, WaitInteractionNode> waitInteraction,
    IFactory<double, double, WaitRandomNode> wait,
    IFactory<double, DecideRandomNode> decideRandom,
    IFactory<AreaType, AssertAreaUnlockedNode> assertAreaUnlocked,
    IFactory<AreaType, AssertAreaAvailableNode> assertAreaAvailable,
    IFactory<IActorStateModifier, LocomotionMode, EnterLocomotionNode> enterLocomotion,
    IFactory<ActorEvent, PublishActorEventNode> publishActorEvent,
    IFactory<IStaffMemberProvider, IActorStateModifier, QuitEmploymentNode> quitEmployment)
{
    // Ticker and EngineLog are handed to each BehaviourTreeBuilder that the base class starts.
    public IBehaviourTreeTicker Ticker => ticker;
    public IEngineLog EngineLog => engineLog;
    // Read while a tree is being built, so the waits and chances taken from it are fixed in that
    // tree's nodes.
    public IActorBehaviourData BehaviourData => behaviourData;
    // Asked for a free waypoint at build time, not when the node runs.
    public IWaypointSelectionProvider WaypointSelection => waypointSelection;
    // The waypoint is not nullable here, so the base class throws before calling Create when the
    // location has no free one.
    public IFactory<IActorStateModifier, IWaypoint, EnterWorldNode> EnterWorld => enterWorld;
    // A null waypoint is allowed and makes the node walk to the blackboard's next waypoint, which
    // an earlier request step has to supply.
    public IFactory<IActorBlackboard, IActorStateModifier, IWaypoint?, GoToNode> GoTo => goTo;
    public IFactory<IActorBlackboard, IActorStateProvider, EarnCashNode> Earn => earn;
    public IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestInteractNode> RequestInteract => requestInteract;
    public IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomInteractNode> RequestRandomInteract => requestRandomInteract;
    public IFactory<IActorBlackboard, IActorStateModifier, Interaction, RequestRandomAreaInteractNode> RequestRandomAreaInteract =>
        requestRandomAreaInteract;
    public IFactory<IActorBlackboard, Interaction, RequestQueueEntryNode> RequestQueueEntry => requestQueueEntry;
    // Takes no blackboard, unlike the other request factories.
    public IFactory<IActorStateModifier, Interaction, AwaitRequestInteractNode> AwaitRequestInteract => awaitRequestInteract;
    public IFactory<IActorBlackboard, IActorStateModifier, EnterInteractionNode> EnterInteraction => enterInteraction;
    public IFactory<IActorBlackboard, IActorStateModifier, ExitInteractionNode> ExitInteraction => exitInteraction;
    public IFactory<IActorBlackboard, IActorStateModifier, WaitInteractionNode> WaitInteraction => waitInteraction;
    // The arguments are minimum then maximum seconds, and both are doubles, so swapping them still
    // compiles. With 0.2 and -1 the wait is exactly 0.2 seconds.
    public IFactory<double, double, WaitRandomNode> Wait => wait;
    // The argument is a success chance in percent.
    public IFactory<double, DecideRandomNode> DecideRandom => decideRandom;
    public IFactory<AreaType, AssertAreaUnlockedNode> AssertAreaUnlocked => assertAreaUnlocked;
    // Guests' entertainment subtrees use it twice, before queueing and again after leaving the
    // queue, because the area can close in between.
    public IFactory<AreaType, AssertAreaAvailableNode> AssertAreaAvailable => assertAreaAvailable;
    public IFactory<IActorStateModifier, LocomotionMode, EnterLocomotionNode> EnterLocomotion => enterLocomotion;
    public IFactory<ActorEvent, PublishActorEventNode> PublishActorEvent => publishActorEvent;
    // Staff trees run this node beside the work in a parallel that needs one success, so dismissal
    // can end the work.
    public IFactory<IStaffMemberProvider, IActorStateModifier, QuitEmploymentNode> QuitEmployment => quitEmployment;
}
