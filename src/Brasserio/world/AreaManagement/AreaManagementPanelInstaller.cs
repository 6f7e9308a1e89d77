using Autofac;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AreaManagement.Installation;

/// <summary>The area management panel of the game scope: its model, the areas' entries and their two registries; the panel itself joins as it lands.</summary>
public sealed class AreaManagementPanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<AreaManagementPanelModel>().AsImplementedInterfaces();
        bind.Single<OpenAreaManagementPanelModel.Factory>();
        bind.Single<TableOpenAreaManagementPanelCollectionModel>().AsImplementedInterfaces();
        bind.Single<RoomOpenAreaManagementPanelCollectionModel>().AsImplementedInterfaces();
    }
}
