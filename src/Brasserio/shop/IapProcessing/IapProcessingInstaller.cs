using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapProcessing.Installation;

/// <summary>The purchase processing of the game scope: the grant order, and the processors that grant a package by its product type.</summary>
public sealed class IapProcessingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PurchaseGrantProcess>().AsSelf();
        bind.Single<ConsumableIapProductProcessor>().As<IIapProductProcessor>();
        bind.Single<NonConsumableIapProductProcessor>().As<IIapProductProcessor>();
        bind.Single<IapPackageProcessor>().As<IIapPackageProcessor>();
    }
}
