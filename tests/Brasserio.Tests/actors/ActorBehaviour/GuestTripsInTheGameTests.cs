/*
 * Sends one guest group at a time through the real game and compares its journey with an expected
 * list of names. The constructor boots the game, moves the clock and clears away other guests
 * before it subscribes to the actor events, so the trip starts empty. Send adds the chosen group's
 * waypoints and reactions to the same list, which puts all three sources in the order in which
 * they happened. RunUntilGone then runs frames until the group's behaviour tree is inactive.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Actors;
using Brasserio.Features.Components;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>
/// Single guest groups sent into the booted Diner at 10:00 with the interval's groups switched off, their trips
/// recorded as the named places they pass, the reactions they show and the events they publish.
/// </summary>
public sealed class GuestTripsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;
    private readonly CustomerSpawningStrategy _strategy;
    /// <summary>
    /// Shared by three subscriptions and also used as the failure text when a wait runs out.
    /// </summary>
    private readonly List<string> _trip = new();

    public GuestTripsInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        _game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(10));
        _boot.Pump.Step();
        _strategy = _game.Resolve<CustomerSpawningStrategy>();
        _strategy.SetIsEnabled(false);
        // The guests seated at load would hold the Diner's one table.
        foreach (var group in _game.Resolve<WarmupCustomerSpawner>().Actors) group.BehaviourTreeModel.Stop();
        _game.Resolve<IActorEventBus>().OnEvent.Subscribe(e => _trip.Add(e.ToString()));
    }

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_car_that_finds_no_open_space_behind_the_barrier_drives_off_through_exit_1_to_the_vehicle_entry()
    {
        var car = Send(LocomotionMode.Vehicle);
        RunUntilGone(car);

        Assert.Equal(["CustomerVehicleSpawned", "WorldEntryVehicle", "ParkingQueueEntry", "RequestBarrierPass", "FailedToGetParking",
            "WorldExitVehicle1", "WorldEntryVehicle"], _trip);
    }

    [Fact]
    public void A_parked_group_makes_its_visit_walks_back_to_its_car_and_frees_the_space_as_it_drives_off()
    {
        var parking = _game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Parking);
        parking.SetIsUnlocked(true);
        foreach (var component in parking.UpgradeableComponents.Values) ((IDebugUpgradeModifier)component).SetLevel(3);
        var spaces = _game.Resolve<IWaypointSelectionProvider>().GetAll(Interaction.Parking);

        var car = Send(LocomotionMode.Vehicle);
        // Waits until a space is really taken. Without this step the final check for free spaces
        // would also pass if the car had never parked.
        RunUntil(() => spaces.Any(s => s.InteractionPoint!.IsOccupied));
        RunUntilGone(car);

        // Waiting reactions and resets to None are left out because they depend on how busy the
        // staff is. The lobby entrance appears twice, once on the way in and once on the way back
        // to the car.
        Assert.Equal(["CustomerVehicleSpawned", "WorldEntryVehicle", "ParkingQueueEntry", "RequestBarrierPass", "LobbyQueueEntry",
            "CustomerVehicleEndSuccess", "LobbyQueueEntry", "WorldExitVehicle1", "WorldEntryVehicle"], _trip.Where(t => !t.StartsWith("WaitFor") && t != "None"));
        Assert.DoesNotContain(spaces, s => s.InteractionPoint!.IsOccupied);
    }

    [Fact]
    public void A_group_on_foot_that_finds_no_lobby_place_walks_back_to_the_street_without_a_success()
    {
        var tokens = _game.Resolve<IFactory<InteractionToken>>();
        var queue = _game.Resolve<IInteractionSystem>().GetResolver(Interaction.LobbyQueue);
        while (queue.TryFindInteraction(1, out var place)) place!.TryOccupy(tokens.Create());

        var guests = Send(LocomotionMode.Pedestrian);
        RunUntilGone(guests);

        Assert.Equal(["CustomerPedestrianSpawned", "WorldEntry", "LobbyQueueEntry", "FailedToGetLobby", "WorldEntry"], _trip);
    }

    private ActorItem Send(LocomotionMode mode)
    {
        // The spawned event is recorded during this call, before the group's own subscriptions
        // exist. That is why it leads each expected trip.
        _strategy.Spawn(mode, GroupSize.Small);
        // Takes the first actor of the pool as the group just sent, which holds because the
        // interval is switched off and each test sends one group.
        var actor = _game.Resolve<CustomerSpawner>().Pool(mode)[0];
        // Subscribing delivers the current waypoint at once, so the entry point is recorded even
        // though the group already stands there. Waypoints without a world location are passed
        // over.
        actor.ActorStateProvider.CurrentWaypoint.Subscribe(w =>
        {
            if (w?.WorldLocation is { } marker) _trip.Add(marker.Location.ToString());
        });
        actor.ActorStateProvider.OnReactionEvent.Subscribe(r => _trip.Add(r.ToString()));
        return actor;
    }

    private void RunUntilGone(ActorItem actor) => RunUntil(() => !actor.BehaviourTreeModel.IsActive.CurrentValue);

    /// <summary>
    /// Allows 36,000 frames, ten minutes at 60 frames per second, and supplies the trip so far to
    /// explain a timeout.
    /// </summary>
    private void RunUntil(Func<bool> condition) => _boot.Pump.RunUntil(condition, 60 * 600, () => string.Join(" ", _trip));
}
