/*
 * Registers the managers feature with the scope's container: models and collections, ability
 * facades and executors, chests, configs, tooltips, and the controllers and views of its panels.
 * InstallBindings only declares how things are made; other classes get them by constructor,
 * through the interfaces named with As. Types needed many times are registered as factories,
 * one-off parts directly. The start route at the end runs later, against a finished game scope,
 * and reaches the managers through the same interfaces.
 */
using Brasserio.Features.Rooms;
using Brasserio.Services.StartRoutes;
using Brasserio.Features.GameItems;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Managers.Installation;

/// <summary>
/// The managers of the game scope: their game items, upgrades, abilities, facades, room slots, the boost providers
/// and executors of their abilities, the selection and the manager chests.
/// </summary>
public sealed class ManagersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models, which the game items' collection makes for every item of the kind.
        bind.Single<ManagerGameItemModel.Factory>();
        // As with the game items, the factory is what the scope holds; the upgrades, effects,
        // assignments and facades themselves come out of it.
        bind.Single<ManagerUpgradeModel.Factory>();
        bind.Single<ManagerActiveEffectModel.Factory>();
        bind.Single<ManagerPassiveEffectModel.Factory>();
        bind.Single<ManagerFacade.Factory>();
        bind.Single<ManagerAssignmentModel.Factory>();
        bind.Single<ManagerAreaActiveEffectFacade.Factory>();
        bind.Single<ManagerGlobalActiveEffectFacade.Factory>();
        bind.Single<ManagerPassiveEffectFacade.Factory>();
        bind.Eager<ManagerGameItemCollectionModel>().As<IManagerGameItemCollectionProvider>();
        bind.Eager<ManagerUpgradeCollectionModel>().As<IManagerUpgradeCollectionProvider>();
        bind.Eager<ManagerActiveEffectCollectionModel>().As<IManagerActiveEffectCollectionProvider>();
        bind.Eager<ManagerPassiveEffectCollectionModel>().As<IManagerPassiveEffectCollectionProvider>();
        bind.Eager<ManagerFacadeCollectionModel>().As<IManagerCollectionProvider>();
        // Both interfaces hang on one registration, so an assignment made through the modifier is
        // the one the provider shows. The start route below assigns through this modifier.
        bind.Eager<ManagerAssignmentCollectionModel>().As<IManagerAssignmentCollectionModifier>().As<IManagerAssignmentCollectionProvider>();
        bind.Eager<ManagerActiveEffectFacadeCollectionModel>().As<IManagerActiveEffectFacadeCollectionProvider>();
        bind.Eager<ManagerPassiveEffectFacadeCollectionModel>().As<IManagerPassiveEffectFacadeCollectionProvider>();
        bind.Eager<InstantCashManagerActiveEffectExecutor>().As<IInstantCashManagerActiveEffectExecutor>();
        bind.Eager<InstantCustomersManagerActiveEffectExecutor>().As<IInstantCustomersManagerActiveEffectExecutor>();
        bind.Single<ManagersOverviewModel>().As<IManagersOverviewModifier>().As<IManagersOverviewProvider>();
        bind.Single<ManagerSelectionModel>().As<IManagerSelectionModifier>().As<IManagerSelectionProvider>();
        // Also bound under the general consumption interface, so code that knows only game items
        // can reach the manager chests.
        bind.Eager<ManagerChestConsumptionModel>().As<IManagerChestConsumptionModifier>().As<IGameItemConsumptionModifier>();
        bind.Single<ManagerChestDistributionModel>().As<IManagerChestDistributionProvider>();
        // The three configs are built here, while the bindings are installed, and handed over as
        // finished objects.
        bind.Instance(DefaultManagerConfigs.Items());
        bind.Instance(DefaultManagerConfigs.Abilities());
        bind.Instance(DefaultManagerConfigs.OverviewTabs());
        bind.Single<ManagersOverviewTabSelectionModel>().As<IManagersOverviewTabSelectionModifier>().As<IManagersOverviewTabSelectionProvider>();
        bind.Single<ManagerToolTipFactory>();
        bind.Single<LargeManagerItemController.Factory>();
        bind.Single<ManagersOverviewTabController.Factory>();
        // Transient because the managers and chains panel asks for its overview controller through
        // a Func, which yields a new one per call.
        bind.Transient<ManagersOverviewController>();
        // Built by a lambda because the skeleton data is not resolved by its own type but read
        // from the actor skin config.
        bind.Single(c => new ManagersLevelPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData));
        bind.Eager<ManagersLevelPanelController>();
        bind.Single<SmallManagerItemController.Factory>();
        // The area management panel makes one for its managers tab.
        bind.Transient<ManagersManagementTabController>();
        bind.Eager<ManagersTabAttacher>();
        bind.Single(c => new ManagerAlreadyAssignedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<IActorSkinConfig>().SkeletonData));
        bind.Eager<ManagerAlreadyAssignedPanelController>();
        // Recruited first when it is not, then put to work as the managers panel's assignment does.
        bind.StartRoute("manager-at-work", "The first manager, recruited if none is, put into the dining room, where its character wanders.", game =>
        {
            // Takes the first entry of the collection, so the route needs at least one manager to
            // exist.
            var first = game.Resolve<IManagerCollectionProvider>().All[0];
            // The check keeps a manager who is already recruited from gaining an extra copy each
            // time the route runs.
            if (!first.GameItem.IsUnlocked.CurrentValue) first.GameItem.AddAmount(1);
            game.Resolve<IManagerAssignmentCollectionModifier>().Assign(first.ManagerId, AreaType.Dining);
        });
    }
}
