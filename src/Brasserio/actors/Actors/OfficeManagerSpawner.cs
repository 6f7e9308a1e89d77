/*
 * Creates the office manager's actor and behaviour in the constructor, starts that behaviour in
 * Initialize, and puts the actor away once the customization panel has been opened. The
 * constructor fills the fields that Initialize and Despawn work on; the subscription made in
 * Initialize leads to Despawn and lives as long as this feature's Disposer.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Customization;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// The office manager wanders between the manage places until the player has opened the avatar customization once;
/// from then on the avatar has that role and the office manager does not come back in this game scope.
/// </summary>
public sealed class OfficeManagerSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly ICustomizationProvider _customizationProvider;
    private readonly IBehaviourTreeModel _managerBehaviour;
    private readonly IActorStateModifier _managerStateModifier;
    private readonly IWaypoint _defaultSpawnPoint;

    public OfficeManagerSpawner(ActorSpawningFactory actorSpawningFactory, ISpecialBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        ICustomizationProvider customizationProvider, IWaypointSelectionProvider waypoints)
    {
        _customizationProvider = customizationProvider;
        // Looked up before the actor is created, so a restaurant without an entry waypoint fails
        // here with no actor made. Only its position is used, in Despawn.
        _defaultSpawnPoint = waypoints.FindFreeWaypoint(WorldLocation.WorldEntry)
            ?? throw new InvalidOperationException($"The restaurant has no {WorldLocation.WorldEntry} waypoint for the office manager");
        var actor = actorSpawningFactory.CreateActorStateModel(ActorType.OfficeManager, 1);
        var tree = behaviourTreeFactory.CreateOfficeManagerBehaviourTree(actor, actor, actor);
        _managerBehaviour = behaviourModelFactory.Create(actor, tree);
        _managerStateModifier = actor;
        actorViews.Show(actor, _managerBehaviour);
    }

    public IBehaviourTreeModel Behaviour => _managerBehaviour;

    public void Initialize()
    {
        // Started before subscribing: if true arrives during Subscribe, Despawn stops a behaviour
        // that is already started and nothing starts it again.
        _managerBehaviour.Start();
        _customizationProvider.HasOpenedPanelOnce.Where(static opened => opened)
            .Subscribe(this, static (_, spawner) => spawner.Despawn()).AddTo(Disposer);
    }

    /// <summary>
    /// Leaves the actor without a current waypoint, standing at the entry, its behaviour stopped.
    /// </summary>
    private void Despawn()
    {
        _managerStateModifier.SetCurrentWaypoint(null);
        _managerStateModifier.SetCurrentPosition(_defaultSpawnPoint.Position);
        _managerBehaviour.Stop();
    }
}
