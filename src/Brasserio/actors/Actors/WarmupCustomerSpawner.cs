using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorBehaviour.Data;
using Brasserio.Features.ActorState;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameTime;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// The guests a restaurant already has when it is loaded: as many groups as would have come since the lobby opened
/// (capped by the restaurant's warm-up time), at least one, at most one per unlocked table, small tables first.
/// They are seated straight away, once per scope, on the frame after start.
/// </summary>
public sealed class WarmupCustomerSpawner : AbstractDisposableFeature, IInitializable, IWarmupCustomerSpawner
{
    private readonly ActorSpawningFactory _actorSpawningFactory;
    private readonly WarmupCustomerBehaviourTreeFactory _behaviourTreeFactory;
    private readonly IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> _behaviourModelFactory;
    private readonly IActorViews _actorViews;
    private readonly ICustomerSpawnerData _customerSpawnerData;
    private readonly ICustomerThroughputProvider _throughput;
    private readonly ITablesCountUnlockProvider _tables;
    private readonly IBusinessHoursCollectionProvider _businessHours;
    private readonly IGameTimeProvider _gameTime;
    private readonly FrameProvider _frames;
    private readonly int _warmupTimeSeconds;
    private readonly List<ActorItem> _actors = new();
    private bool _isEnabled = true;

    public WarmupCustomerSpawner(ActorSpawningFactory actorSpawningFactory, WarmupCustomerBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews,
        IRestaurantData restaurantData, IRestaurantPersistenceRepository restaurants, ICustomerSpawnerData customerSpawnerData,
        ICustomerThroughputProvider throughput, ITablesCountUnlockProvider tables, IBusinessHoursCollectionProvider businessHours,
        IGameTimeProvider gameTime, FrameProvider frames)
    {
        _actorSpawningFactory = actorSpawningFactory;
        _behaviourTreeFactory = behaviourTreeFactory;
        _behaviourModelFactory = behaviourModelFactory;
        _actorViews = actorViews;
        _customerSpawnerData = customerSpawnerData;
        _throughput = throughput;
        _tables = tables;
        _businessHours = businessHours;
        _gameTime = gameTime;
        _frames = frames;
        _warmupTimeSeconds = restaurantData.GetWarmupTimeSeconds(restaurants.CurrentId.AsDataSafeId());
    }

    /// <summary>The warm-up groups, for the tests.</summary>
    public IReadOnlyList<ActorItem> Actors => _actors;

    public void Initialize() =>
        Observable.TimerFrame(1, _frames).Subscribe(this, static (_, spawner) => spawner.WarmUp()).AddTo(Disposer);

    public void SetIsEnabled(bool value) => _isEnabled = value;

    /// <summary>The table types the groups sit at: small, big, outside, each as often as unlocked, the first <paramref name="groups"/> (at least one).</summary>
    public static IEnumerable<TableType> TablesFor(IReadOnlyDictionary<TableType, int> unlockedTableCounts, int groups) =>
        new[] { TableType.Small, TableType.Big, TableType.Outside }
            .SelectMany(type => Enumerable.Repeat(type, unlockedTableCounts.GetValueOrDefault(type)))
            .Take(Math.Max(1, groups));

    /// <summary>Whole seconds the restaurant has been open, capped by the warm-up time.</summary>
    public static int WarmupSeconds(int totalMinutes, int lobbyOpensAtMinute, int warmupTimeSeconds, Func<int, TimeSpan> gameTimeToRealTime)
    {
        var elapsedMinutes = Math.Max(0, totalMinutes - lobbyOpensAtMinute);
        return (int)Math.Min(gameTimeToRealTime(elapsedMinutes).TotalSeconds, warmupTimeSeconds);
    }

    private void WarmUp()
    {
        if (!_isEnabled) return;
        var seconds = WarmupSeconds(_gameTime.TotalMinutes.CurrentValue, _businessHours[AreaType.Lobby].OpeningMinutes.From, _warmupTimeSeconds,
            _gameTime.GameTimeToRealTime);
        var groups = (int)Math.Floor(_throughput.CustomersPerSecond.CurrentValue * seconds);
        foreach (var tableType in TablesFor(_tables.UnlockedTableCounts, groups).ToList())
            Spawn(new SpawnEvent(LocomotionMode.Pedestrian, _customerSpawnerData.GetEntityCount(tableType.ToGroupSize())));
    }

    private void Spawn(SpawnEvent spawn)
    {
        var state = _actorSpawningFactory.CreateActorStateModel(ActorType.Customer, spawn.EntityCount);
        var treeModel = _behaviourModelFactory.Create(state, _behaviourTreeFactory.CreateBehaviourTree(state, state, state));
        _actorViews.Show(state, treeModel);
        _actors.Add(new ActorItem(treeModel, state, state));
        treeModel.Start();
    }
}
