/*
 * Tests how bathroom points are paired with components, handed out and occupied. BathroomFixture
 * pairs the listed components with points in building order; unlocking a component makes its point
 * available, and TryFindInteraction returns one that suits the group. Toilets are exclusive and
 * refuse when none fits, whereas basins fall back to sharing. Occupying and leaving go by token,
 * so each guest needs a token of its own.
 */
using Brasserio.Features.Bathroom;
using Brasserio.Features.Interactions;

namespace Brasserio.Tests.World.Bathroom;

public sealed class BathroomPointsTests
{
    private readonly InteractionToken.Factory _tokens = new();

    [Fact]
    public void Toilets_open_with_their_components_and_are_handed_out_first_free_in_building_order()
    {
        var bathroom = new BathroomFixture();
        Assert.False(bathroom.Toilets.TryFindInteraction(1, out var none));
        Assert.Null(none);

        // Component 2 stays locked, so waypoint 1 is passed over and the two toilets on offer are
        // waypoints 0 and 2.
        bathroom.Unlock(1, 3);
        Assert.True(bathroom.Toilets.TryFindInteraction(1, out var first));
        Assert.Same(bathroom.Floor.Waypoints[0], first!.Waypoint);
        var guest = _tokens.Create();
        first.TryOccupy(guest);
        Assert.True(bathroom.Toilets.TryFindInteraction(1, out var third));
        Assert.Same(bathroom.Floor.Waypoints[2], third!.Waypoint);
        third.TryOccupy(_tokens.Create());
        Assert.False(bathroom.Toilets.TryFindInteraction(1, out _));

        // Waypoints 0 and 1 are now both free, and the earlier one wins, as the same interaction
        // object as before.
        first.TryLeave(guest);
        bathroom.Unlock(2);
        Assert.True(bathroom.Toilets.TryFindInteraction(1, out var next));
        Assert.Same(first, next);
    }

    [Fact]
    public void A_group_larger_than_every_toilet_gets_none_although_toilets_are_free()
    {
        var bathroom = new BathroomFixture();
        bathroom.Unlock(1, 2, 3);

        // Each toilet has one slot by default, so a group of two fits none of the three free ones.
        Assert.False(bathroom.Toilets.TryFindInteraction(2, out _));
    }

    [Fact]
    public void A_toilet_takes_the_room_s_time_as_it_is_when_asked_and_a_basin_a_quarter_second()
    {
        var bathroom = new BathroomFixture();
        bathroom.Unlock(1, 4);
        bathroom.Toilets.TryFindInteraction(1, out var toilet);
        bathroom.Basins.TryFindInteraction(1, out var basin);

        // Changed after the toilet was found: it must read 4.5 from the room on request, not keep
        // the initial 6.
        bathroom.Room.Duration.Value = 4.5;

        Assert.Equal(4.5, ((ITimedInteraction)toilet!).DurationSeconds);
        Assert.Equal(0.25, ((ITimedInteraction)basin!).DurationSeconds);
    }

    [Fact]
    public void Listed_ids_without_a_component_are_skipped_so_the_points_pair_with_the_components_there_are()
    {
        // Id 9 matches no component and uses up no point, so component 2 gets waypoint 0 rather
        // than waypoint 1.
        var bathroom = new BathroomFixture(toiletIds: [9, 2]);
        bathroom.Unlock(2);

        Assert.True(bathroom.Toilets.TryFindInteraction(1, out var toilet));
        Assert.Same(bathroom.Floor.Waypoints[0], toilet!.Waypoint);
    }

    [Fact]
    public void Components_beyond_the_layout_s_points_get_none_and_the_fault_is_logged()
    {
        // Components 1 and 2 take the two points. Component 3 has none left, so unlocking it
        // offers no toilet.
        var bathroom = new BathroomFixture(toiletPoints: 2);
        bathroom.Unlock(3);

        Assert.False(bathroom.Toilets.TryFindInteraction(1, out _));
        var error = Assert.Single(bathroom.Logger.Errors);
        Assert.Contains("3 components open a Toilet point but the layout has 2; components 3 get none", error);
    }

    [Fact]
    public void A_tier_without_toilet_rows_builds_no_toilets_and_logs_it()
    {
        var bathroom = new BathroomFixture(toiletRowsMissing: true);
        bathroom.Unlock(1, 2, 3, 4);

        Assert.False(bathroom.Toilets.TryFindInteraction(1, out _));
        // Missing toilet rows must not stop the basins from being built, and they cause a single
        // logged error.
        Assert.True(bathroom.Basins.TryFindInteraction(1, out _));
        Assert.Contains("[Bathroom] No component opens a Toilet point", Assert.Single(bathroom.Logger.Errors));
    }

    [Fact]
    public void With_every_unlocked_basin_taken_guests_share_the_first_unlocked_one_and_none_unlocked_answers_false()
    {
        // Paired in the room's component order, 3, 4, 5, whatever the rows' order.
        var bathroom = new BathroomFixture(basinPoints: 3, basinIds: [4, 5, 3]);
        Assert.False(bathroom.Basins.TryFindInteraction(1, out _));

        // Three toilets occupy waypoints 0 to 2, so components 3, 4 and 5 pair with waypoints 3, 4
        // and 5. With 4 locked, the choice is between waypoints 3 and 5.
        bathroom.Unlock(5, 3);
        Assert.True(bathroom.Basins.TryFindInteraction(1, out var basin));
        Assert.Same(bathroom.Floor.Waypoints[3], basin!.Waypoint);
        basin.TryOccupy(_tokens.Create());
        Assert.True(bathroom.Basins.TryFindInteraction(1, out var other));
        Assert.Same(bathroom.Floor.Waypoints[5], other!.Waypoint);
        other.TryOccupy(_tokens.Create());

        // With both taken, the fallback ignores occupancy and group size: even four guests are
        // sent to the first unlocked basin.
        Assert.True(bathroom.Basins.TryFindInteraction(4, out var shared));
        Assert.Same(basin, shared);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shared_basin_names_its_newest_guest_then_the_earliest_left_and_is_free_when_all_are_gone(bool firstLeavesFirst)
    {
        var bathroom = new BathroomFixture();
        bathroom.Unlock(4);
        bathroom.Basins.TryFindInteraction(1, out var basin);
        // The concrete point type is needed to read Token, which shows the guest the point
        // currently names.
        var point = (Features.Pathfinding.InteractionPoint)bathroom.PointOf(basin!);
        var (a, b) = (_tokens.Create(), _tokens.Create());

        Assert.True(basin!.TryOccupy(a));
        Assert.True(basin.TryOccupy(b));
        Assert.Same(b, point.Token);
        Assert.False(basin.IsAvailable);

        // If a leaves first, the point keeps naming b; if b leaves first, it goes back to a. The
        // point stays occupied until both are gone.
        var (leaves, stays) = firstLeavesFirst ? (a, b) : (b, a);
        Assert.True(basin.TryLeave(leaves));
        Assert.Same(stays, point.Token);
        Assert.True(point.IsOccupied);
        Assert.True(basin.TryLeave(stays));
        Assert.False(point.IsOccupied);
        Assert.Null(point.Token);
        Assert.True(basin.IsAvailable);
    }

    [Fact]
    public void The_same_guest_cannot_take_a_basin_twice_and_one_who_never_came_cannot_leave_it()
    {
        var bathroom = new BathroomFixture();
        bathroom.Unlock(4);
        bathroom.Basins.TryFindInteraction(1, out var basin);
        var guest = _tokens.Create();

        Assert.True(basin!.TryOccupy(guest));
        Assert.False(basin.TryOccupy(guest));
        Assert.False(basin.TryLeave(_tokens.Create()));
        Assert.False(basin.TryLeave(null));

        // One leave frees the basin, which proves that the refused second TryOccupy did not count
        // the guest twice.
        Assert.True(basin.TryLeave(guest));
        Assert.False(bathroom.PointOf(basin).IsOccupied);
        Assert.False(basin.TryLeave(guest));
    }
}
