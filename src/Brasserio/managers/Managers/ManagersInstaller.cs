using Autofac;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Managers.Installation;

/// <summary>The managers of the game scope: their game items, upgrades, the selection and the manager chests.</summary>
public sealed class ManagersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<ManagerUpgradeModel.Factory>();
        bind.Eager<ManagerGameItemCollectionModel>().As<IManagerGameItemCollectionProvider>();
        bind.Eager<ManagerUpgradeCollectionModel>().As<IManagerUpgradeCollectionProvider>();
        bind.Single<ManagerSelectionModel>().As<IManagerSelectionModifier>().As<IManagerSelectionProvider>();
        bind.Eager<ManagerChestConsumptionModel>().As<IManagerChestConsumptionModifier>().As<IGameItemConsumptionModifier>();
        bind.Single<ManagerChestDistributionModel>().As<IManagerChestDistributionProvider>();
    }
}
