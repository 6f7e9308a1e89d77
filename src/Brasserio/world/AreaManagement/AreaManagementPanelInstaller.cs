using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.AreaManagement.Installation;

/// <summary>The area management panel of the game scope: its view and controller, its model, the areas' entries and their two registries, the tab headers and the selected tab.</summary>
public sealed class AreaManagementPanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new AreaManagementPanelView(c.Resolve<PanelCanvas>(), c.Resolve<Func<IInjectableViewController<AreaManagementTabView>>>()))
            .OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Single<AreaManagementPanelModel>().AsImplementedInterfaces();
        bind.Eager<AreaManagementPanelController>();
        bind.Single<OpenAreaManagementPanelModel.Factory>();
        bind.Single<OpenAreaManagementPanelController.Factory>();
        bind.Single<TableOpenAreaManagementPanelCollectionModel>().AsImplementedInterfaces();
        bind.Single<RoomOpenAreaManagementPanelCollectionModel>().AsImplementedInterfaces();
        bind.Transient<AreaManagementTabController>().As<IInjectableViewController<AreaManagementTabView>>();
        bind.Single<AreaManagementTabSelectionModel>().AsImplementedInterfaces();
        bind.Single<AreaManagementTabShowing>().As<ITabPageShowing>();
        AreaManagementRoutes.Bind(bind);
    }
}
