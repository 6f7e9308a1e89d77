using Brasserio.Packages.Injection;

namespace Brasserio.Features.Chests.Installation;

/// <summary>The card chests of the game scope; the chest item itself is made by the game item installer.</summary>
public sealed class CollectibleCardsChestsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models, which the game items' collection makes for every item of the kind.
        bind.Single<ChestGameItemModel.Factory>();
        bind.Single<ChestCollectionModel>().AsImplementedInterfaces();
        bind.Single<ChestConsumptionModel>().AsImplementedInterfaces();
        bind.Single<ChestDistributionModel>().AsImplementedInterfaces();
    }
}
