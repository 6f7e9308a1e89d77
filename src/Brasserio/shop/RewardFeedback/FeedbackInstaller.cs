using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardFeedback.Installation;

/// <summary>The reward feedback's looks, made from the game's items and packages; the queue and its panels are the shop's, the pre-registration reward's thanks its own feature's.</summary>
public sealed class FeedbackInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => FeedbackConfigs.Default(Items(c)));
        bind.Single(c => FeedbackConfigs.Iap(Items(c), c.Resolve<IIapInventoryData>().GetIapPackages().Select(p => (p.Id, p.RewardItems))));
        bind.Single(c => FeedbackConfigs.Igp(Items(c), c.Resolve<IIgpInventoryData>().GetIgpPackages().Select(p => (p.Id, p.RewardItems))));
        RewardFeedbackRoutes.Bind(bind);
    }

    private static IEnumerable<(GameItemType, int)> Items(IComponentContext c) =>
        c.Resolve<IGameItemCollectionProvider>().Providers.Select(i => (i.GameItemType, i.SubType)).ToArray();
}
