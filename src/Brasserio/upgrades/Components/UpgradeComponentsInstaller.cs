using Brasserio.Features.Components;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Components.Installation;

/// <summary>The upgradeable components of the game scope: the shared upgrade mode, the factories rooms and tables build their components with, and the upgrades tab's model.</summary>
public sealed class UpgradeComponentsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<UpgradeModeModel>().AsImplementedInterfaces();
        bind.Single<UpgradeableComponentModel.Factory>();
        bind.Single<UpgradeableComponentTableModel.Factory>();
        bind.Single<ComponentUpgradeModel.Factory>();
        bind.Single<UpgradeableComponentsBuilder>();
        bind.Single<UpgradeableComponentsEffectModel.Factory>()
            .As<IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel>>();
        bind.Single<SelectedComponentModel.Factory>();
        bind.Single<AreaUpgradeTabModel>().AsImplementedInterfaces();
        // The area management panel makes the tab's controller when its view is first built.
        bind.Single<Views.AreaUpgradesTabController.Factory>();
        bind.Single<Views.UpgradeModeController.Factory>();
        bind.Single<Views.UpgradeableRoomController.Factory>();
    }
}
