/*
 * Follows a single milestone from unreached to claimed, then the collection that orders several. A
 * test sets the fixture's Percentage, and the model updates its reactive state and the savegame
 * record behind it. Until it is claimed a milestone rises and falls with its area; after that it
 * is fixed.
 */
using Brasserio.Features.Milestones;
using R3;

namespace Brasserio.Tests.Income.Milestones;

public sealed class MilestoneModelTests
{
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.49, false)]
    [InlineData(0.5, true)]
    [InlineData(1.0, true)]
    public void A_milestone_is_reached_at_its_share_and_the_record_says_so(double percentage, bool reached)
    {
        var f = new MilestoneFixture().With(7, 0.5);
        f.Percentage.Value = percentage;

        // Made after the share is set, so the state must come from the current value and not from
        // a later change. Reaching exactly 0.5 counts.
        var milestone = f.Milestone(7);

        Assert.Equal(reached, milestone.IsCompleted.CurrentValue);
        Assert.Equal(reached, milestone.IsClaimable);
        Assert.Equal(reached, f.Record(7).IsCompleted);
    }

    [Fact]
    public void An_unclaimed_milestone_falls_back_when_the_area_drops_and_announces_each_time_it_becomes_claimable()
    {
        var f = new MilestoneFixture().With(1, 0.5);
        var milestone = f.Milestone(1);
        var announced = 0;
        milestone.OnIsClaimable.Subscribe(_ => announced++);

        f.Percentage.Value = 0.6;
        // Dropping below 0.5 takes completion back, in the record as well, so that 0.7 can
        // announce it a second time.
        f.Percentage.Value = 0.4;
        Assert.False(f.Record(1).IsCompleted);
        f.Percentage.Value = 0.7;

        Assert.Equal(2, announced);
        Assert.True(milestone.IsClaimable);
    }

    [Fact]
    public void A_milestone_is_claimed_once_and_then_no_longer_follows_its_area()
    {
        var f = new MilestoneFixture().With(1, 0.25);
        var milestone = f.Milestone(1);
        Assert.False(milestone.TryClaim());
        // A refused claim must leave the record unclaimed.
        Assert.False(f.Record(1).IsClaimed);

        f.Percentage.Value = 0.3;
        Assert.True(milestone.TryClaim());
        Assert.False(milestone.TryClaim());
        // Falls below the required 0.25, which would undo an unclaimed milestone but must not
        // touch a claimed one.
        f.Percentage.Value = 0.1;

        Assert.True(f.Record(1).IsClaimed);
        Assert.True(f.Record(1).IsCompleted);
        Assert.True(milestone.IsCompleted.CurrentValue);
        Assert.False(milestone.IsClaimable);
    }

    [Fact]
    public void An_id_without_a_requirement_fails_when_its_model_is_made()
    {
        var f = new MilestoneFixture();
        // Adds a record without going through With, so the table has no share for id 9.
        f.Records.Objectives.Add(new() { ObjectiveId = 9 });

        Assert.Throws<KeyNotFoundException>(() => f.Milestone(9));
    }

    [Fact]
    public void The_collection_holds_the_current_tiers_milestones_ascending_and_leaves_the_others_records_alone()
    {
        // Stored as 3, 1, 2 to show the sorting by share; 11 has a record but is not offered.
        var f = new MilestoneFixture().With(3, 0.75).With(1, 0.25).With(2, 0.25).With(11, 0.1, offered: false);
        f.Percentage.Value = 0.9;

        var collection = f.Collection();

        // Equal shares keep the stored order.
        Assert.Equal([0.25, 0.25, 0.75], collection.Milestones.Select(m => m.RequiredUpgradePercentage));
        // Amounts equal ids, so this tells apart milestones 1 and 2, whose shares are the same.
        Assert.Equal([1, 2, 3], collection.Milestones.Select(m => (int)m.RewardItems[0].Amount));
        // The area's 0.9 is far above the 0.1 it needs, so it stays incomplete only because the
        // collection leaves its record alone.
        Assert.False(f.Record(11).IsCompleted);
    }
}
