/*
 * Fills the restaurant's empty tables with guests when a manager's effect asks for it. Each signal
 * runs OnSpawnCustomers, which first lists one request per empty unlocked table and then hands
 * them to Spawn. Spawn reuses an idle group of the right size or calls Create, and starts its
 * tree. The table only decides the size: no table is passed on to the group. Initialize must run
 * before a signal can have an effect.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Features.Interactions;
using Brasserio.Features.Managers;
using Brasserio.Features.Tables;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// A manager's instant customers: one group floats down for every empty unlocked table, sized for that table, and
/// finds its own place like the guests present at load. Groups are pooled by size and the pool only grows.
/// </summary>
public sealed class InstantCustomersCustomerSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly WarmupCustomerBehaviourTreeFactory _warmupCustomerBehaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly ICustomerSpawnerData _customerSpawnerData;
    private readonly ITableCollectionProvider _tableCollectionProvider;
    private readonly IInstantCustomersManagerActiveEffectExecutor _instantCustomersManagerActiveEffectExecutor;
    private readonly List<ActorItem> _actorPools = new();
    /// <summary>
    /// Kept as a field only to reuse the list; its content counts for one pass of OnSpawnCustomers.
    /// </summary>
    private readonly List<SpawnEvent> _requests = new();

    public InstantCustomersCustomerSpawner(ActorSpawningFactory actorSpawningFactory, WarmupCustomerBehaviourTreeFactory warmupCustomerBehaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        ICustomerSpawnerData customerSpawnerData, ITableCollectionProvider tableCollectionProvider,
        IInstantCustomersManagerActiveEffectExecutor instantCustomersManagerActiveEffectExecutor)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _warmupCustomerBehaviourTreeFactory = warmupCustomerBehaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _customerSpawnerData = customerSpawnerData;
        _tableCollectionProvider = tableCollectionProvider;
        _instantCustomersManagerActiveEffectExecutor = instantCustomersManagerActiveEffectExecutor;
    }

    /// <summary>Every group actor made so far.</summary>
    public IReadOnlyList<ActorItem> Actors => _actorPools;

    public void Initialize() =>
        _instantCustomersManagerActiveEffectExecutor.OnSpawnCustomers.Subscribe(this, static (_, spawner) => spawner.OnSpawnCustomers()).AddTo(Disposer);

    private void OnSpawnCustomers()
    {
        // Only the free tables count; each group then finds its own place.
        _requests.Clear();
        // Collected in full before a group starts, so the number is settled first: three empty
        // unlocked tables give three groups, even if the first group changes a table's state once
        // it runs. With no such table nobody comes.
        foreach (var (table, interaction) in _tableCollectionProvider.InteractionsByType)
            if (table.IsUnlocked.CurrentValue && interaction.State.CurrentValue == TableInteractionState.Empty)
                _requests.Add(new SpawnEvent(LocomotionMode.Pedestrian, _customerSpawnerData.GetEntityCount(table.DiningTableType.ToGroupSize())));
        foreach (var request in _requests) Spawn(request);
    }

    private void Spawn(SpawnEvent spawn)
    {
        // The size must match exactly: with only a group of 2 idle, a request for 4 creates a new
        // actor and leaves the 2 waiting. Groups started earlier in the same pass are passed over
        // while their tree is active.
        var actor = _actorPools.Find(item => !item.BehaviourTreeModel.IsActive.CurrentValue && item.ActorStateProvider.EntityCount == spawn.EntityCount)
            ?? Create(spawn);
        // Clears the place a reused group may still hold from its last visit, so it starts without
        // one.
        actor.ActorStateModifier.SetCurrentWaypoint(null);
        actor.ActorStateProvider.Get<ISkinDataComponent>().RerollSkin();
        actor.BehaviourTreeModel.Start();
        actor.ActorStateModifier.PlayFloatDown();
    }

    private ActorItem Create(SpawnEvent spawn)
    {
        var state = _actorSpawningFactory.CreateActorStateModel(ActorType.Customer, spawn.EntityCount);
        // This tree takes no locomotion mode, so the one in the request has no influence here;
        // only its EntityCount is used.
        var treeModel = _behaviourModelFactory.Create(state, _warmupCustomerBehaviourTreeFactory.CreateBehaviourTree(state, state, state));
        _actorViews.Show(state, treeModel);
        var actor = new ActorItem(treeModel, state, state);
        _actorPools.Add(actor);
        return actor;
    }
}
