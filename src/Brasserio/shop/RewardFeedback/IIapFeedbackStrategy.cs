using Brasserio.Features.IapPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Shows a real-money package after its purchase was confirmed and granted.</summary>
public interface IIapFeedbackStrategy
{
    void OnPurchaseComplete(IIapPackage package);
}
