using Brasserio.Packages.Injection;

namespace Brasserio.Features.CollectibleCash.Installation;

/// <summary>
/// The cash jar of the game scope: its model, its controller and the opening of collectible cash items. Its look comes
/// with the restaurant's configuration.
/// </summary>
public sealed class CollectibleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CollectibleCashModel>().AsImplementedInterfaces().AsSelf();
        bind.Single<CollectibleCashController>().AsImplementedInterfaces().AsSelf();
        bind.Single<CollectibleCashConsumptionModel>().AsImplementedInterfaces();
    }
}
