/*
 * Brings the staff of one type to work by placing ready-made actors at a door and running their
 * behaviour trees. The constructor builds an actor, tree and view for every slot; Initialize then
 * spawns those already due and subscribes to the start of work and to hiring. Game start, a new
 * day and a hire all end in Spawn, which is where the enabled switch is checked. The staggered
 * arrivals share a list, an index into it and one timer slot, and these have to be reset together.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorState;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// One pooled actor per staff slot of a staff type, hired or not, made once. Hired members come to work at the start
/// of each working day one after another through the staff door of the world, all at once at their area's door when
/// the game starts during working time, and at once when hired during it. Leaving is their trees' own business.
/// </summary>
public sealed class AreaStaffSpawner : AbstractDisposableFeature, IAreaStaffSpawnStrategy
{
    private static readonly TimeSpan BulkSpawnDelay = TimeSpan.FromSeconds(0.6);

    private readonly IAreaStaffProvider _areaStaffProvider;
    private readonly TimeProvider _clock;
    private readonly IWaypoint _defaultSpawnPoint;
    private readonly IWaypoint _staffEntrySpawnPoint;
    private readonly Dictionary<StaffMemberBundle, ActorItem> _staffMemberBehaviours = new();
    private readonly List<StaffMemberBundle> _dayArrivals = new();
    /// <summary>
    /// Holds the arrivals timer. Assigning a new value or null disposes the previous timer, so at
    /// most one runs, and it ends with the spawner.
    /// </summary>
    private readonly SerialDisposable _bulkSpawnDisposer;
    private int _nextArrival;
    private bool _isEnabled = true;

    public AreaStaffSpawner(StaffType staffType, IAreaStaffCollectionProvider areaStaff, IWaypointSelectionProvider waypoints,
        ActorSpawningFactory actorSpawningFactory, IStaffBehaviourTreeFactory behaviourTreeFactory,
        IFactory<IActorBlackboard, BehaviourTree, BehaviourTreeModel> behaviourModelFactory, IActorViews actorViews, TimeProvider clock)
    {
        StaffType = staffType;
        _areaStaffProvider = areaStaff[staffType];
        _clock = clock;
        _bulkSpawnDisposer = new SerialDisposable().AddTo(Disposer);
        _defaultSpawnPoint = waypoints.FindFreeWaypoint(WorldLocation.StaffEntryWorld) ?? waypoints.FindFreeWaypoint(WorldLocation.WorldEntry)
            ?? throw new InvalidOperationException($"The restaurant has neither a {WorldLocation.StaffEntryWorld} nor a {WorldLocation.WorldEntry} waypoint for its staff");
        // A staff type without a free entry point of its own uses the common door, so this is
        // never null.
        _staffEntrySpawnPoint = waypoints.FindFreeWaypoint(staffType.ToStaffEntryPoint()) ?? _defaultSpawnPoint;
        foreach (var bundle in _areaStaffProvider.StaffMembers)
        {
            var actor = actorSpawningFactory.CreateActorStateModel(staffType, 1);
            var tree = behaviourTreeFactory.CreateBehaviourTree(bundle.Provider, bundle.Modifier, actor, actor, actor);
            var treeModel = behaviourModelFactory.Create(actor, tree);
            actorViews.Show(actor, treeModel);
            // Gives the actor a place before its tree has ever started. Slots not yet hired wait
            // here with the tree not started by this class.
            actor.SpawnAt(_defaultSpawnPoint);
            _staffMemberBehaviours.Add(bundle, new ActorItem(treeModel, actor, actor));
        }
    }

    public StaffType StaffType { get; }

    /// <summary>Every slot's actor, in slot order.</summary>
    public IEnumerable<ActorItem> Actors => _staffMemberBehaviours.Values;

    public void Initialize()
    {
        // The game starts during working time: everyone is at work already.
        if (_areaStaffProvider.CanGoToWork.CurrentValue)
            foreach (var bundle in _areaStaffProvider.StaffMembers)
                if (bundle.Provider.IsHired.CurrentValue) Spawn(bundle, _staffEntrySpawnPoint);
        // Subscribed after the check above, which has already placed those at work when the game
        // starts. The hiring subscriptions skip the value replayed on subscribing for the same
        // reason. Call Initialize once: a second call would double the subscriptions.
        _areaStaffProvider.CanGoToWork.IfSwitchedToTrue().Subscribe(this, static (_, spawner) => spawner.StartWorkingDay()).AddTo(Disposer);
        foreach (var bundle in _areaStaffProvider.StaffMembers)
            bundle.Provider.IsHired.Skip(1).Where(static hired => hired)
                .Subscribe((this, bundle), static (_, state) => state.Item1.OnHired(state.bundle)).AddTo(Disposer);
    }

    public void SetIsEnabled(bool value) => _isEnabled = value;

    private void OnHired(StaffMemberBundle bundle)
    {
        // Outside working time nothing is spawned and nothing is remembered; the next
        // StartWorkingDay reads IsHired again and picks the member up.
        if (_areaStaffProvider.CanGoToWork.CurrentValue || _areaStaffProvider.IsWorking.CurrentValue) Spawn(bundle, _staffEntrySpawnPoint);
    }

    private void StartWorkingDay()
    {
        // Stops arrivals left from an earlier start before the list they index is cleared. The
        // list is a snapshot: someone hired while it is being worked through comes through OnHired
        // instead.
        _bulkSpawnDisposer.Disposable = null;
        _dayArrivals.Clear();
        foreach (var bundle in _areaStaffProvider.StaffMembers)
            if (bundle.Provider.IsHired.CurrentValue) _dayArrivals.Add(bundle);
        if (_dayArrivals.Count == 0) return;
        _nextArrival = 0;
        SpawnNextArrival();
        // The first member has already come, so three hired members arrive at 0, 0.6 and 1.2
        // seconds. With a single one the timer must not start, as its first tick would index past
        // the end of the list.
        if (_nextArrival < _dayArrivals.Count)
            _bulkSpawnDisposer.Disposable = Observable.Interval(BulkSpawnDelay, _clock).Subscribe(this, static (_, spawner) => spawner.SpawnNextArrival());
    }

    private void SpawnNextArrival()
    {
        // The index moves on even when Spawn does nothing because spawning is disabled, so that
        // member's arrival is skipped, not postponed.
        Spawn(_dayArrivals[_nextArrival++], _defaultSpawnPoint);
        if (_nextArrival >= _dayArrivals.Count) _bulkSpawnDisposer.Disposable = null;
    }

    private void Spawn(StaffMemberBundle bundle, IWaypoint point)
    {
        // Disabling only blocks new spawns: actors already running carry on, and enabling again
        // does not make up for missed ones.
        if (!_isEnabled) return;
        var actor = _staffMemberBehaviours[bundle];
        // The actor is placed before its tree runs, so the first step begins at the door. A tree
        // still active from earlier is restarted from there instead of started.
        actor.ActorStateModifier.SpawnAt(point);
        if (actor.BehaviourTreeModel.IsActive.CurrentValue) actor.BehaviourTreeModel.Restart();
        else actor.BehaviourTreeModel.Start();
    }
}
