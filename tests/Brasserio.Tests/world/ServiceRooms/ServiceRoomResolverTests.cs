/*
 * Checks how the resolvers for head chefs, hosts, waiting guests and cleaners choose a spot, and
 * how many tables a cleaning shift can handle. Most tests build a Floor or a few Table doubles,
 * hand them to a resolver and read which spot comes back from successive calls. Those calls depend
 * on each other, since a resolver may remember its last spot and a spot's state changes between
 * searches. The nested classes replace chance, the waiting place factory and real tables with
 * predictable behaviour.
 */
using Brasserio.Features.CleaningRoom;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Lobby;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using R3;

namespace Brasserio.Tests.World.ServiceRooms;

public sealed class ServiceRoomResolverTests
{
    private readonly InteractionToken.Factory _tokens = new();

    [Fact]
    public void With_two_free_spots_the_head_chef_alternates_between_them()
    {
        var floor = new Floor((Interaction.ManageCooks, AreaType.Kitchen, 1), (Interaction.ManageCooks, AreaType.Kitchen, 1));
        // FirstDraw picks the lowest number each time, so the alternation can come only from the
        // resolver not repeating its last spot.
        var resolver = new ManageCooksInteractionResolver(floor.Selection, DefaultModels.Instance, new FirstDraw());

        var spots = Enumerable.Range(0, 4).Select(_ => resolver.TryFindRandomInteraction(1, out var spot) ? spot!.Waypoint : null).ToArray();

        Assert.Equal([floor.Waypoints[0], floor.Waypoints[1], floor.Waypoints[0], floor.Waypoints[1]], spots);
    }

    [Fact]
    public void A_lone_spot_is_drawn_every_other_time_and_a_draw_too_big_for_every_spot_clears_the_memory()
    {
        var floor = new Floor((Interaction.ManageCooks, AreaType.Kitchen, 1));
        var resolver = new ManageCooksInteractionResolver(floor.Selection, DefaultModels.Instance, new FirstDraw());

        // After the first success the lone spot is the remembered one and is refused; that failure
        // forgets it, so the third call succeeds again.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(_ => resolver.TryFindRandomInteraction(1, out IInteractionProvider? _)));

        // This success makes the resolver remember the spot, so another call for one would fail.
        // The call for two fails because the spot holds one, and it also clears the memory, which
        // is why the last call succeeds.
        Assert.True(resolver.TryFindRandomInteraction(1, out _));
        Assert.False(resolver.TryFindRandomInteraction(2, out var none));
        Assert.Null(none);
        Assert.True(resolver.TryFindRandomInteraction(1, out _));
    }

    [Fact]
    public void A_host_spot_for_one_is_not_given_to_two_and_a_waiting_place_takes_a_group_of_any_size()
    {
        var floor = new Floor((Interaction.Host, AreaType.Lobby, 1), (Interaction.Host, AreaType.Lobby, 2));
        var hosts = new HostInteractionResolver(floor.Selection, DefaultModels.Instance);
        // The first spot holds one and is passed over, although it comes first and is free.
        Assert.True(hosts.TryFindInteraction(2, out var host));
        Assert.Same(floor.Waypoints[1], host!.Waypoint);

        var lobby = new Floor((Interaction.LobbyQueue, AreaType.Lobby, 1), (Interaction.LobbyQueue, AreaType.Lobby, 1));
        var queue = new LobbyQueueModel();
        var places = new LobbyInteractionResolver(lobby.Selection, new Places(queue));
        // Four guests get a place of capacity 1, so group size is not compared with capacity here
        // as it is for hosts.
        Assert.True(places.TryFindInteraction(4, out var first));
        Assert.Same(lobby.Waypoints[0], first!.Waypoint);
        // Without this the next search would return the first place again.
        first.TryOccupy(_tokens.Create());
        Assert.True(places.TryFindInteraction(4, out var second));
        Assert.Same(lobby.Waypoints[1], second!.Waypoint);
    }

    [Fact]
    public void Closing_time_makes_every_table_the_player_owns_dirty_once_and_never_a_locked_one()
    {
        var tables = new[] { new Table(true), new Table(false), new Table(true) };
        var hours = new TestRestaurantHours(open: true);
        var resolver = new CleanTableInteractionResolver(new ListedTables(tables), hours);
        resolver.Initialize();
        // Initialising while open must not touch the tables; the counts below therefore come from
        // the closing alone.
        Assert.All(tables, t => Assert.Equal(0, t.DirtyCalls));

        hours.Open.Value = false;
        // Writing the same value again and then reopening must add no calls, so the owned tables
        // stay at one.
        hours.Open.Value = false;
        hours.Open.Value = true;

        Assert.Equal([1, 0, 1], tables.Select(t => t.DirtyCalls));
    }

    [Fact]
    public void A_scope_that_starts_after_closing_makes_the_owned_tables_dirty_at_once()
    {
        var tables = new[] { new Table(true), new Table(false) };
        var resolver = new CleanTableInteractionResolver(new ListedTables(tables), new TestRestaurantHours(open: false));

        // No change of hours follows, so the calls must come from the closed state found during
        // Initialize.
        resolver.Initialize();

        Assert.Equal([1, 0], tables.Select(t => t.DirtyCalls));
    }

    [Fact]
    public void Cleaners_get_the_first_dirty_table_and_the_next_once_it_is_being_cleaned()
    {
        var tables = new[] { new Table(true), new Table(true), new Table(false) };
        var resolver = new CleanTableInteractionResolver(new ListedTables(tables), new TestRestaurantHours());
        tables[0].State.Value = TableInteractionState.Dirty;
        // This table is locked, yet it is offered later: the search goes by the Dirty state and
        // not by ownership.
        tables[2].State.Value = TableInteractionState.Dirty;

        Assert.True(resolver.TryFindInteraction(1, out var first));
        // Moves the first table on as a cleaner would. The second is still Empty, so the next
        // search lands on the third.
        tables[0].State.Value = TableInteractionState.Cleaning;
        Assert.True(resolver.TryFindInteraction(1, out var next));
        tables[2].State.Value = TableInteractionState.Cleaned;

        Assert.Equal([tables[0], tables[2]], [first!, next!]);
        Assert.False(resolver.TryFindInteraction(1, out _));
    }

    /// <summary>
    /// From 480 to 1320 is 840 minutes, which at 10 minutes a table is 84 tables for each cleaner:
    /// 252 for three and 336 for four.
    /// </summary>
    [Theory]
    // 8 s of cleaning and 2 s of walking are 10 game minutes; a shift of 840 minutes.
    [InlineData(3, 252.0)]
    [InlineData(4, 336.0)]
    [InlineData(0, 0.0)]
    public void Tables_per_shift_are_the_shift_over_the_minutes_a_table_takes_times_the_cleaners(int cleaners, double expected) =>
        Assert.Equal(expected, CleaningRoomModel.GetTableCleaningCapacity(TimeSpan.FromMinutes(10), new(480f, 1320f), cleaners), 9);

    /// <summary>
    /// Dividing a shift by zero minutes in floating point would give infinity, which a room could
    /// then show as its capacity.
    /// </summary>
    [Fact]
    public void A_table_that_takes_no_game_time_gives_no_capacity_rather_than_a_division_by_zero() =>
        Assert.Equal(0, CleaningRoomModel.GetTableCleaningCapacity(TimeSpan.Zero, new(480f, 1320f), 3));

    /// <summary>
    /// Returns the lower bound of any range, which makes a random choice repeatable and lets the
    /// tests name the exact spot expected.
    /// </summary>
    private sealed class FirstDraw : IRandomNumberService
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public double Range(double minInclusive, double maxInclusive) => minInclusive;
    }

    /// <summary>
    /// Wraps each waypoint in a model that shares the given queue. The second argument is null,
    /// which finding and occupying a place do not need.
    /// </summary>
    private sealed class Places(ILobbyQueueProvider queue) : Brasserio.Packages.Injection.IFactory<IWaypoint, LobbyInteractionModel>
    {
        public LobbyInteractionModel Create(IWaypoint waypoint) => new(waypoint, null!, queue, new RecordingLogger());
    }

    /// <summary>
    /// A table that records calls instead of acting on them. SetDirty raises a counter and leaves
    /// State alone, so a test that needs a dirty table must write State itself.
    /// </summary>
    private sealed class Table(bool unlocked) : ITableInteractionProvider
    {
        public ReactiveProperty<TableInteractionState> State { get; } = new(TableInteractionState.Empty);
        public int DirtyCalls { get; private set; }
        /// <summary>
        /// The interface gets a read-only view of the same property that tests write through the
        /// public State.
        /// </summary>
        ReadOnlyReactiveProperty<TableInteractionState> ITableInteractionProvider.State => State;
        public bool IsUnlocked => unlocked;
        public double IncomeAmount => 0;
        public void SetDirty() => DirtyCalls++;
        public IWaypoint Waypoint => throw new NotSupportedException();
        public bool IsAvailable => true;
        public int Capacity => 4;
        public double DurationSeconds => 0;
        public bool TryOccupy(IInteractionToken token) => true;
        public bool TryLeave(IInteractionToken? token) => true;
        public void Order() { }
        public void Serve() { }
        public void RequestBill() { }
        public void Bill() { }
        public void StartCleaning(IInteractionToken? token) { }
        public void FinishCleaning() { }
    }
}
