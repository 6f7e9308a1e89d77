using Brasserio.Features.IapPackages;

namespace Brasserio.Features.RewardFeedback;

/// <summary>Stands for the pre-registration reward's announcement until the settings bring it: the reward goes straight to the shared feedback.</summary>
public sealed class NeutralPreRegistrationFeedback(IFullscreenFeedbackStrategy fullscreen) : IPreRegistrationFullscreenIapFeedbackStrategy
{
    public void OnPurchaseComplete(IIapPackage package) => fullscreen.OnPurchaseComplete(package);
}
