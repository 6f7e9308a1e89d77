using Autofac;
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IapPackages.Installation;

/// <summary>The in-app packages' bindings of the game scope: only stand-ins so far, which the feature replaces here as it lands.</summary>
public sealed class IapPackagesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<EmptyIapPackageCollection>().As<IIapPackageCollectionProvider>();
    }
}
