/*
 * Pins down how many guests an entertainment room takes and which place each one gets.
 * EntertainmentSlots is tested alone for the counting, where the answer is the smaller of built
 * points and staff capacity. The resolver is tested through EntertainmentFixture for handing out
 * places, refusing guests and coping with ids and places that do not match. Finding a place does
 * not take it, so tests that need it occupied go through Take, which also does the occupying.
 */
using Brasserio.Features.Entertainment;
using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Tests.World.Entertainment;

public sealed class EntertainmentPointsTests
{
    private readonly InteractionToken.Factory _tokens = new();

    /// <summary>
    /// Unlocked counts the built points and available is the smaller of that and the capacity: 3
    /// points with capacity 2 give 2, 1 point with capacity 2 gives 1, 4 points with capacity 0
    /// give 0, and no points at all give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, true, false }, 2, 3, 2)]
    [InlineData(new[] { true, false, false, false }, 2, 1, 1)]
    [InlineData(new[] { true, true, true, true }, 0, 4, 0)]
    [InlineData(new bool[0], 4, 0, 0)]
    public void The_room_takes_as_many_guests_as_both_its_built_points_and_its_staff_allow(bool[] built, int capacity, int unlocked, int available)
    {
        using var slots = new EntertainmentSlots(built.Select(b => new ReactiveProperty<bool>(b)).ToArray(), new ReactiveProperty<int>(capacity));

        Assert.Equal((unlocked, available), (slots.UnlockedSlots.CurrentValue, slots.MaxAvailableSlots.CurrentValue));
    }

    [Fact]
    public void Building_a_point_counts_it_at_once_but_the_guests_taken_stop_at_the_staff_s_capacity()
    {
        var built = Enumerable.Range(0, 4).Select(_ => new ReactiveProperty<bool>(false)).ToArray();
        var capacity = new ReactiveProperty<int>(2);
        using var slots = new EntertainmentSlots(built, capacity);
        var seen = new List<int>();
        using var _ = slots.MaxAvailableSlots.Subscribe(seen.Add);

        built[0].Value = true;
        built[2].Value = true;
        built[1].Value = true;
        Assert.Equal(3, slots.UnlockedSlots.CurrentValue);
        capacity.Value = 4;
        built[1].Value = false;

        // The 0 comes from subscribing, then two points give 1 and 2. The third point is held back
        // by capacity 2 and sends nothing, capacity 4 releases it as 3, and closing a point gives
        // 2.
        Assert.Equal([0, 1, 2, 3, 2], seen);
    }

    [Fact]
    public void Once_as_many_places_are_taken_as_the_staff_can_serve_a_guest_is_turned_away_until_one_leaves()
    {
        var room = new EntertainmentFixture(capacity: 2);
        room.Unlock(1, 2, 3);
        var first = Take(room);
        Take(room);

        // Three places are open and two are taken, so one is free; the refusal comes from the
        // staff's capacity of 2.
        Assert.False(room.Points.TryFindInteraction(1, out var none));
        Assert.Null(none);

        // A guest leaves with the same token it came with. Its place is then the first free one in
        // order, ahead of the third, so it is the one offered again.
        first.Point.TryLeave(first.Guest);
        Assert.True(room.Points.TryFindInteraction(1, out var again));
        Assert.Same(first.Point, again);
    }

    [Fact]
    public void With_no_entertainer_hired_every_guest_is_turned_away()
    {
        var room = new EntertainmentFixture(capacity: 0);
        room.Unlock(1, 2, 3, 4);

        Assert.False(room.Points.TryFindInteraction(1, out _));

        // Raising the capacity is enough: the resolver must notice it without being rebuilt.
        room.Room.Capacity.Value = 4;
        Assert.True(room.Points.TryFindInteraction(1, out _));
    }

    [Fact]
    public void Places_open_with_their_components_and_are_handed_out_first_free_in_building_order()
    {
        var room = new EntertainmentFixture(capacity: 4);
        Assert.False(room.Points.TryFindInteraction(1, out _));

        room.Unlock(2, 4);
        var first = Take(room);
        // Component 2 opens the second place and component 4 the fourth, at indices 1 and 3; the
        // closed places between them are passed over.
        Assert.Same(room.Floor.Waypoints[1], first.Point.Waypoint);
        Assert.Same(room.Floor.Waypoints[3], Take(room).Point.Waypoint);
        // Only two of the four the staff could serve are taken, so this refusal is due to the lack
        // of open places.
        Assert.False(room.Points.TryFindInteraction(1, out _));
    }

    [Fact]
    public void A_group_larger_than_every_place_gets_none_although_places_are_free()
    {
        var room = new EntertainmentFixture(capacity: 4);
        room.Unlock(1, 2, 3, 4);

        // Each place holds one guest, and a group of two is not split over two places.
        Assert.False(room.Points.TryFindInteraction(2, out _));
    }

    [Fact]
    public void A_group_at_a_place_for_two_counts_as_one_place_against_the_staff_s_capacity()
    {
        var room = new EntertainmentFixture(slotsPerPoint: 2, capacity: 2);
        room.Unlock(1, 2, 3);
        // Two guests now sit at one place. If the capacity of 2 counted guests it would be used
        // up, but it counts places, so one more can be given.
        Take(room, 2);

        Assert.True(room.Points.TryFindInteraction(2, out _));
    }

    [Fact]
    public void A_place_takes_the_room_s_time_as_it_is_when_asked()
    {
        var room = new EntertainmentFixture();
        room.Unlock(1);
        room.Points.TryFindInteraction(1, out var point);

        // Changed after the place was handed out, so a place that had kept the room's earlier 8
        // seconds would fail.
        room.Room.Duration.Value = 12.5;

        Assert.Equal(12.5, ((ITimedInteraction)point!).DurationSeconds);
    }

    [Fact]
    public void Components_beyond_the_scene_s_places_get_none_and_are_logged_and_the_others_still_open()
    {
        // Components 1 and 2 are paired with the two places, which leaves 3 and 4 without one.
        var room = new EntertainmentFixture(points: 2, capacity: 4);
        room.Unlock(1, 2, 3, 4);

        Take(room);
        Take(room);
        Assert.False(room.Points.TryFindInteraction(1, out _));
        Assert.Contains(room.Logger.Errors, e => e.Contains("components 3, 4 get none"));
    }

    [Fact]
    public void Listed_ids_without_a_component_are_skipped_and_places_pair_in_the_room_s_component_order()
    {
        // Id 9 has no component and drops out. The rest pair in component order, not list order: 1
        // gets the first place and 3 the second, so unlocking 3 opens index 1.
        var room = new EntertainmentFixture(points: 2, ids: [3, 9, 1], capacity: 4);
        room.Unlock(3);

        Assert.True(room.Points.TryFindInteraction(1, out var point));
        Assert.Same(room.Floor.Waypoints[1], point!.Waypoint);
        Assert.Empty(room.Logger.Errors);
    }

    [Fact]
    public void Without_rows_for_the_room_s_places_the_room_has_none_and_the_fault_is_logged()
    {
        var room = new EntertainmentFixture(rowsMissing: true, capacity: 4);
        room.Unlock(1, 2, 3, 4);

        // The missing rows must not escape as an exception: the guest is refused in the usual way
        // and the cause goes to the log.
        Assert.False(room.Points.TryFindInteraction(1, out _));
        Assert.Contains(room.Logger.Errors, e => e.Contains("No component opens a Entertainment1 point"));
    }

    /// <summary>
    /// Finds a place and occupies it with a new guest, failing the test if either step is refused.
    /// The token is returned with the place because leaving requires it.
    /// </summary>
    private (IInteractionProvider Point, IInteractionToken Guest) Take(EntertainmentFixture room, int capacity = 1)
    {
        Assert.True(room.Points.TryFindInteraction(capacity, out var point));
        var guest = _tokens.Create();
        Assert.True(point!.TryOccupy(guest));
        return (point, guest);
    }
}
