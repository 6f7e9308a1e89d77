using R3;

namespace Brasserio.Features.Milestones;

public interface IMilestoneClaimProvider
{
    /// <summary>The rewards of a claim were shown, or there was nothing to show; the claim panel closes.</summary>
    Observable<Unit> OnFeedbackComplete { get; }

    /// <summary>Milestones wait for the claim panel; its controller opens itself, and its box calls the claim.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
