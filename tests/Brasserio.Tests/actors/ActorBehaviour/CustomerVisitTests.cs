/*
 * Plays a guest group's complete restaurant visit through VisitRig and checks what it paid, where
 * it went and what it left occupied. A test first sets up the rig, such as patience, delays,
 * places taken by another group or unlocked rooms, and then calls Start. It either runs the visit
 * to its end or stops at a chosen moment with RunUntil to interfere before going on. Payments are
 * recognised by their amounts, so the income constants of the rooms have to stay distinct from one
 * another.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Lobby;
using Brasserio.Features.Managers;
using Brasserio.Features.Rooms;
using static Brasserio.Tests.Actors.ActorBehaviour.VisitRig;

namespace Brasserio.Tests.Actors.ActorBehaviour;

/// <summary>One guest group's whole visit on the virtual clock, one test per way a visit can go.</summary>
public sealed class CustomerVisitTests : IDisposable
{
    private readonly VisitRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Leaves out the time of each payment, so that order and amounts can be compared exactly.
    /// </summary>
    private IEnumerable<(string Currency, double Amount)> Paid => _rig.Payments.Select(p => (p.Currency, p.Amount));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_group_walks_in_queues_is_welcomed_sits_is_served_eats_pays_each_room_in_order_and_leaves(bool doubling, bool customerPoints)
    {
        _rig.SetCustomerPointsUnlocked(customerPoints);
        // The second show needs both its entertainer at work and its room unlocked; tests that set
        // neither expect income from the first show alone.
        _rig.Entertainers.Working(StaffType.Entertainer2).Value = true;
        _rig.Unlocks.Room(AreaType.Entertainment2).Unlocked.Value = true;
        _rig.Start();
        if (doubling) _rig.Managers.ActiveEffects[ManagerId.PreparedPeter].Activate();

        _rig.RunVisit();

        (string, double)[] expected =
        [
            ("Cash", LobbyIncome),
            ("Cash", TableIncome / 4), ("Cash", TableIncome / 4), ("Cash", TableIncome / 4), ("Cash", TableIncome / 4),
            ("Cash", KitchenIncome), .. doubling ? [("Cash", KitchenIncome)] : Array.Empty<(string, double)>(),
            .. customerPoints ? [("CustomerPoints", 1d)] : Array.Empty<(string, double)>(),
            ("Cash", BathroomIncome), ("Cash", Show1Income), ("Cash", Show2Income),
        ];
        // The order of the list matters as much as the amounts: lobby, four table quarters,
        // kitchen, then the customer point before the bathroom and the shows. An active doubling
        // effect appears as a second kitchen payment of the same amount, not as one larger
        // payment.
        Assert.Equal(expected, Paid);
        Assert.Equal([AreaType.Lobby, AreaType.Dining, AreaType.Kitchen, AreaType.Bathroom, AreaType.Entertainment1, AreaType.Entertainment2], _rig.Passed);
        Assert.False(_rig.Tree.IsActive.CurrentValue);
        Assert.True(_rig.AllPlacesFree);
        Assert.Equal(_rig.Selection.FindFreeWaypoint(Features.Pathfinding.WorldLocation.WorldEntry), _rig.Guest.Actor.CurrentWaypoint.CurrentValue);
    }

    [Fact]
    public void The_customer_point_comes_after_the_post_bill_delay_and_the_kitchen_income_right_after_the_bill()
    {
        _rig.SetCustomerPointsUnlocked(true);
        // Set before the start and measured from the kitchen payment, so the point has to arrive 3
        // s after it, to two decimals.
        _rig.Data.PostBillDelaySeconds = 3;
        _rig.Start();

        _rig.RunVisit();

        var kitchen = _rig.Payments.Single(p => p.Amount == KitchenIncome);
        var point = _rig.Payments.Single(p => p.Currency == "CustomerPoints");
        Assert.Equal(3, point.At - kitchen.At, 2);
    }

    [Fact]
    public void A_group_that_finds_no_free_table_ends_its_visit_after_the_lobby_and_pays_nothing()
    {
        // Another group's token holds each table, so the guests are welcomed but find no seat. The
        // lobby income is missing as well, which shows that it is not paid for the welcome alone.
        foreach (var table in _rig.Tables) table.TryOccupy(_rig.Guest.Other.InteractionToken);
        _rig.Start();

        _rig.RunVisit();

        Assert.Empty(_rig.Payments);
        Assert.Contains("FailedToGetTable", _rig.Guest.Shown);
        Assert.All(_rig.LobbyPlaces, p => Assert.Equal(LobbyInteractionState.Empty, p.State.CurrentValue));
        Assert.DoesNotContain(_rig.Toilets[0], new[] { _rig.Guest.Actor.NextInteractionProvider.View() });
    }

    [Fact]
    public void A_group_that_loses_patience_in_the_lobby_frees_its_place_at_once_and_pays_nothing()
    {
        _rig.Guest.Patience = 5;
        // The host comes long after the patience of 5 s has run out, so the group gives up while
        // still queueing and is never welcomed.
        _rig.HostStartsAfter = 100;
        _rig.Start();
        _rig.RunUntil(() => _rig.Guest.Shown.Contains("LostPatienceInQueue"));

        // Still inside, on the way out, and the place is already free for the next group.
        Assert.True(_rig.Tree.IsActive.CurrentValue);
        Assert.All(_rig.LobbyPlaces, p => Assert.Equal(LobbyInteractionState.Empty, p.State.CurrentValue));
        // The group must also be gone from the queue itself; an entry left behind would have the
        // host welcome guests who are walking out.
        Assert.False(_rig.LobbyQueue.TryDequeue(out _));
        _rig.RunVisit();
        Assert.Empty(_rig.Payments);
    }

    [Fact]
    public void A_group_that_loses_patience_in_the_toilet_queue_frees_its_queue_place_at_once_and_goes_on_without_the_bathroom()
    {
        _rig.Guest.Patience = 3;
        // Another group keeps the only toilet for the whole test, so the guests have to queue and
        // their patience of 3 s runs out there.
        _rig.Toilets[0].TryOccupy(_rig.Guest.Other.InteractionToken);
        _rig.Start();
        _rig.RunUntil(() => _rig.Guest.Shown.Contains("LostPatienceInQueue"));

        Assert.True(_rig.ToiletQueue[0].IsAvailable);
        _rig.RunVisit();
        // Skips up to and including the kitchen payment. What is left is the first show alone, so
        // the bathroom was left out and the visit still went on.
        Assert.Equal([("Cash", Show1Income)], Paid.SkipWhile(p => p.Amount != KitchenIncome).Skip(1));
    }

    /// <summary>
    /// A quarter of the table income of 40 falls due every 2 s of the eight-second kitchen time.
    /// Served after 9 s, the four quarters of 10 have been paid by 8 s. Served after 5 s, two are
    /// paid at 2 s and 4 s and the missing two come together as 20 at 5 s. Served after 1.5 s, none
    /// was due yet and the whole 40 is paid at once.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 2d, 4, 6, 8 }, new[] { 10d, 10, 10, 10 })]
    [InlineData(5, new[] { 2d, 4, 5 }, new[] { 10d, 10, 20 })]
    [InlineData(1.5, new[] { 1.5 }, new[] { 40d })]
    public void An_eight_second_kitchen_pays_the_table_in_quarters_and_the_missing_ones_when_served(double servedAfter, double[] after,
        double[] amounts)
    {
        _rig.ServeAfter = servedAfter;
        _rig.Start();

        _rig.RunVisit();

        var ordered = _rig.OrderedAt.Values.Single();
        // Drops the lobby payment in front and stops at the kitchen income, which leaves the table
        // payments, timed from the moment of the order.
        var quarters = _rig.Payments.Skip(1).TakeWhile(p => p.Amount != KitchenIncome).Select(p => (Math.Round(p.At - ordered, 1), p.Amount));
        Assert.Equal(after.Zip(amounts), quarters);
    }

    [Fact]
    public void Closing_time_while_the_group_waits_for_its_bill_frees_its_table_and_no_kitchen_income_is_paid()
    {
        // The bill is put off far enough that closing time surely finds the group waiting for it.
        _rig.BillAfter = 1000;
        _rig.Start();
        _rig.RunUntil(() => _rig.Tables[0].State.CurrentValue == TableInteractionState.WaitingForBill);

        _rig.Hours.Open.Value = false;
        _rig.RunVisit();

        Assert.Equal(TableInteractionState.Empty, _rig.Tables[0].State.CurrentValue);
        Assert.True(_rig.AllPlacesFree);
        Assert.DoesNotContain(_rig.Payments, p => p.Amount == KitchenIncome);
        // The lobby income and the four table quarters were paid before closing and are kept;
        // nothing is added afterwards.
        Assert.Equal(5, _rig.Payments.Count);
    }

    /// <summary>
    /// A locked bathroom is skipped before the chance is rolled, so no random draw is recorded.
    /// Unlocked, there is exactly one roll, won at a chance of 100 and lost at -1. In all three
    /// cases the visit goes on to the first show.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 0, false)]
    [InlineData(true, 100, 1, true)]
    [InlineData(true, -1, 1, false)]
    public void The_bathroom_is_visited_only_while_unlocked_and_as_often_as_its_chance_says(bool unlocked, double chance, int rolls, bool visits)
    {
        _rig.Unlocks.Room(AreaType.Bathroom).Unlocked.Value = unlocked;
        _rig.Data.ToiletDecisionSuccessChance = chance;
        _rig.Start();

        _rig.RunVisit();

        Assert.Equal(rolls, _rig.Random.Ranges.Count);
        Assert.Equal(visits, _rig.Payments.Any(p => p.Amount == BathroomIncome));
        Assert.Contains(_rig.Payments, p => p.Amount == Show1Income);
    }

    [Fact]
    public void A_toilet_visit_without_a_free_basin_still_pays_the_bathroom()
    {
        // With the only basin taken, washing hands is impossible, yet the income must not depend
        // on it.
        _rig.Basins[0].TryOccupy(_rig.Guest.Other.InteractionToken);
        _rig.Start();

        _rig.RunVisit();

        Assert.Contains(_rig.Payments, p => p.Amount == BathroomIncome);
    }

    [Fact]
    public void An_entertainer_who_stops_while_the_group_queues_sends_it_on_without_the_show_or_its_income()
    {
        _rig.Shows[0][0].TryOccupy(_rig.Guest.Other.InteractionToken);
        _rig.Start();
        _rig.RunUntil(() => _rig.ShowQueues[0][0].IsAvailable == false);

        // The entertainer stops before the show place is freed. The other way round, the queueing
        // group could take the place while the show was still on.
        _rig.Entertainers.Working(StaffType.Entertainer1).Value = false;
        _rig.Shows[0][0].TryLeave(_rig.Guest.Other.InteractionToken);
        _rig.RunVisit();

        Assert.DoesNotContain(_rig.Payments, p => p.Amount == Show1Income);
        Assert.True(_rig.AllPlacesFree);
        Assert.False(_rig.Tree.IsActive.CurrentValue);
    }
}
