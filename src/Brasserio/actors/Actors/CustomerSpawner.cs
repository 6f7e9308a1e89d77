using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorState;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Turns every spawn event into a guest group: a finished actor of the same locomotion mode and size is reused with a
/// new skin, otherwise a new one joins the pool. Pools only grow, to the most groups in the restaurant at once.
/// </summary>
public sealed class CustomerSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly ICustomerBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly ICustomerSpawnStrategy _strategy;
    private readonly List<ActorItem>[] _actorPools = [new(), new()];

    public CustomerSpawner(ActorSpawningFactory actorSpawningFactory, ICustomerBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews, ICustomerSpawnStrategy strategy)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _strategy = strategy;
    }

    /// <summary>Every guest actor made so far, by locomotion mode.</summary>
    public IReadOnlyList<ActorItem> Pool(LocomotionMode mode) => _actorPools[(int)mode];

    public void Initialize() => _strategy.OnSpawnEntityCount.Subscribe(this, static (spawn, spawner) => spawner.OnSpawn(spawn)).AddTo(Disposer);

    private void OnSpawn(SpawnEvent spawn)
    {
        var actor = FindIdle(spawn) ?? Create(spawn);
        actor.ActorStateProvider.Get<ISkinDataComponent>().RerollSkin();
        actor.BehaviourTreeModel.Start();
    }

    private ActorItem? FindIdle(SpawnEvent spawn)
    {
        foreach (var actor in _actorPools[(int)spawn.LocomotionMode])
            if (!actor.BehaviourTreeModel.IsActive.CurrentValue && actor.ActorStateProvider.EntityCount == spawn.EntityCount) return actor;
        return null;
    }

    private ActorItem Create(SpawnEvent spawn)
    {
        var state = _actorSpawningFactory.CreateActorStateModel(ActorType.Customer, spawn.EntityCount);
        var tree = _behaviourTreeFactory.CreateBehaviourTree(state, state, state, spawn.LocomotionMode);
        var treeModel = _behaviourModelFactory.Create(state, tree);
        _actorViews.Show(state, treeModel);
        var actor = new ActorItem(treeModel, state, state);
        _actorPools[(int)spawn.LocomotionMode].Add(actor);
        return actor;
    }
}
