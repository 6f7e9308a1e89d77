using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>The reward feedback's looks and the pre-registration reward's opener; the queue and its panels are the shop's.</summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NeutralPreRegistrationFeedback>().As<IPreRegistrationFullscreenIapFeedbackStrategy>();
        bind.Instance(FeedbackConfigs.Default());
        bind.Instance(FeedbackConfigs.Iap());
        bind.Instance(FeedbackConfigs.Igp());
    }
}
