using Autofac;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tables.Installation;

/// <summary>The dining tables of the game scope: built when the scope starts, with their service queues.</summary>
public sealed class TablesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<ITablePersistence, IUpgradeableComponentsData, TableModel, TableModel>();
        bind.Factory<ITableModifier, IWaypoint, TableInteractionModel, TableInteractionModel>();
        bind.Single<KitchenQueueModel>().AsImplementedInterfaces();
        bind.Single<WaiterQueueModel>().AsImplementedInterfaces();
        bind.Single<BillQueueModel>().AsImplementedInterfaces();
        bind.Single<TableQueueCleanupModel>().AsSelf();
        bind.Eager<TableCollectionModel>().AsImplementedInterfaces();
        bind.Single<TablesUnlockModel>().AsImplementedInterfaces();
    }
}
