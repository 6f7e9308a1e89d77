/*
 * Takes in milestones to claim and pays the waiting ones in ClaimRewards.
 */
namespace Brasserio.Features.Milestones;

public interface IMilestoneClaimModifier : IMilestoneClaimProvider
{
    void ProcessMilestone(IMilestoneModifier milestone);
    void ProcessMilestones(IEnumerable<IMilestoneModifier> milestones);
    void ClaimRewards();
}
