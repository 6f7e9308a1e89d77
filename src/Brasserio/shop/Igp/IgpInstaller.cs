using Autofac;
using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Igp.Installation;

/// <summary>The in-game-currency processors of the game scope; the packages themselves are the shop's.</summary>
public sealed class IgpInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<IgpPackageProcessor>().As<IIgpPackageProcessor>();
        bind.Single<ConsumableProductProcessor>().As<IIgpProductProcessor>();
        bind.Single<NonConsumableProductProcessor>().As<IIgpProductProcessor>();
    }
}
