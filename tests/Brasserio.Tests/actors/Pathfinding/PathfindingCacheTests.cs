/*
 * Fills a path cache by hand and looks at what it hands back, without running a search. An entry
 * belongs to a trip, given by the first and last waypoint, and to a kind of agent, given by actor
 * type and locomotion mode. The lookups therefore vary one of these at a time and expect a miss,
 * while an equal agent on the same trip must hit. Count shows whether Add kept a path or dropped
 * it.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Pathfinding;
using static Brasserio.Tests.Actors.Pathfinding.AStarTests;

namespace Brasserio.Tests.Actors.Pathfinding;

public sealed class PathfindingCacheTests
{
    private readonly PathfindingCache _cache = new();

    [Fact]
    public void A_path_stays_with_the_kind_of_agent_that_found_it_when_that_actor_later_takes_a_car()
    {
        var w = Graph([Node("Door", 0, 0), Node("Lobby", 1, 0) with { AllowedMode = LocomotionMode.Pedestrian }], (0, 1));
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        _cache.Add(guest, [w[0], w[1]]);

        // Changes the very object that was passed to Add. The entry must keep the values from the
        // time of adding. If it followed the object, the car lookup below would hit and lead a
        // vehicle through a lobby meant for pedestrians.
        guest.LocomotionMode = LocomotionMode.Vehicle;

        Assert.False(_cache.TryRetrieve(w[0], w[1], new DebugNavAgent(ActorType.Customer, LocomotionMode.Vehicle), out _));
        // A new pedestrian still finds the path, so the entry was neither moved nor lost when the
        // guest changed.
        Assert.True(_cache.TryRetrieve(w[0], w[1], new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian), out _));
        Assert.Equal(1, _cache.Count);
    }

    [Fact]
    public void A_path_that_crosses_a_waypoint_closed_to_its_agent_is_not_kept()
    {
        var w = Graph([Node("Door", 0, 0), Node("Lobby", 1, 0) with { AllowedMode = LocomotionMode.Pedestrian }], (0, 1));
        var car = new DebugNavAgent(ActorType.Customer, LocomotionMode.Vehicle);
        // The lobby is closed to vehicles, so Add drops the path without throwing. The caller
        // learns of it only by a later miss.
        _cache.Add(car, [w[0], w[1]]);

        Assert.Equal(0, _cache.Count);
        Assert.False(_cache.TryRetrieve(w[0], w[1], car, out _));
    }

    [Fact]
    public void Routes_of_many_trips_and_kinds_are_each_found_for_their_own_trip_and_kind()
    {
        var w = Graph([Node("A", 0, 0), Node("B", 1, 0), Node("C", 2, 0)], (0, 1), (1, 2));
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        var staff = new DebugNavAgent(ActorType.Staff, LocomotionMode.Pedestrian);
        // The guest and staff trips hold the same waypoints but are separate lists, so the Same
        // checks below can tell which entry was returned. The way back has no links in this graph,
        // and the cache takes it all the same.
        IReadOnlyList<IWaypoint> guestTrip = [w[0], w[1], w[2]], staffTrip = [w[0], w[1], w[2]], back = [w[2], w[1], w[0]];
        _cache.Add(guest, guestTrip);
        _cache.Add(staff, staffTrip);
        _cache.Add(guest, back);

        Assert.True(_cache.TryRetrieve(w[0], w[2], guest, out var a));
        Assert.Same(guestTrip, a);
        Assert.True(_cache.TryRetrieve(w[0], w[2], staff, out var b));
        Assert.Same(staffTrip, b);
        Assert.True(_cache.TryRetrieve(w[2], w[0], guest, out var c));
        Assert.Same(back, c);
        // Only the guest's way back was added. Neither the staff trip in the other direction nor
        // the guest's entry may answer for it.
        Assert.False(_cache.TryRetrieve(w[2], w[0], staff, out _));
    }

    [Fact]
    public void Only_an_equivalent_agent_and_the_same_trip_hit()
    {
        var w = Graph([Node("A", 0, 0), Node("B", 1, 0), Node("C", 2, 0)], (0, 1), (1, 2));
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        _cache.Add(guest, [w[0], w[1], w[2]]);

        Assert.False(_cache.TryRetrieve(w[0], w[2], new DebugNavAgent(ActorType.Staff, LocomotionMode.Pedestrian), out _));
        // B lies on the stored path, but the trip from A to B is a trip of its own, so part of a
        // longer path is no hit.
        Assert.False(_cache.TryRetrieve(w[0], w[1], guest, out _));
        Assert.True(_cache.TryRetrieve(w[0], w[2], guest, out var path));
        Assert.Equal(3, path.Count);
    }

    [Fact]
    public void An_empty_path_is_not_kept()
    {
        // An empty path has no first or last waypoint to file it under, so it is ignored and no
        // exception is thrown.
        _cache.Add(new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian), []);

        Assert.Equal(0, _cache.Count);
    }
}
