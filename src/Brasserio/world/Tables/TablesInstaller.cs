/*
 * Registers the table models so that other features reach them through interfaces only. One
 * collection and one unlock model serve the whole scope, while table models, their interactions
 * and their controllers come from factories, since each needs arguments that belong to a single
 * table.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tables.Installation;

/// <summary>The tables, their interactions and controllers, their unlock and the waiters', bills' and kitchen's queues; the dining room installs itself right after.</summary>
public sealed class TablesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<TableCollectionModel>().AsImplementedInterfaces();
        // The save record and the component data differ per table, so the caller hands them over
        // with each creation.
        bind.Factory<ITablePersistence, IUpgradeableComponentsData, TableModel, TableModel>();
        bind.Factory<ITableModifier, IWaypoint, TableInteractionModel, TableInteractionModel>();
        bind.Single<WaiterQueueModel>().AsImplementedInterfaces();
        bind.Single<BillQueueModel>().AsImplementedInterfaces();
        bind.Single<KitchenQueueModel>().AsImplementedInterfaces();
        bind.Single<TablesUnlockModel>().AsImplementedInterfaces();
        // The controller brings its own factory class, which callers see only as the IFactory
        // interface.
        bind.Single<TableController.Factory>()
            .As<IFactory<ITableProvider, IAreaUpgradeableComponentsCollectionProvider, ITableInteractionProvider, TableController>>();
    }
}
