using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.Managers;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// One character per manager for the whole game scope, shown in its room exactly while a slot holds it. Only a
/// change of a slot's state moves anyone: handing a slot to another manager without one changes no character.
/// </summary>
public sealed class AssignableManagerSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly ISpecialBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly IManagerAssignmentCollectionProvider _managerAssignmentCollectionProvider;
    private readonly IManagerCollectionProvider _managers;
    private readonly IWaypoint _defaultSpawnPoint;
    private readonly Dictionary<ManagerId, ActorItem> _managerPool = new(EnumEquality<ManagerId>.Instance);

    public AssignableManagerSpawner(ActorSpawningFactory actorSpawningFactory, ISpecialBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        IManagerAssignmentCollectionProvider managerAssignmentCollectionProvider, IManagerCollectionProvider managers, IWaypointSelectionProvider waypoints)
    {
        _managers = managers;
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _managerAssignmentCollectionProvider = managerAssignmentCollectionProvider;
        _defaultSpawnPoint = waypoints.FindFreeWaypoint(WorldLocation.StaffEntryWorld) ?? waypoints.FindFreeWaypoint(WorldLocation.WorldEntry)
            ?? throw new InvalidOperationException(
                $"The restaurant has neither a {WorldLocation.StaffEntryWorld} nor a {WorldLocation.WorldEntry} waypoint for the managers");
    }

    /// <summary>The character of every manager, for the tests and the cheats.</summary>
    public IReadOnlyDictionary<ManagerId, ActorItem> Managers => _managerPool;

    public void Initialize()
    {
        // A restaurant without managers of its own (a chain stage) has none to show.
        foreach (var id in Enum.GetValues<ManagerId>().Where(_managers.Contains)) _managerPool.Add(id, Create(id));
        foreach (var slot in _managerAssignmentCollectionProvider.All)
            slot.State.Skip(1).Subscribe((this, slot), static (state, x) => x.Item1.OnStateChanged(x.slot, state)).AddTo(Disposer);
        foreach (var slot in _managerAssignmentCollectionProvider.All)
            if (slot.State.CurrentValue == ManagerAssignmentState.Assigned) Spawn(slot.ManagerId.CurrentValue);
    }

    private void OnStateChanged(IManagerAssignmentProvider slot, ManagerAssignmentState state)
    {
        switch (state)
        {
            case ManagerAssignmentState.Assigned: Spawn(slot.ManagerId.CurrentValue); break;
            case ManagerAssignmentState.None: Despawn(slot.ManagerId.CurrentValue); break;
            default: throw new ArgumentOutOfRangeException(nameof(state), state, $"The manager slot of {slot.AreaType} has no such state");
        }
    }

    private ActorItem Create(ManagerId id)
    {
        var actor = _actorSpawningFactory.CreateActorStateModel(id, 1);
        var tree = _behaviourTreeFactory.CreateAssignableManagerBehaviourTree(id, actor, actor, actor);
        var treeModel = _behaviourModelFactory.Create(actor, tree);
        _actorViews.Show(actor, treeModel);
        actor.SpawnAt(_defaultSpawnPoint);
        return new ActorItem(treeModel, actor, actor);
    }

    // The tree's first step reads the room the manager holds now, so a restart always wanders in the new room.
    private void Spawn(ManagerId id)
    {
        if (_managerPool.TryGetValue(id, out var manager)) manager.BehaviourTreeModel.Restart();
    }

    private void Despawn(ManagerId id)
    {
        if (!_managerPool.TryGetValue(id, out var manager)) return;
        manager.ActorStateModifier.SetCurrentWaypoint(null);
        manager.ActorStateModifier.SetCurrentPosition(_defaultSpawnPoint.Position);
        manager.BehaviourTreeModel.Stop();
    }
}
