/*
 * Covers the resolvers that pick a free interaction point for a group: the queue, the food pick-up
 * and the area-bound one used for wandering managers. Each test lays out a Floor, builds a
 * resolver over its selection and compares the waypoint found with the floor's list by index.
 * Occupying a model changes what later searches find, so the order of calls within a test matters.
 * The area-bound resolver also remembers its last pick between calls.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Interactions;

public sealed class InteractionResolverTests
{
    private readonly InteractionToken.Factory _tokens = new();
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// With the pick fixed at 0, a random choice takes the first candidate, so any alternation
    /// between spots must come from the resolver leaving out its last pick.
    /// </summary>
    private readonly RecordingRandom _random = new() { Pick = 0 };

    [Fact]
    public void A_queue_hands_out_the_free_place_nearest_its_head_whatever_the_group_size()
    {
        // The toilet at index 1 sits between the queue places on purpose: a search that ignored
        // the kind would return it as the second place.
        var floor = new Floor((Interaction.ToiletQueue, AreaType.Bathroom, 1), (Interaction.Toilet, AreaType.Bathroom, 1),
            (Interaction.ToiletQueue, AreaType.Bathroom, 1), (Interaction.ToiletQueue, AreaType.Bathroom, 1));
        var queue = new QueueInteractionResolver(Interaction.ToiletQueue, floor.Selection, DefaultModels.Instance);

        Assert.True(queue.TryFindInteraction(1, out var head));
        Assert.Same(floor.Waypoints[0], head!.Waypoint);
        head.TryOccupy(_tokens.Create());
        // A group of four gets a place with a single anchor, since a queue looks at whether a
        // place is free and not at its size.
        Assert.True(queue.TryFindInteraction(4, out var second));
        Assert.Same(floor.Waypoints[2], second!.Waypoint);
        second.TryOccupy(_tokens.Create());
        queue.TryFindInteraction(1, out var third);
        third!.TryOccupy(_tokens.Create());

        Assert.False(queue.TryFindInteraction(1, out var none));
        Assert.Null(none);
        // The entry is the last queue place in floor order, index 3, and it is returned even
        // though it is occupied by now.
        Assert.Same(floor.Waypoints[3], queue.GetQueueEntry());
    }

    [Fact]
    public void A_queue_without_places_has_no_entry()
    {
        var queue = new QueueInteractionResolver(Interaction.ToiletQueue, new Floor().Selection, DefaultModels.Instance);

        Assert.False(queue.TryFindInteraction(1, out _));
        Assert.Throws<InvalidOperationException>(() => queue.GetQueueEntry());
    }

    [Fact]
    public void Food_pick_up_skips_free_places_too_small_for_the_group()
    {
        var floor = new Floor((Interaction.FoodPickUp, AreaType.Kitchen, 1), (Interaction.FoodPickUp, AreaType.Kitchen, 2));
        var pickUp = new FoodPickupInteractionResolver(floor.Selection, DefaultModels.Instance);

        Assert.True(pickUp.TryFindInteraction(2, out var place));
        Assert.Same(floor.Waypoints[1], place!.Waypoint);
        // The first search only found a place and did not occupy it, so both are still free and
        // the group of one gets the earlier, smaller place.
        Assert.True(pickUp.TryFindInteraction(1, out place));
        Assert.Same(floor.Waypoints[0], place!.Waypoint);
    }

    [Fact]
    public void A_manager_never_gets_the_same_spot_twice_in_a_row_while_another_is_free()
    {
        var floor = new Floor((Interaction.ManagerWander, AreaType.Kitchen, 1), (Interaction.ManagerWander, AreaType.Kitchen, 1));
        var spots = Wander(floor);

        // No spot is occupied here, so both stay free throughout. The first pick takes spot 0; the
        // second leaves 0 out and takes 1; the third leaves 1 out and returns to 0, and so on.
        var picks = Enumerable.Range(0, 4).Select(_ => spots.TryFindInteraction(AreaType.Kitchen, 1, out var p) ? p!.Waypoint : null).ToList();

        Assert.Equal([floor.Waypoints[0], floor.Waypoints[1], floor.Waypoints[0], floor.Waypoints[1]], picks);
    }

    [Fact]
    public void The_only_free_spot_is_handed_out_again_even_when_it_was_the_last_pick()
    {
        var floor = new Floor((Interaction.ManagerWander, AreaType.Kitchen, 1), (Interaction.ManagerWander, AreaType.Kitchen, 1));
        var spots = Wander(floor);
        spots.TryFindInteraction(AreaType.Kitchen, 1, out var first);
        // The spot is taken through a separate model, which works because occupancy lives in the
        // waypoint's interaction point. Only spot 0, the last pick, remains.
        floor.Model(1).TryOccupy(_tokens.Create());

        Assert.True(spots.TryFindInteraction(AreaType.Kitchen, 1, out var again));
        // The comparison is on the model, not the waypoint. It holds only if the resolver keeps
        // its models, because DefaultModels creates a new one on each call.
        Assert.Same(first, again);
    }

    [Fact]
    public void A_pick_that_finds_nothing_forgets_the_last_pick()
    {
        var floor = new Floor((Interaction.ManagerWander, AreaType.Kitchen, 1), (Interaction.ManagerWander, AreaType.Kitchen, 1));
        var spots = Wander(floor);
        spots.TryFindInteraction(AreaType.Kitchen, 1, out var first);

        // Neither spot has room for two, so the search fails and clears the memory of spot 0. The
        // next pick therefore returns spot 0 again; had it been remembered, spot 1 would have come
        // up.
        Assert.False(spots.TryFindInteraction(AreaType.Kitchen, 2, out var none));
        Assert.Null(none);
        Assert.True(spots.TryFindInteraction(AreaType.Kitchen, 1, out var next));
        Assert.Same(first, next);
    }

    [Fact]
    public void Spots_are_grouped_by_area_and_the_plain_request_asks_the_area_of_the_first_spot()
    {
        var floor = new Floor((Interaction.ManagerWander, AreaType.Lobby, 1), (Interaction.ManagerWander, AreaType.Kitchen, 1));
        var spots = Wander(floor);

        Assert.True(spots.TryFindInteraction(AreaType.Kitchen, 1, out var kitchen));
        Assert.Same(floor.Waypoints[1], kitchen!.Waypoint);
        // Without an area the resolver uses that of the first spot on the floor, here Lobby, and
        // not the Kitchen asked for just before.
        Assert.True(spots.TryFindInteraction(1, out var lobby));
        Assert.Same(floor.Waypoints[0], lobby!.Waypoint);
    }

    [Fact]
    public void A_request_for_an_area_without_spots_is_logged_and_refused()
    {
        var spots = Wander(new Floor());

        Assert.False(spots.TryFindInteraction(1, out _));

        // With no spots there is no first area to use, and the request goes out for Office. The
        // failure is logged and returned as false, not thrown.
        Assert.Equal(["Requested interaction in non-existent Area Office for ManagerWander from IAreaBoundInteractionResolver"], _logger.Errors);
    }

    [Fact]
    public void Only_an_area_specific_kind_can_be_picked_by_area()
    {
        // The kind is rejected in the constructor. The empty floor plays no part, as the test
        // above builds a ManagerWander resolver over one without trouble.
        var error = Assert.Throws<ArgumentException>(() =>
            new AreaBoundInteractionResolver(_logger, Interaction.Toilet, new Floor().Selection, DefaultModels.Instance, _random));

        Assert.Equal("Interaction Toilet is not Area Specific. Cannot create interaction resolver.", error.Message);
    }

    /// <summary>
    /// Each call gives a resolver with its own memory of the last pick, so a test must keep one
    /// instance for its whole sequence.
    /// </summary>
    private AreaBoundInteractionResolver Wander(Floor floor) =>
        new(_logger, Interaction.ManagerWander, floor.Selection, DefaultModels.Instance, _random);
}
