/*
 * Answers each start of an instant cash offer by putting a character at the entry point and
 * running its behaviour tree. Initialize connects the offer signal to Spawn, which takes an idle
 * character from the list or has Create build one, then places it and sets it going. Nobody comes
 * in before Initialize has been called. Switching the feature off only stops new arrivals:
 * characters already walking carry on.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.GameItems;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Sends the instant cash character in whenever an offer starts. Characters are pooled and only ever added: one
/// still walking out when the next offer starts stays on its way and a second one comes.
/// </summary>
public sealed class InstantCashSpawner : AbstractDisposableFeature, IInitializable, ITogglableFeature
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly ISpecialBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IFactory<IActorStateProvider, IBehaviourTreeModel, InstantCashActorController> _instantCashActorControllerFactory;
    private readonly IActorViews _actorViews;
    private readonly IInstantCashActorProvider _instantCashActorProvider;
    /// <summary>
    /// Holds busy and idle characters alike; whether one can be reused is read from its tree's
    /// IsActive, so nothing has to be handed back when a walk ends.
    /// </summary>
    private readonly List<ActorItem> _actorItems = new();
    private readonly IWaypoint _spawnPoint;
    private bool _isEnabled = true;

    public InstantCashSpawner(ActorSpawningFactory actorSpawningFactory, ISpecialBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory,
        IFactory<IActorStateProvider, IBehaviourTreeModel, InstantCashActorController> instantCashActorControllerFactory,
        IActorViews actorViews, IInstantCashActorProvider instantCashActorProvider, IWaypointSelectionProvider waypoints)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _instantCashActorControllerFactory = instantCashActorControllerFactory;
        _actorViews = actorViews;
        _instantCashActorProvider = instantCashActorProvider;
        // Looked up once and kept for later spawns. The dedicated entry wins, the world entry
        // stands in for it, and a restaurant with neither fails here at construction instead of at
        // the first offer.
        _spawnPoint = waypoints.FindFreeWaypoint(WorldLocation.InstantCashEntry) ?? waypoints.FindFreeWaypoint(WorldLocation.WorldEntry)
            ?? throw new InvalidOperationException(
                $"The restaurant has neither an {WorldLocation.InstantCashEntry} nor a {WorldLocation.WorldEntry} waypoint for the instant cash character");
    }

    /// <summary>Every character made so far, for the tests and the cheats.</summary>
    public IReadOnlyList<ActorItem> Actors => _actorItems;

    public void Initialize() =>
        _instantCashActorProvider.IsActive.Where(static active => active)
            .Subscribe(this, static (_, spawner) => spawner.Spawn()).AddTo(Disposer);

    public void SetIsEnabled(bool value) => _isEnabled = value;

    private void Spawn()
    {
        // An offer that starts while this is off is dropped, and switching back on does not bring
        // it up again.
        if (!_isEnabled) return;
        var actor = _actorItems.Find(static item => !item.BehaviourTreeModel.IsActive.CurrentValue) ?? Create();
        actor.ActorStateProvider.Get<ISkinDataComponent>().RerollSkin();
        actor.ActorStateModifier.SpawnAt(_spawnPoint);
        // Read again after creation and placing: a tree that is running by now is restarted, an
        // idle one started.
        if (actor.BehaviourTreeModel.IsActive.CurrentValue) actor.BehaviourTreeModel.Restart();
        else actor.BehaviourTreeModel.Start();
    }

    private ActorItem Create()
    {
        var actor = _actorSpawningFactory.CreateActorStateModel(ActorType.InstantCash, 1);
        var tree = _behaviourTreeFactory.CreateInstantCashBehaviourTree(actor, actor, actor);
        var treeModel = _behaviourModelFactory.Create(actor, tree);
        _actorViews.Show(actor, treeModel);
        _instantCashActorControllerFactory.Create(actor, treeModel);
        var item = new ActorItem(treeModel, actor, actor);
        // Added last, so a character whose setup threw is not found by a later Spawn.
        _actorItems.Add(item);
        return item;
    }
}
