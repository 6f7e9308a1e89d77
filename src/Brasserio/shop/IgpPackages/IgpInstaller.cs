using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Igp.Installation;

/// <summary>The in-game-currency packages of the game scope: the collection, its factory and decorator, the first purchase's reward item, and the processors.</summary>
public sealed class IgpInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IgpPackageCollectionModel>().As<IIgpPackageCollectionProvider>();
        bind.Single<IgpPackageFactory>().As<IIgpPackageFactory>();
        bind.Single<IgpPackageModel.Factory>();
        bind.Single<IgpPackageSelectiveDecorator.Factory>();
        bind.Transient<FirstPurchaseRewardShopItemController>().AsImplementedInterfaces().AsSelf();
        bind.Eager<IgpPackageProcessor>().As<IIgpPackageProcessor>();
        bind.Single<ConsumableProductProcessor>().As<IIgpProductProcessor>();
        bind.Single<NonConsumableProductProcessor>().As<IIgpProductProcessor>();
    }
}
