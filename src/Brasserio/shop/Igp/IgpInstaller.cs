using Autofac;
using Brasserio.Features.IgpPackages;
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
    }
}
