using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FeatureUnlocks.Installation;

/// <summary>
/// The player's unlock flags. Only the component boost categories unlock themselves yet; the tutorials that
/// unlock the other features are not in the game, so those stay as stored.
/// </summary>
public sealed class FeatureUnlockInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<FeatureUnlockCollectionModel>().AsImplementedInterfaces();
    }
}
