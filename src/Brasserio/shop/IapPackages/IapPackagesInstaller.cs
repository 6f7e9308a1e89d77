/*
 * Binds the package services so that constructor parameters can be resolved, by interface where a
 * consumer asks for one and by concrete type where it names the class.
 */
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapPackages.Installation;

/// <summary>The real-money packages of the game scope: the collection with its overrides and factory, the packages' availability and unlocks, and their shop items.</summary>
public sealed class IapPackagesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its constructor makes the package models, so the factory, the overrides and all they
        // depend on must be resolvable by then.
        bind.Eager<IapPackageCollectionModel>().As<IIapPackageCollectionProvider>();
        bind.Single<IapPackageOverrideModel>().As<IIapPackageOverrideProvider>();
        bind.Single<IapPackageFactory>().As<IIapPackageFactory>();
        bind.Transient<IapPackageController>().AsImplementedInterfaces().AsSelf();
        // IapPackageFactory takes this and the two strategy factories by their concrete types.
        bind.Single<IapPackageModel.Factory>();
        bind.Single<ConsumableAvailabilityStrategy.Factory>();
        bind.Single<NonConsumableAvailabilityStrategy.Factory>();
        // Bound as itself because IapPackageFactory asks for the class, not an interface.
        bind.Single<DefaultIapUnlockModel>().AsSelf();
        bind.Single<WeeklyOfferIapUnlockModel>().AsSelf();
        bind.Single<SweetDealsIapUnlockModel>().AsSelf();
        bind.Single<ToggleableIapUnlockModel.Factory>();
        bind.Single<ToggleableIapUnlockCollectionModel>().AsImplementedInterfaces();
        bind.Eager<CurrencyIapShopItemController>().AsImplementedInterfaces().AsSelf();
    }
}
