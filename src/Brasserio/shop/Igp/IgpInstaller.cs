using Autofac;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Igp.Installation;

/// <summary>The in-game-currency shop of the game scope: the processors, the models' factories and the collection.</summary>
public sealed class IgpInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<IgpPackageProcessor>().As<IIgpPackageProcessor>();
        bind.Single<ConsumableProductProcessor>().As<IIgpProductProcessor>();
        bind.Single<NonConsumableProductProcessor>().As<IIgpProductProcessor>();
        bind.Single<IgpPackageModel.Factory>();
        bind.Single<IgpPackageFactory>().As<IIgpPackageFactory>();
        bind.Single<IgpPackageCollectionModel>().As<IIgpPackageCollectionProvider>();
        bind.Single<IgpPackageSelectiveDecorator.Factory>();
        bind.Single(c => new FirstPurchaseRewardShopItemView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData)).AsImplementedInterfaces().AsSelf();
        // Made at the start, so the panel can be opened.
        bind.Eager<FirstPurchaseRewardShopItemController>().AsImplementedInterfaces().AsSelf();
    }
}
