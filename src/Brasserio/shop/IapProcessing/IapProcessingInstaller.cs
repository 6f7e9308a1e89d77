using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapProcessing.Installation;

/// <summary>The purchase processing of the game scope: the grant order, and the model that grants what the store delivers.</summary>
public sealed class IapProcessingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<PurchaseGrantProcess>().AsSelf();
        bind.Eager<IapPurchaseGrantModel>().AsImplementedInterfaces().AsSelf();
    }
}
