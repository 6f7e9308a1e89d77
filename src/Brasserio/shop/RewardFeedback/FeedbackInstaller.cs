using Autofac;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>The reward feedback of the game scope: the openers, the merging, the queue and its panel.</summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeedbackItemAggregationModel>().As<IFeedbackItemAggregationProvider>();
        bind.Single<FeedbackPackagePreProcessor>().As<IFeedbackPackagePreProcessor>();
        bind.Single<FullscreenFeedbackModel>().AsImplementedInterfaces();
        bind.Single<NeutralPreRegistrationFeedback>().As<IPreRegistrationFullscreenIapFeedbackStrategy>();
        bind.Instance(FeedbackConfigs.Default());
        bind.Instance(FeedbackConfigs.Iap());
        bind.Instance(FeedbackConfigs.Igp());
        bind.Single<IapFeedbackVisualsResolver>();
        bind.Single<IgpFeedbackVisualsResolver>();
        bind.Single<FeedbackVisualsResolver>();
        bind.Single(c => new FullscreenFeedbackView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        // Made at the start, so the first hand-in finds its panel listening.
        bind.Eager<FullscreenFeedbackController>().AsSelf();
    }
}
