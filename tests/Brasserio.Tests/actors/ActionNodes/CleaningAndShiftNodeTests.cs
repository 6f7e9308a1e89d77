/*
 * Checks the behaviour tree nodes with which a cleaner finds, claims and cleans dirty tables, and
 * those that hold a host back until a shift starts or ends. Results.Of runs a node and hands back
 * the statuses it reports, so an empty list means that the node is still waiting. Tests move time
 * by hand, through the rig's clock for cleaning and the staff fixture's minute for shifts.
 * Cleaning needs a claim first: RequestDirtyTableNode stores the table with the cleaner, and
 * CleanTableNode fails without one.
 */
using Brasserio.Features.ActionNodes;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Restaurants.AreaStaff;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class CleaningAndShiftNodeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so tables, clock and shown poses
    /// never carry over from one test to another.
    /// </summary>
    private readonly StaffRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_dirty_table_already_there_is_noticed_half_a_second_after_the_wait_starts()
    {
        // The table is dirty before the wait begins, so no change is left to react to; the node
        // still reports nothing until the half second has passed.
        _rig.Dirty();
        var wait = Results.Of(new AwaitDirtyTableNode(_rig.Actor("c"), _rig.DirtyTables, _rig.Clock));
        Assert.Empty(wait.Reports);

        _rig.AdvanceSeconds(0.5);

        Assert.Equal([NodeStatus.Success], wait.Reports);
    }

    [Fact]
    public void Of_two_cleaners_after_one_table_the_second_waits_for_the_next_dirty_table_instead_of_giving_up()
    {
        var table = _rig.Dirty();
        var (first, second) = (_rig.Actor("a"), _rig.Actor("b"));
        // A request alone answers once; the poll around it repeats a failed one. The first
        // cleaner's claim turns the table to Cleaning at once, so the second finds nothing and
        // stays without a report instead of failing.
        var claimA = Results.Of(new PollUntilSuccessNode(new RequestDirtyTableNode(first, first, _rig.DirtyTables), _rig.Clock));
        var claimB = Results.Of(new PollUntilSuccessNode(new RequestDirtyTableNode(second, second, _rig.DirtyTables), _rig.Clock));

        Assert.Equal([NodeStatus.Success], claimA.Reports);
        Assert.Equal(TableInteractionState.Cleaning, table.State.CurrentValue);
        Assert.Same(table, first.NextInteractionProvider.View());
        Assert.Same(table.Waypoint, first.NextWaypoint.View());
        Assert.Empty(claimB.Reports);

        // The new table is picked up by the second cleaner's next poll, half a second later,
        // without its node being started again.
        var next = _rig.Dirty();
        _rig.AdvanceSeconds(0.5);

        Assert.Equal([NodeStatus.Success], claimB.Reports);
        Assert.Same(next, second.NextInteractionProvider.View());
        Assert.Equal(TableInteractionState.Cleaning, next.State.CurrentValue);
    }

    [Fact]
    public void A_table_is_cleaned_for_the_cleaning_time_in_one_pose_at_its_waypoint_facing_the_way_the_cleaner_came()
    {
        var table = _rig.Dirty();
        var cleaner = _rig.Actor("c");
        // Set before the cleaning starts, because the expected anchor takes its direction from the
        // cleaner and its position from the table's waypoint.
        cleaner.Get<IAnimationDataComponent>().SetFacingDirection(FacingDirection.UpLeft);
        Results.Of(new RequestDirtyTableNode(cleaner, cleaner, _rig.DirtyTables));
        IReadOnlyList<Features.Pathfinding.IInteractionAnchor>? slots = null;
        // Subscribed before the node runs, so that a start raised while the node is being started
        // is caught too.
        cleaner.OnInteractionStarted.Subscribe(p => slots = p.GetSlots());

        var clean = Results.Of(new CleanTableNode(cleaner, cleaner, _rig.CleaningRoom, _rig.Clock));
        // Cleaning takes 3 seconds here: nothing is reported at 2.9, and the last 0.1 completes
        // it.
        _rig.AdvanceSeconds(2.9);
        Assert.Empty(clean.Reports);
        _rig.AdvanceSeconds(0.1);

        Assert.Equal([NodeStatus.Success], clean.Reports);
        Assert.Equal(TableInteractionState.Cleaned, table.State.CurrentValue);
        Assert.Equal(["c start CleanTable", "c progress 3"], _rig.Shown);
        var anchor = Assert.Single(slots!);
        Assert.Equal((table.Waypoint.Position, FacingDirection.UpLeft), (anchor.Anchor, anchor.FacingDirection));
    }

    [Fact]
    public void A_table_marked_dirty_again_during_cleaning_ends_it_at_once_and_keeps_its_new_state()
    {
        var table = _rig.Dirty();
        var cleaner = _rig.Actor("c");
        Results.Of(new RequestDirtyTableNode(cleaner, cleaner, _rig.DirtyTables));
        var clean = Results.Of(new CleanTableNode(cleaner, cleaner, _rig.CleaningRoom, _rig.Clock));

        // From outside, the table leaves the Cleaning state under the running node. The node
        // reports Success and cancels its pose, but must not set Cleaned over the new Dirty.
        table.SetDirty();

        Assert.Equal([NodeStatus.Success], clean.Reports);
        Assert.Equal(TableInteractionState.Dirty, table.State.CurrentValue);
        Assert.Equal("c cancel", _rig.Shown[^1]);
        // Five seconds go past the 3 the cleaning would have taken, so a timer left running would
        // show up as a second report.
        _rig.AdvanceSeconds(5);
        Assert.Single(clean.Reports);
    }

    [Fact]
    public void A_cleaner_stopped_while_cleaning_leaves_the_table_dirty_for_the_next_one()
    {
        var table = _rig.Dirty();
        var cleaner = _rig.Actor("c");
        // Kept in a variable because the claim has to be stopped as well as the cleaning, below.
        var request = new RequestDirtyTableNode(cleaner, cleaner, _rig.DirtyTables);
        Results.Of(request);
        var clean = new CleanTableNode(cleaner, cleaner, _rig.CleaningRoom, _rig.Clock);
        var cleaning = Results.Of(clean);

        clean.Stop();
        request.Stop();
        _rig.AdvanceSeconds(5);

        Assert.Empty(cleaning.Reports);
        Assert.Equal("c cancel", _rig.Shown[^1]);
        Assert.Equal(TableInteractionState.Dirty, table.State.CurrentValue);
        // The table is still dirty, yet it can be occupied again, which shows that the cleaner's
        // hold on it is gone.
        Assert.True(table.TryOccupy(_rig.Guests()));
    }

    [Fact]
    public void Cleaning_without_a_claimed_table_fails()
    {
        var cleaner = _rig.Actor("c");
        Assert.Equal([NodeStatus.Failure], Results.Of(new CleanTableNode(cleaner, cleaner, _rig.CleaningRoom, _rig.Clock)).Reports);
    }

    [Fact]
    public void The_dirty_table_check_answers_at_once()
    {
        var cleaner = _rig.Actor("c");
        // The clock is not advanced between the checks: each new node answers from the tables as
        // they are when it runs.
        Assert.Equal([NodeStatus.Failure], Results.Of(new AssertDirtyTableExistsNode(cleaner, _rig.DirtyTables)).Reports);
        _rig.Dirty();
        Assert.Equal([NodeStatus.Success], Results.Of(new AssertDirtyTableExistsNode(cleaner, _rig.DirtyTables)).Reports);
    }

    // Hosts work from minute 540 to 1200.
    [Theory]
    [InlineData(300, false, true)]
    [InlineData(600, true, false)]
    [InlineData(1300, true, true)]
    public void The_shift_nodes_pass_at_once_only_when_there_is_nothing_to_wait_for(double minute, bool startPasses, bool endPasses)
    {
        var staff = new AreaStaffFixture();
        var host = staff.Model(StaffType.Host);
        staff.Clock.SetMinute(minute);
        var actor = _rig.Actor("h");

        // One report right after the start means that the node passed, none that it waits. At 300
        // the start waits and the end passes, at 600 it is the other way round, and at 1300 both
        // pass, as a shift already over holds nobody.
        Assert.Equal(startPasses, Results.Of(new StartShiftNode(host)).Reports.Count == 1);
        Assert.Equal(endPasses, Results.Of(new EndShiftNode(host, actor)).Reports.Count == 1);
    }

    [Fact]
    public void A_host_arriving_early_waits_for_the_shift_and_its_end_finishes_the_pose()
    {
        var staff = new AreaStaffFixture();
        var host = staff.Model(StaffType.Host);
        staff.Clock.SetMinute(500);
        var actor = _rig.Actor("h");
        var start = Results.Of(new StartShiftNode(host));

        staff.Clock.SetMinute(540);
        Assert.Equal([NodeStatus.Success], start.Reports);
        var end = Results.Of(new EndShiftNode(host, actor));
        // The last minute still belongs to the shift: 540 already starts it, while 1200 does not
        // end it and 1201 does.
        staff.Clock.SetMinute(1200);
        Assert.Empty(end.Reports);
        staff.Clock.SetMinute(1201);

        Assert.Equal([NodeStatus.Success], end.Reports);
        Assert.Equal(["h end"], _rig.Shown);
    }
}
