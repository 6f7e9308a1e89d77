/*
 * Runs the booted game through one full day and judges it by what its event streams and actors
 * show. The test unlocks rooms, hires cleaners and moves the clock to 05:00, and only then
 * attaches its recorders, so the preparations leave no trace in them. The loop advances one second
 * at a time and gathers stuck guests and late actors in a list instead of failing at the first.
 * The assertions at the end compare that list, the events, the table states, the staff seen
 * working and the cash with what a healthy day must bring.
 */
using System.Numerics;
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors;
using Brasserio.Features.Actors.Data;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>
/// One whole game day of the Diner with its shipped data, from 05:00 to 05:00, with cleaners hired besides the new
/// game's staff and a car park of two spaces. A watchdog looks at every actor once a second: a guest group that stands still for longer than its longest
/// patience, meal and welcome together, or anyone still out after the night has begun, is stuck.
/// </summary>
[StartsEarly(6)]
public sealed class DinerDayInTheGameTests : IDisposable
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Drawing and interface layout are switched off; the test reads game state alone.
    /// </summary>
    private readonly BootedGame _boot = new(new GameBootOptions { DrawsWorld = false, LaysOutInterface = false });
    private readonly Scope _game;

    public DinerDayInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Guests_come_are_served_and_pay_every_staff_kind_works_its_shift_and_nobody_is_stuck_when_the_restaurant_closes()
    {
        var rooms = _game.Resolve<IRoomCollectionProvider>();
        // Cleaning and parking have to be unlocked and equipped before the day starts, otherwise
        // there would be no cleaning shift and no car could end its visit successfully.
        rooms.GetRoomModel(AreaType.Cleaning).SetIsUnlocked(true);
        var parking = rooms.GetRoomModel(AreaType.Parking);
        parking.SetIsUnlocked(true);
        foreach (var component in parking.UpgradeableComponents.Values) ((IDebugUpgradeModifier)component).SetLevel(3);
        var staff = _game.Resolve<IAreaStaffCollectionProvider>();
        ((IAreaStaffDebugModifier)staff[StaffType.Cleaner]).HireAll();
        var clock = _game.Resolve<IGameTimeProvider>();
        _game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(5));
        _boot.Pump.Step();

        var cash = _game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        var cashAtStart = cash.CurrentValue;
        var events = new List<ActorEvent>();
        _game.Resolve<IActorEventBus>().OnEvent.Subscribe(events.Add);
        // Collects each state that any table passes through during the day. A look once a second
        // could miss a short one.
        var tableStates = new HashSet<TableInteractionState>();
        foreach (var table in _game.Resolve<ITableCollectionProvider>().InteractionsByType.Values)
            table.State.Subscribe(s => tableStates.Add(s));
        var worked = new HashSet<StaffType>();
        var spawners = _game.Resolve<AreaStaffSpawnerCollection>().Spawners;
        // A staff kind counts as having worked once one of its actors starts a timed job or a food
        // pick-up. The pick-up is listened for separately, so that carrying food counts too.
        foreach (var spawner in spawners)
            foreach (var actor in spawner.Actors)
            {
                var type = spawner.StaffType;
                actor.ActorStateProvider.OnTimedProgressStartedSeconds.Subscribe(_ => worked.Add(type));
                actor.ActorStateProvider.OnInteractionStarted.Subscribe(p => { if (p.Interaction == Interaction.FoodPickUp) worked.Add(type); });
            }
        var closings = 0;
        // Skip(1) drops the value received on subscribing, so only a real change from open to
        // closed is counted.
        _game.Resolve<IRestaurantBusinessHoursProvider>().IsOpen.Skip(1).Where(open => !open).Subscribe(_ => closings++);
        var customers = _game.Resolve<CustomerSpawner>();
        var watchdog = new Watchdog(StillLimitSeconds());
        var stuck = new List<string>();

        // Each pass runs 60 frames, one second, which is one minute of game time, so 1440 passes
        // make up the 24 hours.
        for (var second = 0; second < 1440; second++)
        {
            _boot.Pump.Step(FramesPerSecond);
            var minute = clock.GameTime.CurrentValue.TotalMinutes;
            foreach (var mode in new[] { LocomotionMode.Pedestrian, LocomotionMode.Vehicle })
                foreach (var guest in customers.Pool(mode))
                    if (watchdog.IsStuck(guest, second)) stuck.Add($"{guest.ActorStateProvider.InteractionToken.Id} still at {guest.ActorStateProvider.CurrentWaypoint.CurrentValue?.Id} at minute {minute:0}");
            // The night: every shift ended at 22:00 and the last guests have walked out an hour later.
            if (minute is >= 23 * 60 or < 5 * 60)
                foreach (var actor in customers.Pool(LocomotionMode.Pedestrian).Concat(customers.Pool(LocomotionMode.Vehicle)).Concat(spawners.SelectMany(s => s.Actors)))
                    if (actor.BehaviourTreeModel.IsActive.CurrentValue)
                        stuck.Add($"{actor.ActorStateProvider.InteractionToken.Id} still out at {actor.ActorStateProvider.CurrentWaypoint.CurrentValue?.Id} at minute {minute:0}");
        }

        // Ten entries at most, so a failure names the first culprits without flooding the message.
        Assert.Empty(stuck.Distinct().Take(10));
        Assert.Contains(ActorEvent.CustomerPedestrianSpawned, events);
        Assert.Contains(ActorEvent.CustomerVehicleSpawned, events);
        Assert.Contains(ActorEvent.CustomerPedestrianEndSuccess, events);
        Assert.Contains(ActorEvent.CustomerVehicleEndSuccess, events);
        // The four states must have occurred, but others may have too.
        Assert.Superset(new HashSet<TableInteractionState>
            { TableInteractionState.Occupied, TableInteractionState.Served, TableInteractionState.Billed, TableInteractionState.Cleaning }, tableStates);
        // Set equality works both ways: a kind that did nothing fails the test, and so does work
        // by a kind not listed here.
        Assert.Equal(new HashSet<StaffType> { StaffType.Waiter, StaffType.Cleaner, StaffType.Chef, StaffType.Host }, worked);
        Assert.True(cash.CurrentValue > cashAtStart, $"cash {cashAtStart} → {cash.CurrentValue}");
        Assert.Equal(1, closings);
    }

    // A group stands still longest at its table: waiting for the meal, then eating; or in the lobby queue and its welcome.
    private double StillLimitSeconds()
    {
        // Adds the longest of the four patience times, the longest table duration, the kitchen's
        // duration and 10 s of margin. A group rarely needs the whole sum, so the limit errs on
        // the generous side and a guest beyond it is not merely waiting.
        var patience = _game.Resolve<IInteractionWaitTimeData>();
        var tables = _game.Resolve<ITableCollectionProvider>().All;
        var longestMeal = tables.Max(t => t.DurationSeconds.CurrentValue);
        var waits = new[] { InteractionWaitTime.Table, InteractionWaitTime.Lobby, InteractionWaitTime.Parking, InteractionWaitTime.Toilet }
            .Max(patience.GetMaxWaitTime);
        return waits + longestMeal + _game.Resolve<Features.Kitchen.IKitchenProvider>().DurationSeconds.CurrentValue + 10;
    }

    /// <summary>When each active actor was last seen moving.</summary>
    private sealed class Watchdog(double limitSeconds)
    {
        /// <summary>
        /// Holds the place and second at which each actor last counted as moved, not where it was a
        /// second ago. Slow movement therefore adds up until it passes the threshold.
        /// </summary>
        private readonly Dictionary<ActorItem, (Vector2 At, int Since)> _seen = new();

        public bool IsStuck(ActorItem actor, int second)
        {
            if (!actor.BehaviourTreeModel.IsActive.CurrentValue)
            {
                // Actors come from a pool and are used again; without this a new guest would
                // inherit the standstill of the previous visit.
                _seen.Remove(actor);
                return false;
            }
            var at = actor.ActorStateProvider.CurrentPosition.CurrentValue;
            // The distance is squared, so 0.01 means a move of more than 0.1 units. A first
            // sighting is treated like a move and starts the count.
            if (!_seen.TryGetValue(actor, out var last) || Vector2.DistanceSquared(last.At, at) > 0.01f)
            {
                _seen[actor] = (at, second);
                return false;
            }
            // Strictly greater: with a limit of 60, a guest still since second 100 is not stuck at
            // 160 but is at 161.
            return second - last.Since > limitSeconds;
        }
    }
}
