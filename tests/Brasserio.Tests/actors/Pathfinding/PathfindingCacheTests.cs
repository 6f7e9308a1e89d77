using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Pathfinding;
using static Brasserio.Tests.Actors.Pathfinding.AStarTests;

namespace Brasserio.Tests.Actors.Pathfinding;

public sealed class PathfindingCacheTests
{
    private readonly PathfindingCache _cache = new();

    [Fact]
    public void A_path_found_by_an_actor_that_since_took_a_car_goes_stale_for_cars_and_is_dropped_at_the_next_lookup()
    {
        var w = Graph([Node("Door", 0, 0), Node("Lobby", 1, 0) with { AllowedMode = LocomotionMode.Pedestrian }], (0, 1));
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        _cache.Add(guest, [w[0], w[1]]);

        guest.LocomotionMode = LocomotionMode.Vehicle;
        var car = new DebugNavAgent(ActorType.Customer, LocomotionMode.Vehicle);

        Assert.False(_cache.TryRetrieve(w[0], w[1], car, out _));
        Assert.Equal(1, _cache.Count);
        Assert.False(_cache.TryRetrieve(w[0], w[1], car, out _));
        Assert.Equal(0, _cache.Count);
    }

    [Fact]
    public void Only_an_equivalent_agent_and_the_same_trip_hit()
    {
        var w = Graph([Node("A", 0, 0), Node("B", 1, 0), Node("C", 2, 0)], (0, 1), (1, 2));
        var guest = new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian);
        _cache.Add(guest, [w[0], w[1], w[2]]);

        Assert.False(_cache.TryRetrieve(w[0], w[2], new DebugNavAgent(ActorType.Staff, LocomotionMode.Pedestrian), out _));
        Assert.False(_cache.TryRetrieve(w[0], w[1], guest, out _));
        Assert.True(_cache.TryRetrieve(w[0], w[2], guest, out var path));
        Assert.Equal(3, path.Count);
    }

    [Fact]
    public void An_empty_path_is_not_kept()
    {
        _cache.Add(new DebugNavAgent(ActorType.Customer, LocomotionMode.Pedestrian), []);

        Assert.Equal(0, _cache.Count);
    }
}
