using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>The reward feedback's looks; the queue and its panels are the shop's, the pre-registration reward's thanks its own feature's.</summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(FeedbackConfigs.Default());
        bind.Instance(FeedbackConfigs.Iap());
        bind.Instance(FeedbackConfigs.Igp());
    }
}
