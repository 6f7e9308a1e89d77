using Autofac;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapPackages.Installation;

/// <summary>The real-money packages of the game scope: the swaps, the strategies' factories, the package factory and the collection.</summary>
public sealed class IapPackagesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IapPackageOverrideModel>().As<IIapPackageOverrideProvider>();
        bind.Single<ConsumableAvailabilityStrategy.Factory>();
        bind.Single<NonConsumableAvailabilityStrategy.Factory>();
        bind.Single<IapPackageModel.Factory>();
        bind.Single<IapPackageFactory>().As<IIapPackageFactory>();
        bind.Eager<IapPackageCollectionModel>().As<IIapPackageCollectionProvider>();
    }
}
