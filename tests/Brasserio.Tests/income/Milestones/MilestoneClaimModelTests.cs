/*
 * Covers the claim model between reached milestones and their payment. Handing milestones in asks
 * for the panel once, ClaimRewards then claims and pays them, and OnFeedbackComplete fires when
 * the shown rewards are gone. MilestoneFixture supplies recording fakes for granting, analytics
 * and feedback, with each reward equal to the milestone's id.
 */
using Brasserio.Features.Milestones;
using R3;

namespace Brasserio.Tests.Income.Milestones;

public sealed class MilestoneClaimModelTests
{
    [Fact]
    public void Milestones_reached_together_are_paid_together_in_their_order_after_one_panel()
    {
        var f = new MilestoneFixture().With(2, 0.5).With(1, 0.25);
        var milestones = f.Collection().Milestones;
        var claim = f.ClaimModel();
        // At 0.2 neither share is met; the jump to 0.6 passes 0.25 and 0.5 in one change.
        f.Percentage.Value = 0.2;
        f.Percentage.Value = 0.6;
        Assert.All(milestones, m => Assert.True(m.IsClaimable));

        claim.ProcessMilestones(milestones);
        Assert.Equal(1, f.PanelAsks);
        // Asking for the panel pays nothing; payment waits for ClaimRewards.
        Assert.Empty(f.Granted.Items);
        claim.ClaimRewards();

        // Milestone 2 was added first, yet the lower share comes first, so the amounts run 1, 2.
        Assert.Equal([1d, 2d], f.Granted.Items.Select(i => i.Amount));
        Assert.Equal([0.25, 0.5], f.Sent.Milestones);
        Assert.Equal([1d, 2d], f.Shown.Showing.Single().Select(i => i.Amount));
        Assert.All(milestones, m => Assert.True(m.IsClaimed.CurrentValue));
    }

    [Fact]
    public void A_claim_while_the_rewards_are_still_showing_pays_at_once_without_a_second_panel()
    {
        var f = new MilestoneFixture().With(1, 0.25).With(2, 0.5);
        var milestones = f.Collection().Milestones;
        var claim = f.ClaimModel();
        var completed = 0;
        claim.OnFeedbackComplete.Subscribe(_ => completed++);
        f.Percentage.Value = 0.3;
        claim.ProcessMilestone(milestones[0]);
        claim.ClaimRewards();

        f.Percentage.Value = 0.6;
        // The first rewards have not been dismissed, so this call pays by itself, without
        // ClaimRewards.
        claim.ProcessMilestone(milestones[1]);

        Assert.Equal(1, f.PanelAsks);
        Assert.Equal([1d, 2d], f.Granted.Items.Select(i => i.Amount));
        // Completion is held back until the rewards of both claims are dismissed, and then comes
        // once.
        Assert.Equal(0, completed);
        f.Shown.DismissAll();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_request_whose_milestones_were_claimed_meanwhile_closes_the_panel_at_once_and_pays_nothing()
    {
        var f = new MilestoneFixture().With(1, 0.25);
        var milestone = f.Collection().Milestones[0];
        var claim = f.ClaimModel();
        var completed = 0;
        claim.OnFeedbackComplete.Subscribe(_ => completed++);
        f.Percentage.Value = 0.5;
        claim.ProcessMilestone(milestone);
        // Claims behind the claim model's back, after the panel was asked for but before the
        // rewards are.
        Assert.True(milestone.TryClaim());

        claim.ClaimRewards();

        // Nothing was shown, so completion comes without any dismissal.
        Assert.Equal(1, completed);
        Assert.Empty(f.Granted.Items);
        Assert.Empty(f.Sent.Milestones);
    }

    [Fact]
    public void The_same_milestone_handed_in_twice_is_paid_once()
    {
        var f = new MilestoneFixture().With(1, 0.25);
        var milestone = f.Collection().Milestones[0];
        var claim = f.ClaimModel();
        f.Percentage.Value = 0.5;

        claim.ProcessMilestones([milestone, milestone]);
        claim.ClaimRewards();

        Assert.Single(f.Granted.Items);
    }
}
