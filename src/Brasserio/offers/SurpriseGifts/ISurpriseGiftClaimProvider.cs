using R3;

namespace Brasserio.Features.SurpriseGifts;

public interface ISurpriseGiftClaimProvider
{
    /// <summary>Once the rewards of a claim were shown, or at once after a claim refused.</summary>
    Observable<Unit> OnFeedbackComplete { get; }

    /// <summary>The step of the next gift.</summary>
    ReadOnlyReactiveProperty<int> CurrentStep { get; }

    /// <summary>A purchase has armed a gift not claimed yet.</summary>
    ReadOnlyReactiveProperty<bool> IsClaimable { get; }
}
