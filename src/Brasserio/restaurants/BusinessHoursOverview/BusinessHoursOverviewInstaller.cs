using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.BusinessHoursOverview.Installation;

/// <summary>The opening-hours overview of the game scope: its panel, its rows and the HUD clock.</summary>
public sealed class BusinessHoursOverviewInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new BusinessHoursOverviewPanelView(c.Resolve<PanelCanvas>()));
        // A new row view for every request; rows are made only through the row controller's factory.
        bind.Container.Register(c => new BusinessHoursOverviewItemView(c.Resolve<BusinessHoursOverviewPanelView>().RowWidth)).InstancePerDependency();
        bind.Eager<BusinessHoursOverviewPanelController>();
        bind.Single<BusinessHoursOverviewItemController.Factory>();
        bind.Single<BusinessHoursOverviewHudController.Factory>();
        bind.StartRoute("hours", "The opening-hours overview, as the HUD's clock opens it.", game => game.Resolve<IOpenPanelService>().OpenPanel<BusinessHoursOverviewPanelView>());
    }
}
