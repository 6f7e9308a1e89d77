using Autofac;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>The reward feedback's bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeedbackItemAggregationModel>().As<IFeedbackItemAggregationProvider>();
        bind.Single<NoFullScreenRewardFeedback>().As<IFullScreenRewardFeedback>();
    }
}
