using Brasserio.Packages.Injection;

namespace Brasserio.Features.MysteryBoxes.Installation;

/// <summary>The mystery boxes of the game scope; the box item itself is made by the game item installer.</summary>
public sealed class MysteryBoxesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models, which the game items' collection makes for every item of the kind.
        bind.Single<MysteryBoxGameItemModel.Factory>();
        bind.Single<MysteryBoxCollectionModel>().AsImplementedInterfaces();
        bind.Single<MysteryBoxConsumptionModel>().AsImplementedInterfaces();
        bind.Single<MysteryBoxDistributionModel>().AsImplementedInterfaces();
        bind.Eager<MysteryBoxLeftoverModel>().AsImplementedInterfaces();
    }
}
