using Brasserio.Features.IgpPackages;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Igp.Installation;

/// <summary>The in-game-currency shop's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IgpInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IgpPackageCollectionModel>().As<IIgpPackageCollectionProvider>();
    }
}
