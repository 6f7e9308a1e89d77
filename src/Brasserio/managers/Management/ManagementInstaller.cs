using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Management.Installation;

/// <summary>The management panel of the game scope: its view and controller, the selection, the unlock flag, the build list's item factories and the statistics with their rows, the staff category with its rows, and the renovation section with its confirmation.</summary>
public sealed class ManagementInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new OpenManagementPanelView(c.Resolve<GameUi>().Tweens, c.Resolve<IDisposer>()));
        bind.Single(c => new ManagementPanelView(c.Resolve<PanelCanvas>())).AsSelf().As<IManagementPanelView>()
            .OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Single<ManagementPanelSelectionModel>().AsImplementedInterfaces();
        bind.Single<ManagementCategoryShowing>().As<ITabPageShowing>();
        bind.Single<ManagementPanelModel>().AsImplementedInterfaces();
        bind.Single<DailyProfitsModel>().AsImplementedInterfaces();
        bind.Eager<ManagementStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<OpenManagementPanelController>().AsSelf().AsImplementedInterfaces();
        // Opened only by a press or an ask: built after the first frame.
        bind.InstallLater(later => later.Eager<ManagementPanelController>());
        bind.Single<ManagerPanelCategoryController.Factory>();
        bind.Single<BuildItemController.Factory>();
        bind.Single<DiningTableBuildItemController.Factory>();
        bind.Single<ManagementRestaurantTierController.Factory>();
        bind.Single<ManagementStatisticsPanelController.Factory>();
        bind.Single<TableStatisticsItemController.Factory>();
        bind.Single<ServiceStatisticsItemController.Factory>();
        bind.Single<ManagementStaffPanelController.Factory>();
        bind.Single<ManagementStaffItemController.Factory>();
        bind.Single(c => new RenovationPanelView(c.Resolve<PanelCanvas>())).OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Eager<RenovationPanelController>();
        ManagementRoutes.Bind(bind);
    }
}
