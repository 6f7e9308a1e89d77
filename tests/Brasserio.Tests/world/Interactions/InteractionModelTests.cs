/*
 * Exercises tokens, the default interaction model and the wait time given to each interaction
 * kind. Tokens come from one factory per test and identify who holds a point. Most tests build a
 * one-point Floor, wrap the point in a model and drive it through TryOccupy and TryLeave, watching
 * the return values and IsAvailable. The theory at the end needs no floor, as it only converts
 * enum values.
 */
using System.Numerics;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;

namespace Brasserio.Tests.World.Interactions;

public sealed class InteractionModelTests
{
    private readonly InteractionToken.Factory _tokens = new();

    [Fact]
    public void Tokens_are_numbered_in_creation_order_and_each_game_scope_starts_again_at_0()
    {
        Assert.Equal(["Token_0", "Token_1", "Token_2"], new[] { _tokens.Create(), _tokens.Create(), _tokens.Create() }.Select(t => t.Id));
        // The counter belongs to the factory instance, so a fresh factory begins at 0 although the
        // other one has already reached 2.
        Assert.Equal("Token_0", new InteractionToken.Factory().Create().Id);
    }

    [Fact]
    public void A_point_held_by_one_token_refuses_another_until_it_is_left()
    {
        var floor = new Floor((Interaction.Cook, AreaType.Kitchen, 1));
        var point = floor.Model(0);
        var (a, b) = (_tokens.Create(), _tokens.Create());

        Assert.True(point.TryOccupy(a));
        Assert.False(point.TryOccupy(b));
        // Only the holder can free the point. The refused leave must also change nothing, which
        // the next assertion confirms.
        Assert.False(point.TryLeave(b));
        Assert.True(floor.Waypoints[0].InteractionPoint!.IsOccupied);
        // Occupying again with the holder's own token succeeds but is not counted: the single
        // leave that follows is enough to let the other token in.
        Assert.True(point.TryOccupy(a));
        Assert.True(point.TryLeave(a));
        Assert.True(point.TryOccupy(b));
        // The cast is there to read Token, which shows that the point itself records the new
        // holder and not just the model.
        Assert.Same(b, ((InteractionPoint)floor.Waypoints[0].InteractionPoint!).Token);
    }

    [Fact]
    public void Leaving_a_point_nobody_holds_succeeds_and_leaves_it_free()
    {
        var point = new Floor((Interaction.Cook, AreaType.Kitchen, 1)).Model(0);

        // Leaving reports that the point is free of the caller, so it succeeds for a token that
        // never occupied it and for null as well.
        Assert.True(point.TryLeave(_tokens.Create()));
        Assert.True(point.TryLeave(null));
        Assert.True(point.IsAvailable);
    }

    [Fact]
    public void A_tokenless_leave_does_not_free_a_point_a_token_holds()
    {
        var point = new Floor((Interaction.Cook, AreaType.Kitchen, 1)).Model(0);
        point.TryOccupy(_tokens.Create());

        // Null is no master key: it succeeds on a free point, but here a token holds the point and
        // has to be the one to leave.
        Assert.False(point.TryLeave(null));
        Assert.False(point.IsAvailable);
    }

    [Fact]
    public void A_default_point_holds_one_actor_per_anchor_and_is_available_exactly_while_no_token_holds_it()
    {
        var point = new Floor((Interaction.LobbyQueue, AreaType.Lobby, 3)).Model(0);
        var token = _tokens.Create();

        // Capacity counts anchors, while availability depends on the token alone. With three
        // anchors, one token still takes the whole point, so a second group cannot use the two
        // remaining places.
        Assert.Equal(3, point.Capacity);
        Assert.True(point.IsAvailable);
        point.TryOccupy(token);
        Assert.False(point.IsAvailable);
        point.TryLeave(token);
        Assert.True(point.IsAvailable);
    }

    [Fact]
    public void A_waypoint_without_an_interaction_point_cannot_become_one()
    {
        var plain = new WaypointMeshFactory().Create(new WaypointGraphDescription([new WaypointDescription("Path", Vector2.Zero)], []));

        var error = Assert.Throws<ArgumentNullException>(() => new DefaultInteractionModel(plain.GetWaypoints()[0]));

        // The exception names the waypoint's missing property, not the constructor's argument,
        // because the waypoint itself is present.
        Assert.Equal("InteractionPoint", error.ParamName);
    }

    /// <summary>
    /// The rows fix some distinctions that are easy to lose. Each entertainment queue has a wait
    /// time of its own, while the four entertainments share one; the wash basin and the toilet
    /// queue wait like the toilet. Default and Infinite are different results, so a kind moved
    /// between them changes behaviour. The two numbers given by cast show that a value without a
    /// named row gets Default instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(Interaction.Table, InteractionWaitTime.Table)]
    [InlineData(Interaction.Toilet, InteractionWaitTime.Toilet)]
    [InlineData(Interaction.WashBasin, InteractionWaitTime.Toilet)]
    [InlineData(Interaction.ToiletQueue, InteractionWaitTime.Toilet)]
    [InlineData(Interaction.LobbyQueue, InteractionWaitTime.Lobby)]
    [InlineData(Interaction.ParkingQueue, InteractionWaitTime.Parking)]
    [InlineData(Interaction.ParkingGate, InteractionWaitTime.Parking)]
    [InlineData(Interaction.Parking, InteractionWaitTime.Parking)]
    [InlineData(Interaction.Entertainment1Queue, InteractionWaitTime.Entertainment1)]
    [InlineData(Interaction.Entertainment2Queue, InteractionWaitTime.Entertainment2)]
    [InlineData(Interaction.Entertainment3Queue, InteractionWaitTime.Entertainment3)]
    [InlineData(Interaction.Entertainment4Queue, InteractionWaitTime.Entertainment4)]
    [InlineData(Interaction.Entertainment1, InteractionWaitTime.Entertainment)]
    [InlineData(Interaction.Entertainment2, InteractionWaitTime.Entertainment)]
    [InlineData(Interaction.Entertainment3, InteractionWaitTime.Entertainment)]
    [InlineData(Interaction.Entertainment4, InteractionWaitTime.Entertainment)]
    [InlineData(Interaction.MaintainGenerator, InteractionWaitTime.Default)]
    [InlineData(Interaction.ManageCooks, InteractionWaitTime.Default)]
    [InlineData(Interaction.CookDelivery, InteractionWaitTime.Default)]
    [InlineData(Interaction.None, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.FoodPickUp, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.Cook, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.WaitForShiftEnd, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.Host, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.Manage, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.InstantCash, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.ServeEntertainment1, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.ServeEntertainment2, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.ServeEntertainment3, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.ServeEntertainment4, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.CleanTable, InteractionWaitTime.Infinite)]
    [InlineData(Interaction.ManagerWander, InteractionWaitTime.Infinite)]
    [InlineData((Interaction)32, InteractionWaitTime.Default)]
    [InlineData((Interaction)(-1), InteractionWaitTime.Default)]
    public void Each_kind_waits_as_long_as_its_wait_time_row_says(Interaction interaction, InteractionWaitTime expected) =>
        Assert.Equal(expected, interaction.ToInteractionWaitTime());
}
