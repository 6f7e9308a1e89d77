using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Shows an in-game-currency package after its price was paid and its rewards granted.</summary>
public interface IIgpFeedbackStrategy
{
    void OnPurchaseComplete(IIgpPackage package);
}
