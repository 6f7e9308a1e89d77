using Brasserio.Services.StartRoutes;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>
/// The reward feedback: the queue that merges what is paid into feedback, the looks made from the game's items and
/// packages, and the full-screen panel, listening from the start. The cards' and managers' reveals are their folders'.
/// </summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeedbackItemAggregationModel>().As<IFeedbackItemAggregationProvider>();
        bind.Single<FeedbackPackagePreProcessor>().As<IFeedbackPackagePreProcessor>();
        bind.Single<IapFeedbackVisualsResolver>();
        bind.Single<IgpFeedbackVisualsResolver>();
        bind.Single<FeedbackVisualsResolver>();
        bind.Single(c => new FullscreenFeedbackView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        // Made at the start, so the first hand-in finds its panel listening.
        bind.Eager<FullscreenFeedbackController>().AsSelf();
        bind.Single<FullscreenFeedbackModel>().AsImplementedInterfaces();
        bind.Single(c => FeedbackConfigs.Default(Items(c)));
        bind.Single(c => FeedbackConfigs.Iap(Items(c), c.Resolve<IIapInventoryData>().GetIapPackages().Select(p => (p.Id, p.RewardItems))));
        bind.Single(c => FeedbackConfigs.Igp(Items(c), c.Resolve<IIgpInventoryData>().GetIgpPackages().Select(p => (p.Id, p.RewardItems))));
        RewardFeedbackRoutes.Bind(bind);
    }

    private static IEnumerable<(GameItemType, int)> Items(IComponentContext c) =>
        c.Resolve<IGameItemCollectionProvider>().Providers.Select(i => (i.GameItemType, i.SubType)).ToArray();
}
