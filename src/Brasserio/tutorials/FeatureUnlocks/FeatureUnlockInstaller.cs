using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeatureUnlocks.Installation;

/// <summary>The feature unlocks' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class FeatureUnlockInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FeatureUnlockCollectionModel>().As<IFeatureUnlockCollectionProvider>();
    }
}
