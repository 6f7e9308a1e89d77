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

    /// <summary>A gift armed before the game was left, asking for its panel in the queue.</summary>
    Observable<Unit> OnQueueAsked { get; }

    /// <summary>A gift whose purchase's feedback is over, asking for its panel at once.</summary>
    Observable<Unit> OnOpenAsked { get; }
}
