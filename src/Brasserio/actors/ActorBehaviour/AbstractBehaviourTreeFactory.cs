using Brasserio.Features.ActionNodes;
using Brasserio.Features.Actors;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;

namespace Brasserio.Features.ActorBehaviour;

/// <summary>
/// The base of every actor kind's tree factory. One factory serves all actors of its kind: the actor fields are set
/// for each build and captured by the nodes as they are made, so trees are built one at a time. Waypoints named by
/// a location are chosen when the tree is built, so a pooled actor keeps them for life.
/// </summary>
public abstract class AbstractBehaviourTreeFactory(ActionNodeFactories nodes)
{
    protected ActionNodeFactories Nodes => nodes;
    protected IActorBehaviourData ActorBehaviourData => nodes.BehaviourData;

    protected IActorBlackboard ActorBlackboard { get; set; } = null!;
    protected IActorStateProvider ActorStateProvider { get; set; } = null!;
    protected IActorStateModifier ActorStateModifier { get; set; } = null!;

    /// <summary>The root of a new tree for the actor of the current build.</summary>
    protected abstract IBehaviourTreeNode Create();

    /// <summary>Sets the actor of this build and builds its tree.</summary>
    protected IBehaviourTreeNode CreateFor(IActorBlackboard actorBlackboard, IActorStateProvider actorStateProvider,
        IActorStateModifier actorStateModifier)
    {
        ActorBlackboard = actorBlackboard;
        ActorStateProvider = actorStateProvider;
        ActorStateModifier = actorStateModifier;
        return Create();
    }

    protected BehaviourTreeBuilder Builder() => new(nodes.Ticker, nodes.EngineLog);

    /// <summary>The scene gives every entry location a waypoint; one without is a broken layout.</summary>
    protected IBehaviourTreeNode EnterWorld(WorldLocation location) =>
        nodes.EnterWorld.Create(ActorStateModifier, nodes.WaypointSelection.FindFreeWaypoint(location)
            ?? throw new InvalidOperationException($"The restaurant has no free waypoint at {location} for actors to enter by"));

    /// <summary>A location without a free waypoint now walks to the blackboard's next waypoint instead.</summary>
    protected IBehaviourTreeNode GoTo(WorldLocation location) => GoTo(nodes.WaypointSelection.FindFreeWaypoint(location));

    /// <summary>Without a waypoint, walks to the blackboard's next waypoint.</summary>
    protected IBehaviourTreeNode GoTo(IWaypoint? waypoint = null) => nodes.GoTo.Create(ActorBlackboard, ActorStateModifier, waypoint);

    protected IBehaviourTreeNode Earn() => nodes.Earn.Create(ActorBlackboard, ActorStateProvider);

    protected IBehaviourTreeNode RequestInteract(Interaction interaction) =>
        nodes.RequestInteract.Create(ActorBlackboard, ActorStateModifier, interaction);

    protected IBehaviourTreeNode RequestRandomInteract(Interaction interaction) =>
        nodes.RequestRandomInteract.Create(ActorBlackboard, ActorStateModifier, interaction);

    protected IBehaviourTreeNode RequestRandomAreaInteract(Interaction interaction) =>
        nodes.RequestRandomAreaInteract.Create(ActorBlackboard, ActorStateModifier, interaction);

    protected IBehaviourTreeNode RequestQueueEntry(Interaction interaction) => nodes.RequestQueueEntry.Create(ActorBlackboard, interaction);

    protected IBehaviourTreeNode AwaitRequestInteract(Interaction interaction) => nodes.AwaitRequestInteract.Create(ActorStateModifier, interaction);

    protected IBehaviourTreeNode EnterInteraction() => nodes.EnterInteraction.Create(ActorBlackboard, ActorStateModifier);

    protected IBehaviourTreeNode ExitInteraction() => nodes.ExitInteraction.Create(ActorBlackboard, ActorStateModifier);

    protected IBehaviourTreeNode WaitInteraction() => nodes.WaitInteraction.Create(ActorBlackboard, ActorStateModifier);

    /// <summary>A maximum of −1 (or any not above the minimum) waits exactly the minimum.</summary>
    protected IBehaviourTreeNode Wait(double minWaitSeconds, double maxWaitSeconds) => nodes.Wait.Create(minWaitSeconds, maxWaitSeconds);

    /// <summary>A manager's idle time at a place, drawn from the behaviour data's range.</summary>
    protected IBehaviourTreeNode IdleWait() => Wait(ActorBehaviourData.ManagerIdleTimeRangeSeconds.From, ActorBehaviourData.ManagerIdleTimeRangeSeconds.To);

    /// <summary>The condition of a loop that only ends when the tree is stopped.</summary>
    protected static IBehaviourTreeNode Infinite() => new InfiniteNode();

    protected IBehaviourTreeNode DecideRandom(double successChancePercent) => nodes.DecideRandom.Create(successChancePercent);

    protected IBehaviourTreeNode AssertFeatureUnlocked(AreaType areaType) => nodes.AssertAreaUnlocked.Create(areaType);

    protected IBehaviourTreeNode AssertAreaAvailable(AreaType areaType) => nodes.AssertAreaAvailable.Create(areaType);

    protected IBehaviourTreeNode EnterLocomotion(LocomotionMode mode) => nodes.EnterLocomotion.Create(ActorStateModifier, mode);

    protected IBehaviourTreeNode PublishActorEvent(ActorEvent actorEvent) => nodes.PublishActorEvent.Create(actorEvent);

    protected IBehaviourTreeNode QuitEmployment(IStaffMemberProvider staffMember) =>
        nodes.QuitEmployment.Create(staffMember, ActorStateModifier);

    protected static IBehaviourTreeNode Invert(IBehaviourTreeNode node) => new InvertedNode(node);
}
